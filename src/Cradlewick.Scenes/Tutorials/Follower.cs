namespace Cradlewick.Scenes.Tutorials;

/// <summary>Keeps its object's centre on another's, or at a point worked out from that one's bounds on the screen.</summary>
internal sealed class Follower(ISceneNode target, Func<Rect, Vector2>? pointOf = null) : Component
{
    protected override void OnEnable() => Animate();

    protected override void Animate()
    {
        var bounds = target.SceneObject.Rect.ScreenRect;
        Rect.ScreenPosition = pointOf?.Invoke(bounds) ?? bounds.Center;
    }
}
