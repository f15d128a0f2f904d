using System.Text.Json;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.DevTools.Test;

/// <summary>A file under content/bundles that holds named models, each a list of triangle meshes.</summary>
internal sealed class FileBundle(Dictionary<string, FileBundle.Piece[]> assets)
{
    /// <summary>None when the file is missing, lies outside the content folder or is no bundle.</summary>
    public static FileBundle? Open(string name)
    {
        try
        {
            string json = Engine.Host.Content.ReadText($"bundles/{name}.json");
            var assets = JsonSerializer.Deserialize<Dictionary<string, Piece[]>>(json, JsonSerializerOptions.Web);
            return assets is null ? null : new FileBundle(assets);
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return null;
        }
    }

    public SceneObject? Instantiate(string assetName) =>
        assets.TryGetValue(assetName, out var pieces) ? new SceneObject(assetName).With(pieces.Select(Build)) : null;

    private static MeshRenderer Build(Piece piece)
    {
        Vertex[] vertices = [.. piece.Corners.Select(corner => new Vertex(new Vector3(corner), Vector3.UnitZ, Color.White))];
        var mesh = new Mesh(() => new MeshData(vertices, [.. Enumerable.Range(0, vertices.Length)]));
        var material = Enum.TryParse(piece.Shader, out Shader known) ? Material.Lit with { Shader = known } : Material.Lit;
        return new SceneObject(piece.Name).Add(new MeshRenderer(mesh) { Material = material });
    }

    /// <summary>One mesh: three corners to a triangle, and the name of its shader.</summary>
    public sealed record Piece(string Name, string Shader, float[][] Corners);
}
