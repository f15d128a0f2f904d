using System.Runtime.InteropServices;
using Cradlewick.Platform.Spatial;
using Silk.NET.OpenGL;
using Shader = Cradlewick.Platform.Spatial.Shader;

namespace Cradlewick.Desktop.Rendering.Spatial;

/// <summary>The OpenGL program that draws rigid or skinned meshes: one soft light, a violet tint in the shade and a faint rim.</summary>
internal sealed class MeshProgram : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec3 morphPosition;
        layout(location = 4) in vec3 morphNormal;
        layout(location = 5) in vec4 morphColor;
        layout(location = 6) in ivec3 boneIndices;
        layout(location = 7) in vec3 boneWeights;
        uniform mat4 viewProjection, toWorld[BONES];
        uniform float morph;
        uniform vec3 eye;
        uniform vec4 tint;
        out vec3 worldNormal, toEye;
        out vec4 paint;

        void main() {
        #if BONES > 1
            mat4 matrix = toWorld[boneIndices.x] * boneWeights.x + toWorld[boneIndices.y] * boneWeights.y
                + toWorld[boneIndices.z] * boneWeights.z;
        #else
            mat4 matrix = toWorld[0];
        #endif
            vec4 world = matrix * vec4(mix(position, morphPosition, morph), 1.0);
            worldNormal = mat3(matrix) * mix(normal, morphNormal, morph);
            toEye = normalize(eye - world.xyz);
            paint = mix(color, morphColor, morph) * tint;
            gl_Position = viewProjection * world;
        }
        """;

    private const string FragmentSource = """
        in vec3 worldNormal, toEye;
        in vec4 paint;
        uniform vec3 toLight;
        uniform float lit, gloss, bubble;
        out vec4 pixel;

        void main() {
            vec3 n = normalize(worldNormal), base = clamp(paint.rgb, 0.0, 1.0);
            float edge = 1.0 - min(abs(dot(n, toEye)), 1.0);
            float light = smoothstep(-0.45, 0.85, dot(n, toLight));
            // Shade deepens a colour's own hue before the violet is laid on, so that skin stays warm.
            vec3 shade = base * mix(vec3(1.0), base, 0.36) * vec3(0.84, 0.75, 0.84);
            vec3 color = mix(shade, base * 1.02, light) + edge * edge * edge * vec3(0.16, 0.13, 0.15);
            float glint = max(dot(n, normalize(toLight + toEye)), 0.0);
            glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint * gloss;
            color = min(mix(base, color + glint * (0.25 + 0.4 * base), lit), 1.0);
            float alpha = clamp(paint.a * mix(1.0, 0.12 + edge * edge + glint, bubble), 0.0, 1.0);
            pixel = vec4(color * alpha, alpha);
        }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> uniforms = [];

    public MeshProgram(GL gl, int bones)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"#define BONES {bones}\n{VertexSource}");
        Attach(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The 3D program does not link: {gl.GetProgramInfoLog(program)}");
    }

    public void Use(Shot shot, in ShotItem item)
    {
        var (shader, color, gloss) = item.Material;
        gl.UseProgram(program);
        SetMatrices("viewProjection", [shot.ViewProjection]);
        SetMatrices("toWorld", item.BoneCount > 0 ? shot.BonesOf(item) : [item.ToWorld]);
        gl.Uniform3(Uniform("eye"), shot.Eye);
        gl.Uniform3(Uniform("toLight"), shot.LightDirection);
        gl.Uniform4(Uniform("tint"), color.R, color.G, color.B, color.A);
        gl.Uniform1(Uniform("morph"), item.Mesh.Morph is null ? 0 : item.Morph);
        gl.Uniform1(Uniform("gloss"), gloss);
        gl.Uniform1(Uniform("lit"), shader is Shader.Unlit or Shader.UnlitTranslucent ? 0f : 1f);
        gl.Uniform1(Uniform("bubble"), shader is Shader.Bubble ? 1f : 0f);
    }

    public void Dispose() => gl.DeleteProgram(program);

    private void SetMatrices(string name, ReadOnlySpan<Matrix4x4> matrices) =>
        gl.UniformMatrix4(Uniform(name), (uint)matrices.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(matrices));

    private int Uniform(string name) =>
        uniforms.TryGetValue(name, out int known) ? known : uniforms[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The 3D {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
