namespace Cradlewick.Game.Framework;

/// <summary>A typed memory cache in front of the store. A key is read once a run; writes go through at once.</summary>
/// <remarks>The first answer stands for the rest of the run, even when it was only the caller's default.</remarks>
public static class CacheUtil
{
    private static readonly PerRun<Dictionary<string, string>> stringDictionary = new(() => []);
    private static readonly PerRun<Dictionary<string, int>> intDictionary = new(() => []);
    private static readonly PerRun<Dictionary<string, float>> floatDictionary = new(() => []);
    private static readonly PerRun<Dictionary<string, bool>> boolDictionary = new(() => []);

    public static string Get(string key, string defaultValue) => Get(stringDictionary.Value, key, defaultValue, Prefs.GetString);

    public static int Get(string key, int defaultValue) => Get(intDictionary.Value, key, defaultValue, Prefs.GetInt);

    public static float Get(string key, float defaultValue) => Get(floatDictionary.Value, key, defaultValue, Prefs.GetFloat);

    public static bool Get(string key, bool defaultValue) => Get(boolDictionary.Value, key, defaultValue, GetBool);

    public static void Set(string key, string newValue) => Prefs.SetString(key, stringDictionary.Value[key] = newValue);

    public static void Set(string key, int newValue) => Prefs.SetInt(key, intDictionary.Value[key] = newValue);

    public static void Set(string key, float newValue) => Prefs.SetFloat(key, floatDictionary.Value[key] = newValue);

    public static void Set(string key, bool newValue) => SetBool(key, boolDictionary.Value[key] = newValue);

    /// <summary>Reads a flag from the store, past the cache: any integer but 0 is true.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => Prefs.GetInt(key, defaultValue ? 1 : 0) != 0;

    /// <summary>Writes a flag to the store, past the cache.</summary>
    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    private static T Get<T>(Dictionary<string, T> cache, string key, T defaultValue, Func<string, T, T> read) =>
        cache.TryGetValue(key, out var value) ? value : cache[key] = read(key, defaultValue);
}
