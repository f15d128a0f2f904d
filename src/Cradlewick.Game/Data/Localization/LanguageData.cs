using System.Collections;

namespace Cradlewick.Game.Data.Localization;

/// <summary>One key's text in every language.</summary>
public sealed class LanguageData(string key)
{
    public string Key => key;

    /// <summary>Indexed by the language's number.</summary>
    public IReadOnlyList<string> texts { get; } = new Translations(key);

    // Looks each language up on demand, so that only the files of the languages in use are read.
    private sealed class Translations(string key) : IReadOnlyList<string>
    {
        public int Count => TextCatalog.LanguageCount;

        public string this[int language] => TextCatalog.Get(key, language);

        public IEnumerator<string> GetEnumerator() => Enumerable.Range(0, Count).Select(language => this[language]).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
