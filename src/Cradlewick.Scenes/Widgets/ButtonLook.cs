/*
 * Drives a button's face from its StateChanged event. A press sinks the face at once and enables
 * the component, whose Animate lets it rise after release and then switches itself off. Disabling
 * the button swaps in grey looks and saves the lit ones until it is enabled again.
 */
namespace Cradlewick.Scenes.Widgets;

/// <summary>Makes a button brighten under the pointer, sink when pressed and turn grey when disabled.</summary>
internal sealed class ButtonLook(Button button, Image face, Sprite? disabledFace) : Component
{
    private const float SinkDepth = 2.5f;
    /// <summary>
    /// In shares of the full depth: a released button is up after 1/9 s, about 7 frames at 60 a
    /// second.
    /// </summary>
    private const float RisesPerSecond = 9;

    private readonly List<(Text Label, TextStyle Style)> litStyles = [];
    private Sprite? litFace;
    private bool looksEnabled = true;
    private float sink;

    protected override void OnAttached() => button.StateChanged += Follow;

    protected override void Animate()
    {
        Sink(button.IsPressed ? 1 : MathF.Max(0, sink - RisesPerSecond * Time.RealDeltaTime));

        // A button at rest takes no frame time.
        Enabled = sink > 0;
    }

    private void Follow()
    {
        face.Highlight = button.Interactable && button.IsHovered ? 0.14f : 0;
        if (button.IsPressed)
        {
            // At once, so that a click shorter than a frame is still seen.
            Sink(1);
            Enabled = true;
        }

        // Hovering and pressing get here too. Without this return, a second GreyOut would save the
        // grey face and styles as the lit ones.
        if (button.Interactable == looksEnabled)
            return;

        looksEnabled = button.Interactable;
        if (disabledFace is null)
            CanvasGroup.Of(face).Alpha = looksEnabled ? 1 : 0.55f;
        else if (looksEnabled)
            LightUp();
        else
            GreyOut();
    }

    private void Sink(float share)
    {
        sink = share;
        face.Rect.Shift = new Vector2(0, SinkDepth * share);
        face.Rect.Scale = new Vector2(1 - 0.04f * share);
    }

    private void GreyOut()
    {
        (litFace, face.Sprite) = (face.Sprite, disabledFace);
        foreach (var label in face.SceneObject.GetInChildren<Text>())
        {
            litStyles.Add((label, label.Style));
            // Outlined labels keep their fill and change only the outline; the others change ink.
            label.Style = label.Style.OutlineWidth > 0
                ? label.Style with { Outline = Tone.Disabled.Outline }
                : label.Style.In(Theme.MutedInk.Darker(0.2f));
        }
    }

    private void LightUp()
    {
        face.Sprite = litFace;
        // Overwrites any style set while grey. Clearing the list lets the next GreyOut save
        // afresh.
        litStyles.ForEach(lit => lit.Label.Style = lit.Style);
        litStyles.Clear();
    }
}
