using System.Collections.Concurrent;
using System.Text.Json;

namespace Cradlewick.Game.Data;

/// <summary>The JSON files of a content folder. They never change while the program runs, so each is parsed once.</summary>
public static class ContentJson
{
    private static readonly ConcurrentDictionary<(ContentFolder, string), JsonElement> Parsed = new();

    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    public static JsonElement ReadJson(this ContentFolder content, string name)
    {
        if (Parsed.TryGetValue((content, name), out var json))
            return json;

        try
        {
            return Parsed[(content, name)] = JsonElement.Parse(content.ReadText(name), Options);
        }
        catch (JsonException error)
        {
            throw new JsonException($"{name}: {error.Message}", error);
        }
    }
}
