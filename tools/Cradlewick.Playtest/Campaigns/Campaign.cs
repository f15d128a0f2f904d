/*
 * Plays the game from an empty save to a given number of births. Play alternates between choosing
 * the next baby and carrying her to birth, and both loops call LookAround before they decide
 * whether to tap for hearts or to click. The helpers share one GameHarness, so their clicks move
 * the same clock. Progress is read back from the game's own state, and a loop that goes too long
 * without any ends in a PlaytestException.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Playtest.Campaigns;

/// <summary>A player who starts from an empty save, taps three times a second and buys whatever pays back soonest.</summary>
/// <remarks>It reads the rules' state to make up its mind, but acts only by clicks that go through the real raycast.</remarks>
internal sealed class Campaign
{
    private static readonly TimeSpan LongestWeek = TimeSpan.FromHours(3);

    private readonly GameHarness game;
    private readonly Hands hands;
    private readonly Overlays overlays;
    private readonly Errands errands;
    private readonly Decorator decorator;
    private readonly Action<Pregnancy> onBirth;
    private readonly double startedAt;

    /// <summary>Starts the game and gets past the consent dialog and the loading screen.</summary>
    public Campaign(int seed, bool watchesVideos, Action<Pregnancy> onBirth)
    {
        this.onBirth = onBirth;
        // One step lasts a click's 1000 / 3 = 333 ms, which is what holds the player to three
        // clicks a second.
        game = new GameHarness(seed) { HasConsented = false, ShowsTutorials = true, FrameMilliseconds = Hands.ClickMilliseconds };
        hands = new Hands(game);
        overlays = new Overlays(game, hands, watchesVideos);

        game.Launch();
        overlays.Clear();
        // Errands searches the scene while it is being constructed, so it has to come after the
        // launch.
        errands = new Errands(game, hands, watchesVideos);
        decorator = new Decorator(game, hands, watchesVideos);
        // Play time counts from here, so the consent dialog and the loading are not part of any
        // figure.
        startedAt = Time.RealNow;
    }

    private static Person Heroine => GameManager.Instance.currentPerson;

    private TimeSpan PlayTime => TimeSpan.FromSeconds(Time.RealNow - startedAt);

    /// <exception cref="PlaytestException">The player is stuck, or the game has faulted.</exception>
    public List<Pregnancy> Play(int babies)
    {
        var pregnancies = new List<Pregnancy>();
        while (pregnancies.Count < babies)
        {
            if (Heroine.isComplete)
                StartNextBaby();
            pregnancies.Add(CarryToBirth());
            onBirth(pregnancies[^1]);
        }

        return pregnancies;
    }

    private static double PriceOfNextBaby(Person person) => person.isUnlock ? person.NewBabyPrice : person.Prices.unlockPrice;

    private Pregnancy CarryToBirth()
    {
        var pregnancy = new Pregnancy(Heroine.data.personName, Heroine.data.prestigeLevel, PlayTime);
        var saving = TimeSpan.Zero;
        while (!Heroine.isComplete)
        {
            // The limit runs from the start of the latest week, so each new week renews it.
            RequireProgressSince(pregnancy.WeekStarts[^1]);
            LookAround();

            var wanted = Purchase.PayingBackSoonest();
            if (!wanted.IsAffordable)
            {
                // A long wait is made of many frames of at most two seconds, and their sum is
                // noted after each: 2 s, then 4 s, and so on.
                saving += hands.Tap(wanted.SecondsToSave);
                pregnancy.NoteWait(saving, PlayTime);
            }
            else if (hands.TryBuy(wanted))
            {
                // Only a click on the buy button ends the wait. A click that merely opened a panel
                // leaves the sum standing for the next round.
                saving = TimeSpan.Zero;
            }

            pregnancy.NoteWeek(WeekManager.Instance.HackWeek, PlayTime);
        }

        // The birth is timed before the last shopping, but the categories are counted after it.
        // This visit does not wait for the decorator's usual interval.
        pregnancy.BornAt = PlayTime;
        overlays.Clear();
        decorator.Visit();
        pregnancy.CategoriesFurnished = Decorator.CategoriesFurnished;
        return pregnancy;
    }

    private void StartNextBaby()
    {
        // MinBy gives null once each heroine is unlocked and has had all her babies, so Play must
        // not be asked for more than Pacing.AllBabies.
        var next = GameManager.Instance.persons
            .Where(person => !person.isUnlock || person.data.prestigeLevel < Balance.Babies)
            .MinBy(PriceOfNextBaby)!;

        for (var since = PlayTime; !next.isUnlock || next.isComplete; RequireProgressSince(since))
        {
            LookAround();
            if (!next.CanUnlock && !next.CanStartNewBaby)
            {
                hands.Tap(Purchase.SecondsToEarn(PriceOfNextBaby(next)));
            }
            else if (hands.TryClick(SelectPerson.Instance.selectButtons[next.personNum]))
            {
                game.Wait(1);
                // The result is ignored because the loop tests the heroine's state: a click that
                // missed only costs another round.
                hands.TryClick(next.isUnlock ? OfferRestartPanel.Instance.restartButton : UnlockPersonPanel.Instance.unlockButton);
                overlays.Clear();
            }
        }
    }

    private void LookAround()
    {
        overlays.Clear();
        // An opened reward covers the screen and must be taken before the decorator can click.
        if (errands.TryOpenOne())
            overlays.Clear();
        decorator.VisitNowAndThen();

        // Fifteen babies' worth of records would only fill the memory.
        game.Events.Clear();
        game.Device.Haptics.Clear();
    }

    private void RequireProgressSince(TimeSpan moment)
    {
        if (PlayTime - moment > LongestWeek)
        {
            throw new PlaytestException(
                $"Stuck: {Heroine.data.personName} has been in week {WeekManager.Instance.HackWeek} for {LongestWeek.TotalHours} hours.");
        }
    }
}
