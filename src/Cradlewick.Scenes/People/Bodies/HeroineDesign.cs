/*
 * Lists the heroines with their looks, outfit, hairdo and ornaments, and wraps the builders of
 * their meshes. The constructor passes the hairdo on as a function, so the head and the hair mesh
 * each make the form when they are built. Prepare asks for those meshes ahead of their first
 * showing. ChildDesign takes its looks from the same list by position.
 */
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>What one of the five heroines looks like, and her meshes.</summary>
internal sealed class HeroineDesign
{
    /// <summary>
    /// These colours must stay above All: static fields are set in the order they are written, and
    /// the list reads them while it is being made.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xFFF6E3);
    private static readonly Color Rose = Color.Hex(0xF96C9B);
    private static readonly Color Coral = Color.Hex(0xFF7A6B);

    private HeroineDesign(Looks looks, Outfit outfit, Func<Form> hairdo, Action<MeshBuilder> ornaments)
    {
        Looks = looks;
        Face = new FaceMeshes(looks, hairdo);
        Body = new Mesh(() => WomanBody.Build(looks, outfit));
        Hair = new Mesh(() => HairMesh.Build(Physique.Woman, looks, hairdo(), ornaments));
    }

    /// <summary>
    /// The position in the list is the heroine's number for ChildDesign.Of, so reordering it gives
    /// children another mother's looks.
    /// </summary>
    public static IReadOnlyList<HeroineDesign> All { get; } =
    [
        new(
            new Looks(Skin: Color.Hex(0xFFD6B8), Hair: Color.Hex(0x9A5634), Iris: Color.Hex(0x9A5A2E), Lips: Color.Hex(0xE0607A)),
            new Outfit(Dress: Color.Hex(0x52D0BE), Trim: Color.White, Sash: Color.White, Shoes: Rose, Hem: 0.42f),
            Hairdos.Bob,
            m => m.OnHair(52, 34, 0.044f).Blossom(0.042f, Color.Hex(0xFF9DBC))),
        new(
            new Looks(Color.Hex(0xB87850), Color.Hex(0x432B33), Color.Hex(0x7A4526), Color.Hex(0xB03F52)),
            new Outfit(Color.Hex(0xFFC93F), Color.White, Coral, Coral, 0.36f) { HasDots = true },
            Hairdos.Puff,
            m =>
            {
                m.At(0, 0.042f, 0.012f).TurnedX(-62).Scaled(1, 1.7f, 0.95f).Sculpt(Form.Ring(0.183f, 0.014f), 0.009f, Coral);
                m.OnHair(34, 50, 0.055f).TurnedZ(-12).Bow(0.075f, Coral);
                // The hoops reach up to -0.069, just inside the lower end of the ears, which are
                // centred at -0.042 and 0.034 in half height.
                foreach (var half in m.LeftAndRight)
                    half.At(0.183f, -0.096f, 0.006f).TurnedY(50).Hoop(0.025f, 0.027f, 0.0045f, Trimmings.Gold);
            }),
        new(
            new Looks(Color.Hex(0xFFDBC2), Color.Hex(0xF8CE6B), Color.Hex(0x4AA3E8), Color.Hex(0xE86C88)),
            new Outfit(Color.Hex(0x78BDF8), Color.White, Rose, Color.Hex(0x5B8FE0), 0.44f) { HasRoundCollar = true, HemBands = 3 },
            Hairdos.Ponytail,
            m => m.At(Hairdos.PonytailTie + new Vector3(0.008f, 0.04f, 0.036f)).TurnedY(25).TurnedZ(-38).Bow(0.07f, Rose)),
        new(
            new Looks(Color.Hex(0xFFD8BE), Color.Hex(0xE87538), Color.Hex(0x4BAA6C), Color.Hex(0xE3646C)) { HasFreckles = true },
            new Outfit(Color.Hex(0x7CC576), Cream, Color.Hex(0x5BA85F), Color.Hex(0xE8A33D), 0.5f)
            {
                Blouse = Color.Hex(0xFFF1C9),
                Sleeves = 0.8f,
                Leggings = Color.Hex(0x7A6298),
            },
            Hairdos.Braids,
            m =>
            {
                foreach (var half in m.LeftAndRight)
                    half.At(Hairdos.BraidTie + new Vector3(0.024f, 0, 0.028f)).TurnedY(40).TurnedZ(22).Bow(0.046f, Cream);
            }),
        new(
            new Looks(Color.Hex(0xA06644), Color.Hex(0x3A2B46), Color.Hex(0x6B3A20), Color.Hex(0xA53556)),
            new Outfit(Color.Hex(0xBB6FE0), Trimmings.Gold, Trimmings.Gold, Trimmings.Gold, 0.19f) { Sleeves = 0.4f, HemBands = 2 },
            Hairdos.LongWithBun,
            m =>
            {
                // The ring sits 0.028 below the middle of the bun, where a ball of radius 0.074 is
                // about 0.0685 wide from its axis, so a ring of 0.07 hugs it.
                m.At(Hairdos.BunCentre + new Vector3(0, -0.028f, 0.008f)).TurnedX(-14).Torus(0.07f, 0.013f, Trimmings.Gold);
                foreach (var half in m.LeftAndRight)
                    half.At(0.183f, -0.086f, 0.01f).Egg(0.011f, 0.017f, 0.011f, Trimmings.Gold);
            }),
    ];

    public Looks Looks { get; }

    public FaceMeshes Face { get; }

    public Mesh Body { get; }

    public Mesh Hair { get; }

    /// <summary>Starts building the meshes that she shows, the slowest first, so that she can be drawn as soon as she appears.</summary>
    public void Prepare()
    {
        // Hair, body and head are sculpted from forms, whereas eyes and mouth are only decals, so
        // they wait until last.
        foreach (var mesh in (Mesh[])[Hair, Body, Face.Head, Face.Eyes, Face.Mouth])
            mesh.Request();
    }
}
