namespace Cradlewick.Platform;

/// <summary>Raises <see cref="OnClick"/> when a raycast target on or below its object is clicked.</summary>
public sealed class Button : Control
{
    public ControlEvent OnClick { get; } = new();

    /// <summary>The button's face, for rules that swap its sprite or colour.</summary>
    public Image? Image { get; init; }

    /// <summary>It closes its panel or goes back from it, so Escape may press it (<see cref="WayOut"/>).</summary>
    public bool IsWayOut { get; set; }

    protected override void Click(Vector2 point) => OnClick.Invoke();
}
