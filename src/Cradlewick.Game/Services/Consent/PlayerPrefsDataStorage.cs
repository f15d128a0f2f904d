/*
 * Passes each call on to Prefs, keeping a bool as the integer 1 or 0.
 */
namespace Cradlewick.Game.Services.Consent;

/// <summary>Keeps the consent answers in the save.</summary>
public sealed class PlayerPrefsDataStorage : IDataStorage
{
    public bool HasKey(string key) => Prefs.HasKey(key);

    public void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public void SetString(string key, string value) => Prefs.SetString(key, value);

    /// <summary>
    /// Only 1 reads as true; any other number gives false.
    /// </summary>
    public bool GetBool(string key) => Prefs.GetInt(key) == 1;

    public string GetString(string key) => Prefs.GetString(key);
}
