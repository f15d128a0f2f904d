namespace Cradlewick.Game.Data.Localization;

/// <summary>What both localizers share: the languages, the current one, and the form of an entry.</summary>
public static class LanguageLocalizationBase
{
    public const string LanguageKey = "Language Value";

    /// <summary>The numbers are stored, and each name is that of a file in content/texts.</summary>
    public enum LanguageEnum
    {
        English,
        Chinese,
        French,
        German,
        Italian,
        Russian,
        Spanish,
        Portuguese,
    }

    /// <summary>The player's choice or, before any, the system's language. Setting it rewrites no label.</summary>
    public static LanguageEnum currentLanguage
    {
        get
        {
            var stored = (LanguageEnum)CacheUtil.Get(LanguageKey, (int)defaultLanguage);
            return stored is >= LanguageEnum.English and <= LanguageEnum.Portuguese ? stored : defaultLanguage;
        }
        set => CacheUtil.Set(LanguageKey, (int)value);
    }

    /// <summary>The system's language where the game speaks it. Italian is reached only through the stored value.</summary>
    public static LanguageEnum defaultLanguage => Engine.Host.Device.SystemLanguage switch
    {
        "ru" => LanguageEnum.Russian,
        "zh" => LanguageEnum.Chinese,
        "fr" => LanguageEnum.French,
        "de" => LanguageEnum.German,
        "es" => LanguageEnum.Spanish,
        "pt" => LanguageEnum.Portuguese,
        _ => LanguageEnum.English,
    };

    /// <summary>One entry: a text in every language, and the labels that show it.</summary>
    public sealed class Data(string key)
    {
        public readonly LanguageData languageData = new(key);

        public IEnumerable<TextData> textData => TextBindings.Current.All.Where(binding => binding.Key == languageData.Key);

        /// <summary>A label bound to an entry, with what it shows before and after the entry's text.</summary>
        public sealed class TextData(Text text, string key)
        {
            public readonly Text text = text;
            public string prefix = "";
            public string postfix = "";

            public string Key => key;

            /// <summary>What last filled the placeholder, so that a change of language can fill it again.</summary>
            public string? Value { get; set; }

            public string Stored => prefix + LLG.Get(key) + postfix;

            public void Apply()
            {
                string shown = prefix + LLG.Get(key).Replace("\\n", "\n") + postfix;
                text.Value = Value is null ? shown : shown.Replace(LLG.Placeholder, Value);
            }
        }
    }
}
