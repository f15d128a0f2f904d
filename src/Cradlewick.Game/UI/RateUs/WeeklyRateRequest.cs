/*
 * Tests the stored refusal, the language and the current week, then passes the request to
 * Vellacor, whose own thresholds can still turn it down.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.UI.RateUs;

/// <summary>Asks for a rating after the rewards of a few chosen weeks, if the game speaks the player's language.</summary>
public static class WeeklyRateRequest
{
    public static void Check()
    {
        string systemLanguage = Engine.Host.Device.SystemLanguage;
        // Index 0 is English, so it counts only when the device is set to English too; any higher
        // index is a translation.
        bool speaksTheirLanguage = LLG.HaveLocalization && (LLG.LangID > 0 || systemLanguage == "en");
        if (Prefs.GetInt(SaveValues.FirstShow) == SaveValues.Never || !speaksTheirLanguage || !IsChosenWeek())
            return;

        Log.Info($"Language {LLG.LangID}, system language {systemLanguage}");
        Vellacor.Instance.ShowRatePopup();
    }

    private static bool IsChosenWeek()
    {
        var (person, weeks) = (GameManager.Instance.currentPerson, FirebaseParser.Instance.adsSettingsData);
        int week = WeekManager.Instance.HackWeek;
        // Only prestige level 1 qualifies. Heroine 0 has two chosen weeks, heroine 1 has one, and
        // the others have none.
        return person.data.prestigeLevel == 1 && person.personNum switch
        {
            0 => week == weeks.rateUsFirstStartShowWeek || week == weeks.rateUsSecondStartShowWeek,
            1 => week == weeks.rateUsPerons2StartShowWeek,
            _ => false,
        };
    }
}
