/*
 * Clicks one reward button that has something to give. Calling yields the candidates in a fixed
 * order and TryOpenOne takes the first that can be clicked, so the others wait for a later call.
 */
using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;

namespace Cradlewick.Playtest.Campaigns;

/// <summary>Opens the rewards around the stage when they have something to give. <see cref="Overlays"/> then takes it.</summary>
internal sealed class Errands(GameHarness game, Hands hands, bool watchesVideos)
{
    /// <summary>
    /// Searched for once, with the inactive ones, so that a booster shown later is known too.
    /// Without videos the list stays empty.
    /// </summary>
    private readonly List<VideoOffer> boosters = watchesVideos ? SceneManager.FindAll<VideoOffer>(includeInactive: true) : [];

    /// <returns>Whether one was opened.</returns>
    public bool TryOpenOne() =>
        Calling().FirstOrDefault(button => button.IsUsable && game.CanClick(button)) is { } next && hands.TryClick(next);

    private IEnumerable<Button> Calling()
    {
        yield return BubblesManager.Instance.openOfferPanelButton;
        if (GiftRewardManager.Instance.IsGiftReady)
            yield return UIManager.Instance.openGiftRewardPanelButton.Value;
        if (DailyRewardManager.Instance.canGetReward)
            yield return UIManager.Instance.openDailyRewardPanelButton.Value;
        if (RouletteManager.Instance.FreeSpinsCount > 0)
            yield return RouletteManager.Instance.rouletteOpenButton.Value;
        foreach (var booster in boosters)
            yield return booster.openBonusPanelButton;
    }
}
