namespace Cradlewick.Game.Services.Consent;

/// <summary>Where the consent package keeps the player's answers.</summary>
public interface IDataStorage
{
    bool HasKey(string key);

    void SetBool(string key, bool value);

    void SetString(string key, string value);

    bool GetBool(string key);

    string GetString(string key);
}
