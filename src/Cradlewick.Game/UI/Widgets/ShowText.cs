namespace Cradlewick.Game.UI;

/// <summary>A number that rises, grows and fades. It then deactivates itself, ready to be shown again.</summary>
public sealed class ShowText : Component
{
    /// <summary>Where it starts.</summary>
    public RectTransform? Pos;

    public required Text TextMain;

    // Per second.
    public float SpeedUp = 1000;
    public float StepScale = 0.05f;
    public float StepAlpha = 0.5f;

    protected override void OnEnable()
    {
        if (Pos is not null)
            Rect.ScreenPosition = Pos.ScreenPosition;

        TextMain.Rect.Shift = Vector2.Zero;
        TextMain.Rect.Scale = Vector2.One;
        TextMain.Color = TextMain.Color.WithAlpha(1);
    }

    protected override void Update()
    {
        float delta = Time.DeltaTime;
        TextMain.Rect.Shift -= new Vector2(0, SpeedUp * delta);
        TextMain.Rect.Scale += new Vector2(StepScale * delta);
        TextMain.Color = TextMain.Color.WithAlpha(TextMain.Color.A - StepAlpha * delta);
        if (TextMain.Color.A <= 0)
            SetActive(false);
    }
}
