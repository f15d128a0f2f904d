/*
 * Fills the wallet from storage and offers typed reads in which a missing key gives the caller's
 * default. GameManager.Initialize takes its first energy reading from the wallet, so the wallet
 * must be filled by then.
 */
namespace Cradlewick.Game.Economy;

/// <summary>Reads stored statistics for other managers, and fills the wallet at the start.</summary>
public sealed class LoadData : Singleton<LoadData>
{
    protected override void Initialize()
    {
        var wallet = MainData.Instance;
        // Without a stored amount the wallet starts at 0, whatever it held before.
        wallet.energy = LoadDoubleStat(SaveKeys.Energy, Prefs.ToStoredText(wallet.energy), "0");
        wallet.diamonds = LoadDoubleStat(SaveKeys.Diamonds, Prefs.ToStoredText(wallet.diamonds), "0");
    }

    public double LoadDoubleStat(string key, string stat, string defaultValue) => Prefs.GetDouble(key, double.Parse(defaultValue));

    public int LoadStat(string key, int stat, int defaultValue) => Prefs.GetInt(key, defaultValue);

    public float LoadStat(string key, float stat, float defaultValue) => Prefs.GetFloat(key, defaultValue);

    public string LoadStat(string key, string stat, string defaultValue) => Prefs.GetString(key, defaultValue);

    /// <summary>
    /// Flags are stored as integers, and only 1 counts as true.
    /// </summary>
    public bool LoadBoolStat(string key, bool stat, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;
}
