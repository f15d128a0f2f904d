using System.Runtime.CompilerServices;

namespace Cradlewick.Platform;

/// <summary>A picture made of pixels at run time, stretched over its image. Two textures are never equal.</summary>
public abstract record Texture(int Width, int Height) : Sprite
{
    public virtual bool Equals(Texture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}

/// <summary>A texture whose pixels the game sets; row 0 is the top.</summary>
public sealed record PixelTexture(int Width, int Height) : Texture(Width, Height)
{
    private readonly Color[] pixels = new Color[Width * Height];

    /// <summary>Rises with every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get => pixels[y * Width + x];
        set => pixels[y * Width + x] = value;
    }

    public void Fill(Color color) => Array.Fill(pixels, color);

    /// <summary>Makes the changed pixels show.</summary>
    public void Apply() => Version++;
}

/// <summary>A texture that a camera draws into. Its size is in layout units; the renderer picks the pixels to suit the window.</summary>
public sealed record RenderTexture(int Width, int Height) : Texture(Width, Height)
{
    /// <summary>Samples per pixel.</summary>
    public int AntiAliasing { get; set; } = 4;

    public bool Equals(RenderTexture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
