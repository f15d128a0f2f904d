using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>The swaddled baby, asleep in a heroine's arms. It is modelled upright around the middle of its head.</summary>
internal sealed class Newborn
{
    private const float HeadSize = 0.47f;

    private static readonly Form Bundle = Form.Capsule(new(0, -0.105f, -0.008f), 0.074f, new(0, -0.255f, -0.008f), 0.052f);

    // White, so that the boy's or the girl's colour can be laid on.
    private static readonly Mesh Swaddle = new(() =>
    {
        var hood = Form.Ellipsoid(new(0, 0.002f, -0.014f), new(0.1f, 0.1f, 0.092f));
        var wrapped = hood.With(Bundle, 0.03f).Without(Form.Ellipsoid(new(0, 0, 0.058f), new(0.09f, 0.088f, 0.08f)), 0.012f);
        return MeshBuilder.Build(m => m.Sculpt(wrapped, 0.006f, Color.White)).Shaded(wrapped, 0.03f, Looks.Shadow);
    });

    private static readonly Mesh Shawl = MeshBuilder.Lazy(m =>
    {
        var fold = Bundle.Grown(0.008f).Where(point => MathF.Abs(0.85f * point.Y + 0.5f * point.X + 0.135f) - 0.022f, 0.008f);
        m.Sculpt(fold, 0.005f, Color.Hex(0xFFFBF2), hiddenBy: Bundle);
    });

    private static readonly Mesh Ribbon = MeshBuilder.Lazy(m => m.Bow(0.045f, Color.Hex(0xF4477F)));

    public Newborn(int heroine)
    {
        var design = ChildDesign.Of(heroine, ChildAge.Baby, isBoy: true);
        var face = new Face(design.Face).With(design.Hair.Shown("Hair").At(-Physique.Child.HeadCentre)).Sized(HeadSize);
        face.Eyes.Morph = 1;
        Root = new SceneObject("Newborn").With(
            Baby = Swaddle.Shown("BabyGo").With(face).Hidden().SceneObject,
            Blanket = Shawl.Shown("BabyPlevis").Hidden().SceneObject,
            Bow = Ribbon.Shown("BabyBow").At(-0.045f, 0.078f, 0.052f).Turned(-30, -15, 28).Hidden().SceneObject);
    }

    /// <summary>The swaddle's look for a boy and for a girl.</summary>
    public static Material[] Colours =>
        [Material.Lit with { Color = ChildDesign.BoyBlue }, Material.Lit with { Color = ChildDesign.GirlPink }];

    public SceneObject Root { get; }

    public SceneObject Baby { get; }

    public SceneObject Blanket { get; }

    public SceneObject Bow { get; }
}
