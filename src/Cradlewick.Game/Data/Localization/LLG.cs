namespace Cradlewick.Game.Data.Localization;

/// <summary>The short way to a text in the current language. Keys have the form "group.entry".</summary>
public static class LLG
{
    /// <summary>Stands in a text where a number or a name goes.</summary>
    public const string Placeholder = "%@";

    public static LanguageLocalizationGame Instance => LanguageLocalizationGame.Instance;

    public static int LangID => (int)LanguageLocalizationBase.currentLanguage;

    /// <summary>False in Italian, which has a settings panel of its own and is never asked for a rating.</summary>
    public static bool HaveLocalization => LanguageLocalizationBase.currentLanguage != LanguageLocalizationBase.LanguageEnum.Italian;

    public static string Get(string key) => TextCatalog.Get(key, LangID);

    /// <summary>The text with <paramref name="value"/> in place of every "%@".</summary>
    public static string Get(string key, object? value) => Get(key).Replace(Placeholder, value?.ToString());

    public static string Get(LanguageLocalizationBase.Data entry) => entry.languageData.texts[LangID];

    /// <summary>Runs the handler after each change of language, once the bound labels are rewritten, while its owner lives.</summary>
    public static void OnLanguageChanged(Component owner, Action handler) => TextBindings.Current.Listen(owner, handler);
}
