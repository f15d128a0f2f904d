using Cradlewick.Game.Baby;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Scenes.Baby;

/// <summary>The unborn baby's models on their turntable, and the two cameras that picture them.</summary>
internal sealed class EmbryoStudio : Component
{
    private const int Layer = 9;
    private const float PortraitPicturesPerSecond = 10;

    // The side that a curled-up baby is best known by: half in profile, looking to the right.
    private const float BestSide = -42;

    private readonly Camera portraitCamera;
    private readonly Vector3 light;

    private EmbryoStudio()
    {
        portraitCamera = NewCamera("PortraitCamera", Portrait, distance: 3.7f);
        portraitCamera.PicturesPerSecond = PortraitPicturesPerSecond;
        portraitCamera.SimplerMeshesUpTo = 100;
        light = portraitCamera.LightDirection;
    }

    /// <summary>For the baby block. Its camera rides on the turntable, so that so small a picture never shows the baby's back.</summary>
    public RenderTexture Portrait { get; } = new(76, 76);

    /// <summary>For the information panel, where the baby turns.</summary>
    public RenderTexture CloseUp { get; } = new(300, 300);

    public SceneObject[] Models { get; } = [.. EmbryoStages.All.Select(Model)];

    public static EmbryoStudio Build()
    {
        var studio = Compose.Manager(new EmbryoStudio());

        // The sensitivity is negative so that the near side follows the pointer.
        var turntable = new SceneObject("EmbryoTurntable").And(new EmbrionRotation { rotationSpeed = 0.3f, sensitivity = -0.7f });
        turntable.With(studio.Models).With(new SceneObject("CameraArm").Turned(0, BestSide, 0).With(studio.portraitCamera));
        return studio.With(turntable, NewCamera("CloseUpCamera", studio.CloseUp, distance: 4.1f)).OnLayer(Layer);
    }

    // While the information panel is open, all that shows of the block's portrait is a dimmed edge above the panel. The portrait
    // draws the simpler mesh of the baby shown, and the full one is made beside it, so that the panel opens with it.
    protected override void Animate()
    {
        portraitCamera.LightDirection = Vector3.Transform(light, portraitCamera.Transform.Rotation);
        portraitCamera.PicturesPerSecond = BabyInfoPanel.Instance.panelIsOpen ? 1 : PortraitPicturesPerSecond;
        for (int stage = 0; stage < Models.Length; stage++)
        {
            if (Models[stage].ActiveInHierarchy)
                EmbryoStages.All[stage].Mesh.Request(Urgency.Likely);
        }
    }

    private static Camera NewCamera(string name, RenderTexture picture, float distance) =>
        new SceneObject(name).At(0, -0.03f, distance).Add(new Camera(picture) { LayerMask = Layers.Mask(Layer) });

    private static SceneObject Model(EmbryoStage stage, int index)
    {
        var body = stage.Mesh.Shown($"Embryo{index}", Material.Lit with { Gloss = 0.08f }).Hidden();
        var animator = new Animator();
        foreach (var motion in Enum.GetValues<EmbryoMotion>())
        {
            animator.State($"{motion}", new EmbryoClip(body.Transform, motion))
                .When(null, $"{motion}", machine => machine.GetInteger(BabyPhaseAnimation.Parameter) == (int)motion);
        }

        if (stage.TakesAfterMother)
            body.And(new MothersSkin(body));

        return body.And(animator).And(new BabyPhaseAnimation { phase = (int)stage.Motion }).SceneObject;
    }
}
