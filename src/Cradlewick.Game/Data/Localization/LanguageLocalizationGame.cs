using static Cradlewick.Game.Data.Localization.LanguageLocalizationBase;

namespace Cradlewick.Game.Data.Localization;

/// <summary>The game scene's localizer: holds the entries by screen and writes the bound labels in the current language.</summary>
public sealed partial class LanguageLocalizationGame : Singleton<LanguageLocalizationGame>
{
    public LanguageEnum selectLanguage;

    public int showCurrentLanguage => LLG.LangID;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    /// <summary>Gives a bound label a new prefix and postfix. An unbound label is left alone.</summary>
    public void UpdateText(Text text, string prefix, string postfix)
    {
        if (TextBindings.Current.Find(text) is not { } binding)
            return;

        (binding.prefix, binding.postfix) = (prefix, postfix);
        text.Value = binding.Stored;
    }

    /// <summary>A bound label's prefix, entry and postfix; empty for an unbound label.</summary>
    public string GetText(Text text) => TextBindings.Current.Find(text)?.Stored ?? "";

    /// <summary>The same with <paramref name="value"/> in place of every "%@".</summary>
    public string GetText(Text text, string value)
    {
        TextBindings.Current.Find(text)?.Value = value;
        return GetText(text).Replace(LLG.Placeholder, value);
    }

    /// <summary>Applies the current language to every bound label.</summary>
    [InspectorButton]
    public void TestLocalization() => TextBindings.Current.ApplyLanguage();

    [InspectorButton]
    public void Select() => currentLanguage = selectLanguage;

    protected override void Initialize()
    {
        TestLocalization();
        Enabled = true;
    }
}
