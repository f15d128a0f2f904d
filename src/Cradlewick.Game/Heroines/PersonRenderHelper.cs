namespace Cradlewick.Game.Heroines;

/// <summary>Fits the heroine's picture into its frame.</summary>
public sealed class PersonRenderHelper : Component
{
    [InspectorButton]
    public void SizeToParent() => SceneObject.Require<Image>().SizeToParent();

    protected override void Start() => SizeToParent();
}
