namespace Cradlewick.Scenes.Rewards;

/// <summary>The arrow over the wheel. Each passing peg pushes it aside, and it springs back.</summary>
internal sealed class WheelArrow(RectTransform wheel, int pegCount) : Component
{
    private const float PushDegrees = 26;
    private const float SpringDegreesPerSecond = 220;

    /// <summary>How far the wheel turns while a peg touches the arrow.</summary>
    private const float ContactDegrees = 12;

    protected override void Awake() => Rect.Pivot = new Vector2(0.5f, 0.32f);

    protected override void Animate()
    {
        float sector = 360f / pegCount;
        float sinceContact = (wheel.Rotation + sector / 2 + ContactDegrees / 3) % sector;
        float push = sinceContact < ContactDegrees ? PushDegrees * sinceContact / ContactDegrees : 0;
        Rect.Rotation = -MathF.Max(push, -Rect.Rotation - SpringDegreesPerSecond * Time.DeltaTime);
    }
}
