namespace Cradlewick.Scenes.People;

/// <summary>The colouring of a face and its hair.</summary>
internal sealed record Looks(Color Skin, Color Hair, Color Iris, Color Lips)
{
    /// <summary>Multiplied into skin, hair and cloth where little light reaches.</summary>
    public static readonly Color Shadow = Color.Hex(0xC4889A);

    public bool HasFreckles { get; init; }

    /// <summary>A child's face has no lash flicks and lighter brows.</summary>
    public bool IsChild { get; init; }

    public Color Blush => Color.Lerp(Skin, Color.Hex(0xFF7C8C), 0.4f * Skin.R);
}
