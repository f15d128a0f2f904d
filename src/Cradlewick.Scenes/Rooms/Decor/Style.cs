namespace Cradlewick.Scenes.Rooms.Decor;

/// <summary>The palette and the two motifs that all items of one look share.</summary>
internal sealed class Style
{
    private Style(Motif emblem, Motif charm, uint body, uint trim, uint accent, uint fabric, uint light, uint pelt)
    {
        (Emblem, Charm, Pelt) = (emblem, charm, Color.Hex(pelt));
        (Body, Trim, Accent, Fabric, Light) = (Color.Hex(body), Color.Hex(trim), Color.Hex(accent), Color.Hex(fabric), Color.Hex(light));
    }

    public static Style Azure { get; } =
        new(Motifs.SmilingCloud, Motifs.Balloon, 0x6DBDF5, 0xFFFFFF, 0xFF9A8C, 0x4A9FE8, 0xF2FAFF, 0xBCCBE6);

    public static Style Berry { get; } =
        new(Motifs.Strawberry, Motifs.Cherries, 0xDE4673, 0xFFF1E6, 0x74C27E, 0xF4728F, 0xFFF4F0, 0xFFDCC8);

    public static Style Caramel { get; } =
        new(Motifs.Bear, Motifs.Toffee, 0xDDA061, 0x9C6238, 0xF08A4B, 0xEDB868, 0xFFF3DC, 0xC2844A);

    public static Style Forest { get; } =
        new(Motifs.Fir, Motifs.Toadstool, 0x6BAE72, 0xB98552, 0xEC6A4C, 0x4F9A68, 0xFAF5DF, 0xF0C060);

    public static Style Grotto { get; } =
        new(Motifs.Shell, Motifs.Fish, 0x2DB3B0, 0xF5DDB0, 0xFF8A76, 0x2794AC, 0xEFFDF8, 0x5CD8C4);

    public static Style Lavender { get; } =
        new(Motifs.Butterfly, Motifs.Sprig, 0xB59AF0, 0xFBF6FF, 0x8CC79C, 0x9876E0, 0xF8F2FF, 0xF3BCE4);

    public static Style Lemon { get; } =
        new(Motifs.LemonSlice, Motifs.Lemon, 0xFFDB4D, 0xFFFFFF, 0x7CC464, 0xFFCB33, 0xFFFCE8, 0xFFF0C8);

    public static Style Lollipop { get; } =
        new(Motifs.Lollipop, Motifs.Candy, 0xFF6FA3, 0x47D2D2, 0xFFD24D, 0xA67CF2, 0xFFFAFC, 0xFF6FA3);

    public static Style Marine { get; } =
        new(Motifs.Anchor, Motifs.Sailboat, 0x2F5596, 0xFFFFFF, 0xE5484D, 0x3E6DB8, 0xF7FAFF, 0x5C9BE0);

    public static Style Marshmallow { get; } =
        new(Motifs.Bunny, Motifs.Rainbow, 0xFFE6F0, 0xFFA3C4, 0x86DCC3, 0xBFAFF7, 0xFFFFFF, 0xFFF2F6);

    public static Style Meringues { get; } =
        new(Motifs.Meringue, Motifs.Macaron, 0x97E0C8, 0xFFF3E0, 0xF7CE6E, 0xFFB494, 0xFFFAF0, 0xFFE3A8);

    public static Style Snowy { get; } =
        new(Motifs.Snowflake, Motifs.Snowman, 0xE4F1FF, 0x7BAEE2, 0xE8566A, 0x96C9F5, 0xFFFFFF, 0xF6FAFF);

    public static Style Starry { get; } =
        new(Motifs.GoldStar, Motifs.Moon, 0x736CD6, 0xFFCF5C, 0xCDC2FF, 0x9488EE, 0xFFF6DA, 0xF2ECFF) { IsDark = true };

    public static Style Sweet { get; } =
        new(Motifs.Cupcake, Motifs.Doughnut, 0x94604A, 0xFFB0CB, 0x8FDCCB, 0xFF8FB6, 0xFFF2E2, 0xFFE0B8);

    public static Style Tender { get; } =
        new(Motifs.SoftHeart, Motifs.Blossom, 0xFFBDC8, 0xE8B27E, 0xEF7C9A, 0xF9A8B8, 0xFFF8F4, 0xFFC6CE);

    /// <summary>The look of the social-link bed.</summary>
    public static Style Royal { get; } =
        new(Motifs.Crown, Motifs.SoftHeart, 0xC565D8, 0xFFCF4D, 0xF4477F, 0xFF9CC2, 0xFFF6FB, 0xFFF6FB);

    /// <summary>The look of what stands in the room before anything is bought.</summary>
    public static Style Plain { get; } =
        new(Motifs.SoftHeart, Motifs.GoldStar, 0xF2D5AE, 0xDDB183, 0xFF93B4, 0xCDB9FA, 0xFFFAF2, 0xF2D5AE);

    /// <summary>The styles by look index; the last has only a bed.</summary>
    public static IReadOnlyList<Style> Looks { get; } =
    [
        Azure, Berry, Caramel, Forest, Grotto,
        Lavender, Lemon, Lollipop, Marine, Marshmallow,
        Meringues, Snowy, Starry, Sweet, Tender,
        Royal,
    ];

    public Motif Emblem { get; }

    public Motif Charm { get; }

    /// <summary>The paint of large wooden parts.</summary>
    public Color Body { get; }

    /// <summary>A washed-out <see cref="Body"/>, which keeps the chest from merging with the chair in front of it.</summary>
    public Color PaleBody => Body.Lighter(0.5f);

    /// <summary>The coat of the big toy.</summary>
    public Color Pelt { get; }

    /// <summary>Legs, rails and frames.</summary>
    public Color Trim { get; }

    public Color Accent { get; }

    public Color Fabric { get; }

    /// <summary>Linen and other near-white.</summary>
    public Color Light { get; }

    /// <summary>What the motifs stand out against.</summary>
    public Color Ground => IsDark ? Color.Hex(0x3E3A8C) : Light;

    private bool IsDark { get; init; }

    /// <summary>The colours in turn, for rows of books, flags and beads.</summary>
    public Color Cycle(int i) => (i % 4) switch { 0 => Accent, 1 => Fabric, 2 => Trim, _ => Body };

    public Motif MotifAt(int i) => i % 2 == 0 ? Emblem : Charm;
}
