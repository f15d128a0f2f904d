namespace Cradlewick.Platform;

/// <summary>What an <see cref="Image"/> shows: <see cref="Art"/>, a <see cref="Shape"/> or a <see cref="Texture"/>.</summary>
public abstract record Sprite;

/// <summary>An SVG picture of the content folder, drawn sharp at any size.</summary>
public sealed record Art(string Name) : Sprite
{
    /// <summary>The picture's file within the content folder.</summary>
    public string File => $"art/{Name}.svg";

    /// <summary>The picture content/art/<paramref name="name"/>.svg.</summary>
    public static Art Get(string name) => new(name);
}

/// <summary>A rounded rectangle that fills its image. A radius of half the shorter side or more gives a pill or a circle.</summary>
public sealed record Shape(Color Fill, float Radius = 0) : Sprite
{
    /// <summary>A radius that rounds any shape fully.</summary>
    public const float Round = 9999;

    /// <summary>The colour that <see cref="Fill"/> fades to at the bottom.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>The darker edge along the bottom, inside the rectangle, that makes the shape look raised.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    public Color Border { get; init; }

    /// <summary>Drawn inside the rectangle.</summary>
    public float BorderWidth { get; init; }

    /// <summary>A light band across the top.</summary>
    public bool HasGloss { get; init; }

    public Color Shadow { get; init; }

    /// <summary>How far below the shape its shadow lies.</summary>
    public float ShadowDrop { get; init; }

    public float ShadowBlur { get; init; }

    /// <summary>It only gives the pointer something to hit.</summary>
    public bool IsInvisible => Fill.A <= 0 && FillBottom is null && BorderWidth <= 0 && LipHeight <= 0 && Shadow.A <= 0 && !HasGloss;
}
