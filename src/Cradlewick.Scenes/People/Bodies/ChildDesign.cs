/*
 * Builds the body, hair and face of a child from the looks of one heroine. Callers go through Of,
 * which keeps one design for each mix of heroine, age and sex, and the constructor only hands
 * building functions to the meshes. Hair and head are given the same hairdo function, so the skin
 * is hidden and shaded by the hair that is worn. BuildBody sculpts and paints the trunk, then
 * joins on arms and legs that bring their own bone weights.
 */
using System.Collections.Concurrent;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>The meshes of one child, who takes after the mother.</summary>
internal sealed class ChildDesign
{
    public static readonly Color BoyBlue = Color.Hex(0x8FCBFA);
    public static readonly Color GirlPink = Color.Hex(0xFFA9C6);

    private static readonly ConcurrentDictionary<(int, ChildAge, bool), ChildDesign> Known = new();
    private static readonly Physique Child = Physique.Child;

    private ChildDesign(Looks looks, ChildAge age, bool isBoy)
    {
        // Splits the heroines by the green of their skin: 0x78 and 0x66 fall below the limit and
        // give curls, while 0xD6 to 0xDB lie above it.
        bool isCurly = looks.Skin.G < 0.6f;
        Func<Form> hairdo = age == ChildAge.Baby ? Hairdos.Down
            : isBoy ? (isCurly ? Hairdos.Cropped : Hairdos.Tousled)
            : isCurly ? Hairdos.TwinPuffs : Hairdos.Bunches;
        Face = new FaceMeshes(looks, hairdo);
        Body = new Mesh(() => BuildBody(looks, age, isBoy));
        Hair = new Mesh(() => HairMesh.Build(Child, looks, hairdo(), isBoy ? null : m => TieBows(m, age)));
    }

    public FaceMeshes Face { get; }

    public Mesh Body { get; }

    public Mesh Hair { get; }

    /// <summary>
    /// The heroine is an index into HeroineDesign.All, so 0 to 4; another number throws and leaves
    /// nothing in the dictionary. Freckles are dropped even where the heroine has them.
    /// </summary>
    public static ChildDesign Of(int heroine, ChildAge age, bool isBoy) => Known.GetOrAdd(
        (heroine, age, isBoy),
        _ => new ChildDesign(HeroineDesign.All[heroine].Looks with { IsChild = true, HasFreckles = false }, age, isBoy));

    private static void TieBows(MeshBuilder m, ChildAge age)
    {
        foreach (var half in age == ChildAge.Baby ? [m] : m.LeftAndRight)
            half.OnHair(age == ChildAge.Baby ? 40 : 66, age == ChildAge.Baby ? 42 : 38, age == ChildAge.Baby ? 0.022f : 0.052f).TurnedZ(-25)
                .Bow(0.06f, Color.Hex(0xF96C9B));
    }

    private static MeshData BuildBody(Looks looks, ChildAge age, bool isBoy)
    {
        // The first matching row wins, so the baby row has to stay above the two that accept
        // whatever age is left.
        var (top, bottom) = (age, isBoy) switch
        {
            (ChildAge.Baby, _) => isBoy ? (BoyBlue, BoyBlue) : (GirlPink, GirlPink),
            (ChildAge.Toddler, true) => (Color.Hex(0xFFD866), Color.Hex(0x5B9BE6)),
            (ChildAge.Toddler, false) => (Color.Hex(0xFFF3DC), Color.Hex(0xB99AF5)),
            (_, true) => (Color.Hex(0x6FD6A6), Color.Hex(0x4E6FB8)),
            _ => (Color.Hex(0xFF8FB0), Color.Hex(0xFF8FB0)),
        };
        bool wearsDress = age == ChildAge.Preschooler && !isBoy;
        var trunk = Form.Union(
            0.03f,
            Form.Capsule(new(0, 0.59f, 0), 0.09f, new(0, 0.43f, 0), 0.114f).Scaled(1, 1, 0.85f),
            Form.Capsule(new(0, 0.63f, 0), 0.04f, new(0.09f, 0.62f, 0), 0.036f).Mirrored(),
            Form.Capsule(new(0, 0.64f, 0), 0.042f, new(0, 0.74f, 0), 0.042f));
        if (wearsDress)
            trunk = trunk.With(
                Form.Capsule(new(0, 0.5f, 0), 0.085f, new(0, 0.16f, 0), 0.2f).Scaled(1, 1, 0.88f).Between(0.25f, 0.6f, 0.014f), 0.01f);

        // Paint lands where the function is negative, and later coats cover earlier ones. The
        // neckline slopes: skin starts at 0.642 where z is 0.1, but at 0.702 where z is -0.1.
        var clothes = MeshBuilder.Build(m => m.Sculpt(trunk, 0.0165f, top))
            .Painted(point => point.Y - (wearsDress ? 0.278f : 0.46f), wearsDress ? Color.White : bottom)
            .Painted(point => 0.672f - 0.3f * point.Z - point.Y, looks.Skin);
        var badge = MeshBuilder.Build(m => m.At(trunk.Exit(new(0, 0.55f, 0), Vector3.UnitZ))
            .Slab(isBoy ? Outline.Star(0.042f) : Outline.Heart(0.036f), 0.016f, age == ChildAge.Toddler ? bottom : Color.White, 0.004f));
        var shoes = age == ChildAge.Baby ? Color.White : Color.Hex(isBoy ? 0xFF7A6Bu : 0xF96C9Bu);
        // Trunk and badge get their weights before the limbs join them. A skirt follows the trunk
        // even below the hip, where trousers are fixed to the hips.
        return MeshEdits.Join(
            MeshEdits.Join(clothes, badge).Skinned(point => wearsDress || point.Y > Child.Hip.Y
                ? WomanBody.TrunkWeights(Child, point)
                : BoneWeights.Rigid((int)Bone.Hips)),
            Limbs.Arms(Child, looks.Skin, top, Color.White, age == ChildAge.Baby ? 0.8f : 0),
            Limbs.Legs(Child, 0.45f, looks.Skin, shoes, wearsDress ? null : (bottom, age == ChildAge.Preschooler ? 0.24f : 0.11f)));
    }
}
