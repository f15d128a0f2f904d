/*
 * Writes the title words of the loading scene from a dictionary of its own, apart from
 * TextBindings. Awake runs Init, which gathers the labels bound to each entry and then has
 * TestLocalization write them. After a language change TestLocalization is enough, but a label
 * bound later is reached only by another Init.
 */
using static Cradlewick.Game.Data.Localization.LanguageLocalizationBase;
using Entry = Cradlewick.Game.Data.Localization.LanguageLocalizationBase.Data;

namespace Cradlewick.Game.Data.Localization;

/// <summary>The loading scene's localizer: writes the three words of the title in the current language.</summary>
public sealed class LanguageLocalizationLoading : Component
{
    public readonly GameName gameName = new();
    public LanguageEnum selectLanguage;

    private readonly Dictionary<Text, LanguageData> dictionary = [];

    public int showCurrentLanguage => LLG.LangID;

    public void Init()
    {
        // Lets Init run again, since Add throws on a label that is already a key. For the same
        // reason a label may be bound to only one of the title's entries.
        dictionary.Clear();
        foreach (var entry in new[] { gameName.titleFirst, gameName.titleSecond, gameName.titleThird })
        {
            foreach (var binding in entry.textData)
                dictionary.Add(binding.text, entry.languageData);
        }

        TestLocalization();
    }

    [InspectorButton]
    public void TestLocalization()
    {
        foreach (var (text, languageData) in dictionary)
            text.Value = languageData.texts[LLG.LangID];
    }

    [InspectorButton]
    public void Select() => currentLanguage = selectLanguage;

    protected override void Awake() => Init();

    /// <summary>The words of the title in reading order.</summary>
    public sealed class GameName
    {
        public readonly Entry titleFirst = new("gameName.titleFirst");
        public readonly Entry titleSecond = new("gameName.titleSecond");
        public readonly Entry titleThird = new("gameName.titleThird");
    }
}
