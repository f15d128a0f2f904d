namespace Cradlewick.Platform.Spatial;

/// <summary>The look of a surface. It is a value: change one with <c>renderer.Material = renderer.Material with { ... }</c>.</summary>
/// <param name="Color">Multiplies the colours of the mesh.</param>
/// <param name="Gloss">The strength of the highlight, from 0 for cloth to 1 for glass.</param>
public readonly record struct Material(Shader Shader, Color Color, float Gloss = 0)
{
    public static Material Lit => new(Shader.Lit, Color.White);

    public static Material Unlit => new(Shader.Unlit, Color.White);

    public static Material Translucent => new(Shader.Translucent, Color.White);

    public static Material UnlitTranslucent => new(Shader.UnlitTranslucent, Color.White);

    public bool IsSolid => Shader is Shader.Lit or Shader.Unlit;
}
