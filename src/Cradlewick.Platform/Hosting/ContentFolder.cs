using System.Text.Json;

namespace Cradlewick.Platform;

/// <summary>The read-only files shipped with the game: balance, texts and art. No name can lead out of the folder.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The folder beside the program.</summary>
    public static readonly ContentFolder Shipped = new(Path.Combine(AppContext.BaseDirectory, "content"));

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public bool Exists(string name) => File.Exists(Resolve(name));

    /// <exception cref="IOException">The folder holds no such file.</exception>
    public string ReadText(string name) => File.ReadAllText(Resolve(name) ?? throw new FileNotFoundException($"No content file {name}."));

    /// <exception cref="JsonException">The file does not describe a <typeparamref name="T"/>.</exception>
    public T ReadJson<T>(string name) => JsonSerializer.Deserialize<T>(ReadText(name), Json) ?? throw new JsonException($"{name} is null.");

    private string? Resolve(string name)
    {
        string path = Path.GetFullPath(name, Root);
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }
}
