using Cradlewick.Game.Rewards;
using Cradlewick.Game.Rooms;
using Cradlewick.Game.Services.Consent.Screens;
using Cradlewick.Game.UI;
using Cradlewick.Platform.Ads;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Playtest.Campaigns;

/// <summary>Gets past whatever covers the main screen, knowing nothing of it but the controls that the pointer can reach.</summary>
internal sealed class Overlays(GameHarness game, Hands hands, bool watchesVideos)
{
    private const double PatienceSeconds = 120;

    // A panel is left only after this long without another click, because its plain reward can appear late.
    private const double ReadingSeconds = 2.5;
    private const double SecondTrySeconds = 3;

    private static readonly Art PlayMark = Art.Get("icons/play");

    private readonly Dictionary<Control, double> triedAt = [];

    // In the order in which they are tried.
    private enum Kind
    {
        ToFillIn,
        Video,
        Green,
        Other,
        WayOut,
    }

    private bool ScreenIsFree =>
        game.IsPlayable && game.Ads.OnScreen is null && !UIManager.PanelIsOpen && game.CanClick(UIManager.Instance.energyEarnButton);

    /// <summary>Tries the controls in turn until the tap button can be reached again.</summary>
    public void Clear()
    {
        triedAt.Clear();
        for (double began = Time.RealNow, lastClick = began; !ScreenIsFree;)
        {
            var controls = ReachableControls();
            if (Time.RealNow - began > PatienceSeconds)
                throw new PlaytestException($"Stuck on a screen that offers: {string.Join(", ", controls)}");

            var next = controls.Where(IsWorthATry).MinBy(control => (triedAt.GetValueOrDefault(control), KindOf(control)));
            bool isReading = next is not null && KindOf(next) == Kind.WayOut && Time.RealNow - lastClick < ReadingSeconds;
            if (next is null || isReading)
            {
                game.Step();
                continue;
            }

            triedAt[next] = lastClick = Time.RealNow;
            if (hands.TryClick(next) && next is InputField)
                game.Type("Robin");
            if (game.Ads.OnScreen == AdUnit.RewardedVideo)
                game.WatchVideo();
        }
    }

    private static bool PlaysVideo(Control control) =>
        control.SceneObject.GetInChildren<Graphic>().Any(graphic => graphic.IsRunning && graphic switch
        {
            Text text => PlayMark.Equals(text.Icon),
            Image image => PlayMark.Equals(image.Sprite),
            _ => false,
        });

    private static Kind KindOf(Control control) => control switch
    {
        not Button => Kind.ToFillIn,

        // A tutorial's copy of a booster's icon carries the play mark too, but there is no way past it.
        _ when PlaysVideo(control) && !TutorialManager.Instance.TutorialBG.ActiveSelf => Kind.Video,
        Button { Image.Sprite: Shape face } when face.Fill == Tone.Buy.Top => Kind.Green,
        _ => control.SceneObject.Name.Contains("Close", StringComparison.Ordinal) ? Kind.WayOut : Kind.Other,
    };

    private bool IsWorthATry(Control control) => KindOf(control) switch
    {
        Kind.Video when !watchesVideos => false,

        // Spins for videos have no limit: a player who took them all would do nothing else.
        Kind.Video when control == RouletteManager.Instance.internalUI.rouletteAdsFreeSpinButton.Value => false,

        // The diamonds are kept for the nursery.
        not Kind.WayOut when control.SceneObject.GetInParents<StorePanel>() is not null => false,
        _ => !triedAt.TryGetValue(control, out double at) || Time.RealNow - at > SecondTrySeconds,
    };

    private List<Control> ReachableControls()
    {
        // The nursery's tutorial ends inside the store, where the shopping is the decorator's business.
        if (UIManager.Existing is { roomIsOpen: true } && game.CanClick(RoomUpgradeUI.Instance.backToMainScreenButton))
            return [RoomUpgradeUI.Instance.backToMainScreenButton];

        return game.ReachableControls().FindAll(control => control is not CustomToggle { IsOn: true });
    }
}
