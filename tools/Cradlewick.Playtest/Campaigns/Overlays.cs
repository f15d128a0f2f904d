using Cradlewick.Game.Services.Consent.Screens;
using Cradlewick.Game.UI;
using Cradlewick.Platform.Ads;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Playtest.Campaigns;

/// <summary>Gets past whatever covers the main screen, knowing nothing of it but the controls that the pointer can reach.</summary>
internal sealed class Overlays(GameHarness game, Hands hands, bool watchesVideos)
{
    private const double PatienceSeconds = 120;

    // Long enough for a way out that appears late.
    private const double SecondTrySeconds = 3;

    private static readonly Art PlayMark = Art.Get("icons/play");

    private bool ScreenIsFree =>
        game.IsPlayable && game.Ads.OnScreen is null && !UIManager.PanelIsOpen && game.CanClick(UIManager.Instance.energyEarnButton);

    /// <summary>Tries each control once, the ways out last, until the tap button can be reached again.</summary>
    public void Clear()
    {
        Dictionary<Control, double>? tried = null;
        for (double giveUpAt = Time.RealNow + PatienceSeconds; !ScreenIsFree;)
        {
            var controls = ReachableControls();
            if (Time.RealNow > giveUpAt)
                throw new PlaytestException($"Stuck on a screen that offers: {string.Join(", ", controls)}");

            tried ??= [];
            var next = controls
                .Where(control => watchesVideos || !PlaysVideo(control))
                .Where(control => !tried.TryGetValue(control, out double at) || Time.RealNow - at > SecondTrySeconds)
                .MinBy(control => (tried.GetValueOrDefault(control), Rank(control)));
            if (next is null || game.Ads.OnScreen == AdUnit.RewardedVideo)
            {
                game.Step();
                continue;
            }

            tried[next] = Time.RealNow;
            if (hands.TryClick(next) && next is InputField)
                game.Type("Robin");
        }
    }

    private static bool PlaysVideo(Control control) =>
        control.SceneObject.GetInChildren<Graphic>().Any(graphic => graphic.IsRunning && graphic switch
        {
            Text text => PlayMark.Equals(text.Icon),
            Image image => PlayMark.Equals(image.Sprite),
            _ => false,
        });

    // What has to be filled in, then a video, then the green button.
    private static int Rank(Control control) => control switch
    {
        not Button => 0,
        _ when PlaysVideo(control) => 1,
        Button { Image.Sprite: Shape face } when face.Fill == Tone.Buy.Top => 2,
        _ => control.SceneObject.Name.Contains("Close", StringComparison.Ordinal) ? 4 : 3,
    };

    private List<Control> ReachableControls()
    {
        var controls = new List<Control>();
        foreach (var item in game.Engine.InputRouter.Targets().Items)
        {
            if (item.Graphic.SceneObject.GetInParents<Control>() is { IsUsable: true } control and not CustomToggle { IsOn: true })
                controls.Add(control);
        }

        return [.. controls.Distinct().Where(control => game.CanClick(control))];
    }
}
