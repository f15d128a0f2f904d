using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rewards;

/// <summary>The pieces that the screens of the timed rewards share.</summary>
internal static class RewardKit
{
    /// <summary>The surface of a reward that is not the current one.</summary>
    public static readonly Shape Tile = new(Theme.Sheet, 16) { Lip = Theme.Track, LipHeight = 4 };

    /// <summary>The surface of a reward that has been taken.</summary>
    public static readonly Shape TakenTile = new(Tone.Buy.Tint, 16);

    /// <summary>The surface of the reward that can be taken now.</summary>
    public static readonly Shape ReadyTile = new(Tone.Video.Tint, 16) { Border = Tone.Video.Bottom, BorderWidth = 4 };

    public static string PictureOf(RewardBase entry) => entry.rewardType switch
    {
        RewardType.Energy => "rewards/hearts-pile",
        RewardType.Ips => "rewards/income",
        RewardType.Diamonds => PictureOfDiamonds(entry.value),
        RewardType.FreeSpin => "rewards/free-spin",
        RewardType.Booster => PictureOf(entry.optionalBoosterType),
        _ => "rewards/room-item",
    };

    public static string PictureOf(BonusController.BonusType booster) => booster switch
    {
        BonusController.BonusType.autoClick => "boosters/autoclick",
        BonusController.BonusType.energyX2 => "boosters/double-energy",
        _ => "boosters/instant-energy",
    };

    /// <summary>Slowly turning rays, to go behind a reward.</summary>
    public static Image Glow(Place place) => Kit.Picture("Glow", place, "rewards/glow").Spinning(18);

    /// <summary>Stars that twinkle round the edge of the place.</summary>
    public static SceneObject Sparkles(Place place)
    {
        (float X, float Y, float Size, float Seconds)[] stars =
            [(0.04f, 0.3f, 22, 1.3f), (0.92f, 0.14f, 28, 1.7f), (0.98f, 0.72f, 16, 1.1f)];
        return Kit.Node("Sparkles", place).With(stars.Select(star =>
        {
            var anchor = new Vector2(star.X, star.Y);
            var half = new Vector2(star.Size / 2);
            return Kit.Picture("Sparkle", new Place(anchor, anchor, -half, half), "rewards/sparkle").Breathing(0.35f, star.Seconds);
        }));
    }

    public static Button ClaimDoubleButton(string name) => Kit.VideoButton(name, ModalFrame.MainButton, "global.claim", 25)
        .With(Kit.Sticker().With(Kit.Label("Multiplier", Place.Fill(4), Fonts.On(Tone.Hearts, 19), "X2")));

    public static Button ClaimButton(string name) => Kit.PlainButton(name, "global.collect").Hidden();

    /// <summary>A side button that shakes its icon and shows a badge while its animator's <paramref name="parameter"/> is true.</summary>
    public static Button CallingButton(string name, Place place, string art, string parameter = "IsShow")
    {
        var button = Kit.SideButton(name, place, art);
        var badge = Kit.Badge("Badge");
        return button.With(badge).And(Shaker(button.SceneObject.Find("Icon")!, badge, parameter));
    }

    /// <summary>While the parameter is true, shakes <paramref name="node"/> every so often and shows <paramref name="accent"/>.</summary>
    public static Animator Shaker(ISceneNode node, ISceneNode accent, string parameter = "IsShow") => new Animator()
        .State("Idle", Clip.Once(0).Alpha(accent, Ease.Linear, 0).Rotate(node, Ease.Linear, 0).Scale(node, Ease.Linear, 1))
        .State("Call", Clip.Loop(1.6f)
            .Alpha(accent, Ease.Linear, 1)
            .Rotate(node, Ease.InOut, 0, -9, 9, -7, 5, 0, 0, 0, 0, 0, 0, 0, 0)
            .Scale(node, Ease.InOut, 1, 1.1f, 1, 1, 1))
        .When("Idle", "Call", machine => machine.GetBool(parameter), 0.15f)
        .When("Call", "Idle", machine => !machine.GetBool(parameter), 0.15f);

    /// <summary>Hangs a countdown from a side button and returns its label.</summary>
    public static Text AddCountdown(this Button button, string name)
    {
        button.With(Kit.Pill(name, MainScreen.UnderButton, out var label));
        return label;
    }

    /// <summary>A caption over a large countdown.</summary>
    public static SceneObject Countdown(string name, Place place, string captionKey, out Text time) => Kit.Node($"{name}Row", place).With(
        Kit.Caption("Caption", Place.Row(0, 26), Fonts.Muted(17), captionKey),
        Kit.Picture("Pill", Place.Top(30, 190, 44), Theme.Pill(Theme.Ink)).With(
            Kit.Picture("Clock", Place.Left(8, 32, 32), "icons/clock"),
            time = Kit.Label(name, Place.Fill(42, 2, 12, 2), Fonts.Title(25).In(Color.White))));

    private static string PictureOfDiamonds(double amount) => amount switch
    {
        < 60 => "rewards/diamonds-pile",
        < 120 => "rewards/diamonds-heap",
        < 300 => "rewards/diamonds-box",
        _ => "rewards/diamonds-big-box",
    };
}
