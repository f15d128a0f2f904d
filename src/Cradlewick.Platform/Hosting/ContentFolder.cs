namespace Cradlewick.Platform;

/// <summary>The read-only files shipped with the game: balance, texts and art. No name can lead out of the folder.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The folder beside the program.</summary>
    public static readonly ContentFolder Shipped = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public bool Exists(string name) => File.Exists(Resolve(name));

    /// <exception cref="IOException">The folder holds no such file.</exception>
    public string ReadText(string name) => File.ReadAllText(Resolve(name) ?? throw new FileNotFoundException($"No content file {name}."));

    private string? Resolve(string name)
    {
        string path = Path.GetFullPath(name, Root);
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }
}
