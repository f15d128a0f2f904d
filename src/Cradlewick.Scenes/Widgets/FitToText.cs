namespace Cradlewick.Scenes.Widgets;

/// <summary>Narrows a label to its text, so that its neighbours in a stack close up. The label's place gives the greatest width.</summary>
public sealed class FitToText : Component
{
    private const float Margin = 8;

    private Text label = null!;
    private Vector2 room;
    private string? fitted;

    protected override void Awake() => (label, room) = (SceneObject.Require<Text>(), Rect.Size);

    protected override void Animate()
    {
        if (label.Value == fitted)
            return;

        fitted = label.Value;
        Rect.Size = room with { X = MathF.Min(room.X, label.LayoutIn(room).Runs.Sum(run => run.Width) + Margin) };
    }
}
