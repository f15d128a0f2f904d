namespace Cradlewick.Platform.Spatial;

/// <summary>How a surface is coloured and blended. Surfaces that show what is behind them are drawn last, from far to near.</summary>
public enum Shader
{
    /// <summary>Solid, under the camera's soft light.</summary>
    Lit,

    /// <summary>Solid, in its own colours: a sky, a lamp.</summary>
    Unlit,

    /// <summary>Lit, and as clear as its alpha says: glass, a veil.</summary>
    Translucent,

    /// <summary>In its own colours, and as clear as its alpha says: a shadow, a glow.</summary>
    UnlitTranslucent,

    /// <summary>Clear where it faces the camera and dense towards its outline.</summary>
    Bubble,
}
