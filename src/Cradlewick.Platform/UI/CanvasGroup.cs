namespace Cradlewick.Platform;

/// <summary>Fades an object with all below it, or takes them out of input.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 nothing below is drawn or hit.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field <= 0 && value > 0 && IsRunning)
                SceneObject.MarkAppeared();
            field = value;
        }
    } = 1;

    /// <summary>When false the controls below ignore the pointer, but still shield what lies behind them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (!field && value && IsRunning)
                SceneObject.MarkAppeared();
            field = value;
        }
    } = true;

    /// <summary>When false the pointer passes through everything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The node's group, added if it has none.</summary>
    public static CanvasGroup Of(ISceneNode node) => node.SceneObject.Rect.Group ?? node.SceneObject.Add(new CanvasGroup());

    protected override void OnAttached() => Rect.Group = this;
}
