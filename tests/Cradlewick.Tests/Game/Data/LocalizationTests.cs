/*
 * Tests how the language is chosen at launch, how labels tied to a text key follow a change of it,
 * and how wrong keys are reported. The first test launches the whole game, while the others use
 * small scenes or loose labels. Errors do not throw where they arise but at the next step of the
 * harness, so those tests step in order to see them.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Scenes;
using Cradlewick.Scenes.Widgets;
using static Cradlewick.Game.Data.Localization.LanguageLocalizationBase;

namespace Cradlewick.Tests.Game.Data;

public sealed class LocalizationTests
{
    /// <summary>
    /// A stored number wins over the system's language if it names one: 5 gives Russian on a German
    /// device, 99 falls back to German. Italian has no texts here and becomes English.
    /// </summary>
    [Theory]
    [InlineData("zh", null, LanguageEnum.Chinese)]
    [InlineData("pt", null, LanguageEnum.Portuguese)]
    [InlineData("it", null, LanguageEnum.English)]
    [InlineData("de", 5, LanguageEnum.Russian)]
    [InlineData("de", 99, LanguageEnum.German)]
    public void TheLanguageIsTheStoredOneOrElseTheSystems(string system, int? stored, LanguageEnum expected)
    {
        var game = new GameHarness();
        game.Device.SystemLanguage = system;
        if (stored is { } number)
            game.Store[LanguageKey] = number;
        game.Launch();
        game.Step();

        Assert.Equal(expected, currentLanguage);
        // Falling back on the system's language must not store it.
        Assert.Equal(stored is not null, Prefs.HasKey(LanguageKey));
        Assert.Equal(TextCatalog.Get("gameName.titleThird", (int)expected), game.TextOf("TitleThird"));
    }

    [Fact]
    public void AChangeOfLanguageRewritesBoundLabelsAndThenTellsLivingListenersOnce()
    {
        Text week = null!, unbound = null!;
        GameHarness.StartScene(() =>
        [
            Compose.Manager(new LanguageLocalizationGame()),
            week = Label().Localized("inPanels.week", "[", "]"),
            unbound = Label(),
        ]);
        var heard = new List<string>();
        LLG.OnLanguageChanged(week, () => heard.Add(week.Value));
        LLG.OnLanguageChanged(unbound, () => heard.Add("destroyed"));

        week.Localize("(", ")");
        week.Fill(3);
        unbound.Localize("(", ")");
        // A label without a key ignores Localize and keeps its text, and GetText gives an empty
        // string for it.
        Assert.Equal(("(Week 3)", "as it was", ""), (week.Value, unbound.Value, LLG.Instance.GetText(unbound, "3")));

        unbound.SceneObject.Destroy();
        currentLanguage = LanguageEnum.German;
        LLG.Instance.TestLocalization();
        // The second call finds the language unchanged and must stay silent. The destroyed label's
        // listener is not told either.
        LLG.Instance.TestLocalization();

        Assert.Equal(["(Woche 3)"], heard);
        Assert.Equal("Woche %@", LLG.Get(LLG.Instance.inPanels.week));
        Assert.Equal("Min.", new RewardBase { rewardType = RewardType.Booster }.GetUnits());
    }

    [Fact]
    public void AnUnknownKeyAndASecondBindingAreErrors()
    {
        var game = GameHarness.StartScene(() => []);

        // An unknown key is returned as its own text.
        Assert.Equal("no.such", LLG.Get("no.such"));
        Assert.Contains("no.such", Assert.Throws<PlaytestException>(game.Step).Message);

        // The first binding stays in force, so the label still says "Free".
        Assert.Equal("Free", Label().Localized("global.free").Localized("global.claim").Value);
        Assert.Throws<PlaytestException>(game.Step);
    }

    private static Text Label() => Kit.Label("Label", Place.Full, Fonts.Prose(14), "as it was");
}
