using Cradlewick.Game.Data.Localization;

namespace Cradlewick.Scenes.Widgets;

/// <summary>A modal panel: a white card with a title ribbon over a dimmed screen. It shows while its animator's "IsOpen" is true.</summary>
public sealed class ModalFrame : ISceneNode
{
    /// <summary>Content starts this far down the card, clear of the ribbon.</summary>
    public const float ContentTop = 52;

    /// <summary>The one main button, above the quiet way out.</summary>
    public static readonly Place MainButton = Place.Bottom(74, 300, 66);

    /// <summary>The main button of a panel that has no quiet way out.</summary>
    public static readonly Place OnlyButton = Place.Bottom(26, 300, 66);

    public static readonly Place QuietButton = Place.Bottom(22, 220, 40);

    /// <param name="titleKey">The ribbon's text, or null when a rule writes <see cref="Title"/>.</param>
    public ModalFrame(string name, string? titleKey, float height, Tone? tone = null, float width = 440, string parameter = "IsOpen")
    {
        tone ??= Tone.Hearts;
        var cardShape = Theme.Card(32) with { Lip = Theme.Track, LipHeight = 6, Shadow = Theme.Ink.WithAlpha(0.3f), ShadowDrop = 6 };
        SceneObject = Kit.Panel(name, Place.Full, new Shape(Theme.Dim)).With(
            Card = Kit.Panel("Card", Place.Center(width, height, dy: 24), cardShape).With(
                Kit.Node("Ribbon", Place.Top(-28, MathF.Min(width - 120, 340), 62)).With(
                    RibbonTail(tone, Place.Left(-26, 56, 46, dy: 11), -9),
                    RibbonTail(tone, Place.Right(-26, 56, 46, dy: 11), 9),
                    Kit.Picture("Band", Place.Full, tone.Raised(18)),
                    Title = Kit.Label("Title", Place.Fill(14, 4, 14, 4 + Theme.Lip), Fonts.On(tone, 26)))).SceneObject).SceneObject;
        Animator = Motion.Pop(SceneObject, Card, parameter);
        if (titleKey is not null)
            Title.Localized(titleKey);
    }

    /// <summary>The panel's root, which carries the animator; the panel's rules go here too.</summary>
    public SceneObject SceneObject { get; }

    public SceneObject Card { get; }

    public Text Title { get; }

    public Animator Animator { get; }

    /// <summary>Puts content on the card, under the ribbon.</summary>
    public ModalFrame Holding(params IEnumerable<ISceneNode> content)
    {
        Card.With(content);
        Title.SceneObject.Parent!.SetSiblingIndex(int.MaxValue);
        return this;
    }

    /// <summary>Adds the round cross on the card's corner.</summary>
    public Button AddCloseButton(string name)
    {
        var button = Kit.CloseButton(name, Place.TopRight(-14, -18, 46, 46));
        Card.With(button);
        return button;
    }

    private static Image RibbonTail(Tone tone, Place place, float degrees) =>
        Kit.Picture("Tail", place, new Shape(tone.Edge, 12)).Configure(tail => tail.Rect.Rotation = degrees);
}
