namespace Cradlewick.Game.UI;

/// <summary>Hands its object's label to an action in every frame. It rests until it has been given one.</summary>
public sealed class SimpleActionRepeater : Component
{
    private Text? text;
    private Action<Text>? action;

    public void Init(Action<Text>? action)
    {
        this.action = action;
        text = SceneObject.Require<Text>();
        Enabled = true;
    }

    protected override void Awake() => Enabled = text is not null;

    protected override void Update() => action?.Invoke(text!);
}
