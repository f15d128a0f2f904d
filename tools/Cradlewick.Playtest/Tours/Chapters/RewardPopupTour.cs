/*
 * Runs the same popups twice, with the remote value for reward text in the button off and then on,
 * and marks the second set of pictures by a suffix. The local Start places a game at the end of a
 * week with hearts to spare, so one purchase brings the new week's reward. The bubble's panel is
 * opened directly, once, after the loop.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The popups of a new week, of the time away and of the bubble, in both of their layouts.</summary>
public sealed class RewardPopupTour : ITourChapter
{
    public void Run(Tour tour)
    {
        foreach (bool onButtons in (bool[])[false, true])
        {
            string layout = onButtons ? "-on-buttons" : "";
            var game = Start(week: 2);
            game.BuyCheapest();
            game.Shot($"reward-week-hearts{layout}");

            // Finds the first index from 1 on with diamonds and uses it as the week. Rewards of 5,
            // 0, 0, 10 give week 3.
            game = Start(Balance.Current.roomRewardForWeeksDatas[0].rewards.FindIndex(1, diamonds => diamonds > 0));
            game.BuyCheapest();
            game.Shot($"reward-week-diamonds{layout}");

            game = Start(week: 6);
            game.Wait(2);
            game.Restart(away: TimeSpan.FromHours(1));
            game.WaitUntil(() => game.IsShown("OfflineRewardPanel"));
            game.Shot($"reward-offline{layout}");

            TourGame Start(int week) => tour.Start(game =>
            {
                game.Save(new Stage { Week = week, AtEndOfWeek = true, Hearts = 1e6, Diamonds = 25 });
                // The words are spelled out because a bool formats as True, which JSON does not
                // accept.
                game.RemoteValues = $$"""{ "reward_text_in_button": {{(onButtons ? "true" : "false")}} }""";
            });
        }

        var bubble = tour.Start(game => game.Save(new Stage { Week = 6 }));
        bubble.Get<RewardPanel>("BubbleRewardPanel").OpenPanel(nameof(RewardPopupTour));
        bubble.Shot("reward-bubble");
    }
}
