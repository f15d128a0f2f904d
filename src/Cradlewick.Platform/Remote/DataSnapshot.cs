using System.Text.Json;

namespace Cradlewick.Platform;

/// <summary>A node of a database tree as it was read. The entries of an array are children named by their index.</summary>
public sealed class DataSnapshot
{
    private readonly JsonElement json;

    private DataSnapshot(JsonElement json, string path) => (this.json, Path) = (json, path);

    public string Path { get; }

    public bool Exists => json.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>A leaf as text; empty for a node that does not exist.</summary>
    public string Value => json.ToString();

    /// <summary>Numbered children by their number, then the others as they were written.</summary>
    public IReadOnlyList<DataSnapshot> Children =>
    [
        .. Members()
            .OrderBy(member => long.TryParse(member.Name, out long number) ? number : long.MaxValue)
            .Select(member => new DataSnapshot(member.Value, $"{Path}/{member.Name}"))
            .Where(child => child.Exists),
    ];

    /// <summary>The node at a path of names joined by '/', whether it exists or not.</summary>
    public DataSnapshot this[string path] => path.Split('/').Aggregate(this, (node, name) =>
        new DataSnapshot(node.Members().FirstOrDefault(member => member.Name == name).Value, $"{node.Path}/{name}"));

    /// <summary>The root of the tree in a JSON text, or null if the text is not JSON.</summary>
    public static DataSnapshot? Parse(string text)
    {
        try
        {
            return new DataSnapshot(JsonElement.Parse(text), "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerable<(string Name, JsonElement Value)> Members() => json.ValueKind switch
    {
        JsonValueKind.Object => json.EnumerateObject().Select(member => (member.Name, member.Value)),
        JsonValueKind.Array => json.EnumerateArray().Select((item, index) => (index.ToString(), item)),
        _ => [],
    };
}
