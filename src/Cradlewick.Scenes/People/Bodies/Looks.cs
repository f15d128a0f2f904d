namespace Cradlewick.Scenes.People;

/// <summary>The colouring of a face and its hair.</summary>
internal sealed record Looks(Color Skin, Color Hair, Color Iris, Color Lips)
{
    /// <summary>Multiplied into skin, hair and cloth where little light reaches.</summary>
    public static readonly Color Shadow = Color.Hex(0xB8869E);

    public bool HasFreckles { get; init; }

    /// <summary>A child's face has no lash flicks and lighter brows.</summary>
    public bool IsChild { get; init; }

    public Color Blush => Color.Lerp(Skin, Skin * Color.Hex(0xFF8C9E), 0.62f).Lighter(0.03f) with { R = MathF.Min(1, Skin.R * 1.12f) };
}
