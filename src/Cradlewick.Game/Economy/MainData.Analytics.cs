using Cradlewick.Game.Services.Ads;

namespace Cradlewick.Game.Economy;

// The parameter sets of analytics events. Senders go through GameEvents, which adds the standard set itself.
public sealed partial class MainData
{
    public static Dictionary<string, object> GetStandartParameters() =>
        StandardSet(WeekManager.Instance.HackWeek, GameManager.Instance.currentPerson);

    /// <summary>The standard set describing the last unlocked heroine that was selected, whatever the argument.</summary>
    public static Dictionary<string, object> GetStandartParameters(bool isLastSelectedNotLockedPerson)
    {
        var person = GameManager.Instance.lastSelectedNotLockedPerson;
        return StandardSet(person.week, person);
    }

    public static Dictionary<string, object> Placement(BonusTypeEnum bonusTypeEnum) => Parameter("placement", bonusTypeEnum.ToString());

    public static Dictionary<string, object> Error(string msg) => Parameter("error", msg);

    public static Dictionary<string, object> TapsCount(int taps) => Parameter("taps_count", taps.ToString());

    public static Dictionary<string, object> EnergyPlus(double energy) => Parameter("energy_plus", Prefs.ToStoredText(energy));

    public static Dictionary<string, object> EnergyMinus(double energy) => Parameter("energy_minus", Prefs.ToStoredText(energy));

    public static Dictionary<string, object> UpgradeLevel(int level) => Parameter("upgrade_level", level.ToString());

    public static Dictionary<string, object> UpgradeName(string name) => Parameter("upgrade_name", name);

    public static Dictionary<string, object> UpgradeType(string type) => Parameter("upgrade_type", type);

    public static Dictionary<string, object> Factor(double factor) => Parameter("factor", factor);

    public static Dictionary<string, object> VibroEnabled(bool vibro) => Parameter("vibro_enabled", vibro);

    /// <summary>A set of one entry.</summary>
    public static Dictionary<string, object> Parameter(string key, object value) => new() { [key] = value };

    /// <summary>A new set with the entries of all the given ones, in order. Of two entries with one key the later holds.</summary>
    public static Dictionary<string, object> Combine(params Dictionary<string, object>[] objects)
    {
        var combined = new Dictionary<string, object>();
        foreach (var set in objects)
        {
            foreach (var (key, value) in set)
                combined[key] = value;
        }

        return combined;
    }

    private static Dictionary<string, object> StandardSet(int week, Person person) => new()
    {
        ["event_timestamp"] = Utility.DateToTimeUnix(),
        ["level_number"] = week,
        ["character"] = person.personNum,
        ["energy_level"] = Instance.energy,
        ["gems_level"] = Instance.diamonds,
    };
}
