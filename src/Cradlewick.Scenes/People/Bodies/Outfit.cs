namespace Cradlewick.Scenes.People;

/// <summary>A heroine's dress, and what she wears with it.</summary>
/// <param name="Trim">The collar, the cuffs and the bands above the hem.</param>
/// <param name="Hem">The height at which the skirt ends.</param>
internal sealed record Outfit(Color Dress, Color Trim, Color Sash, Color Shoes, float Hem)
{
    /// <summary>How far the sleeves go down the arm, from 0 to 1.</summary>
    public float Sleeves { get; init; }

    public int HemBands { get; init; } = 1;

    public bool HasDots { get; init; }

    public bool HasRoundCollar { get; init; }

    /// <summary>A top of this colour turns the dress into a pinafore.</summary>
    public Color? Blouse { get; init; }

    public Color? Leggings { get; init; }
}
