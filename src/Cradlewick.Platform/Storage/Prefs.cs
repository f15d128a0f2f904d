using System.Globalization;

namespace Cradlewick.Platform;

/// <summary>
/// The saved key-value settings. An absent key reads as the default; so does a value of the wrong kind, which is logged, as is
/// a value outside its range, which reads as the nearest one within it.
/// </summary>
public static class Prefs
{
    /// <summary>The latest write has failed. The changes are kept and tried again.</summary>
    public static bool IsWriteFailing => Values.IsWriteFailing;

    private const double LargestIn15Digits = 1.79769313486231e308;

    private static SavedValues Values => Engine.Current.SavedValues;

    public static bool HasKey(string key) => Values.Has(key);

    public static int GetInt(string key, int fallback = 0) => Values.TryGet(key, out int value) ? value : fallback;

    /// <summary>Reads a count kept within bounds. A stored value outside them reads as the nearest bound and is logged.</summary>
    public static int GetInt(string key, int fallback, int min, int max)
    {
        int value = GetInt(key, fallback);
        if (value >= min && value <= max)
            return value;

        Values.ReportOutOfRange(key);
        return Math.Clamp(value, min, max);
    }

    public static float GetFloat(string key, float fallback = 0) =>
        Values.TryGet(key, out float value) && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Values.TryGet(key, out string? value) ? value : fallback;

    /// <summary>
    /// Reads an amount kept as decimal text. A text that is no finite number reads as the default and is logged; an amount is
    /// never below zero, so one that is reads as zero and is logged.
    /// </summary>
    public static double GetDouble(string key, double fallback = 0)
    {
        if (!Values.TryGet(key, out string? text))
            return fallback;
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) || !double.IsFinite(value))
        {
            Values.ReportUnreadable(key);
            return fallback;
        }

        if (value >= 0)
            return value;

        Values.ReportOutOfRange(key);
        return 0;
    }

    /// <summary>Logs, once a run, that the key holds a text its reader cannot use.</summary>
    public static void ReportUnreadable(string key) => Values.ReportUnreadable(key);

    public static void SetInt(string key, int value) => Values.Set(key, value);

    public static void SetFloat(string key, float value) => Values.Set(key, value);

    public static void SetString(string key, string value) => Values.Set(key, value);

    public static void SetDouble(string key, double value) => SetString(key, ToStoredText(value));

    /// <summary>
    /// The form in which amounts are stored: at most 15 significant digits. Near the largest number, 15 digits would round past
    /// it to a text that reads as no number, so there the amount is written whole.
    /// </summary>
    public static string ToStoredText(double value) =>
        value.ToString(Math.Abs(value) > LargestIn15Digits ? "R" : "G15", CultureInfo.InvariantCulture);
}
