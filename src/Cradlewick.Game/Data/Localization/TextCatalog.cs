namespace Cradlewick.Game.Data.Localization;

/// <summary>The texts in content/texts. A language's file is read when it is first needed.</summary>
public static class TextCatalog
{
    private static readonly Lazy<Dictionary<string, string>>[] Languages = Array.ConvertAll(
        Enum.GetNames<LanguageLocalizationBase.LanguageEnum>(),
        name => new Lazy<Dictionary<string, string>>(() => Read(name)));

    public static int LanguageCount => Languages.Length;

    public static IReadOnlyDictionary<string, string> Of(int language) => Languages[language].Value;

    /// <summary>The text as stored. An unknown key is logged as an error and stands in for its own text.</summary>
    public static string Get(string key, int language)
    {
        if (Languages[language].Value.TryGetValue(key, out string? text))
            return text;

        Log.Error($"No {(LanguageLocalizationBase.LanguageEnum)language} text for \"{key}\"");
        return key;
    }

    private static Dictionary<string, string> Read(string language)
    {
        var texts = new Dictionary<string, string>();
        foreach (var entry in ContentFolder.Shipped.ReadJson($"texts/{language.ToLowerInvariant()}.json").EnumerateObject())
            texts.Add(entry.Name, entry.Value.GetString()!);
        return texts;
    }
}
