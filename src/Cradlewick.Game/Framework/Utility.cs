using System.Text.RegularExpressions;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Framework;

public static partial class Utility
{
    private const string LastExitTimeKey = "lastExitTime";

    private static readonly PerRun<int> BonusTime = new();

    /// <summary>The span that <see cref="DateTimeSinceLastExit"/> last described.</summary>
    public static int bonusTimeInSeconds => BonusTime.Value;

    /// <summary>A <see cref="LocalTime"/> kept in the store; 0 when none is.</summary>
    public static double LastExitTime
    {
        get => Prefs.GetDouble(LastExitTimeKey);
        set => Prefs.SetDouble(LastExitTimeKey, value);
    }

    /// <summary>The device's clock in Unix milliseconds.</summary>
    public static double DateToTimeUnix() => Time.DeviceNow.ToUnixTimeMilliseconds();

    /// <summary>The device's wall clock in seconds since the start of 1900.</summary>
    public static double LocalTime() => (Time.DeviceLocalNow.DateTime - new DateTime(1900, 1, 1)).TotalSeconds;

    /// <summary>The time since <see cref="LastExitTime"/> in words, or none when that was never set.</summary>
    public static string? DateTimeSinceLastExit()
    {
        if (LastExitTime == 0)
            return null;

        BonusTime.Value = (int)(LocalTime() - LastExitTime);
        var span = TimeSpan.FromSeconds(bonusTimeInSeconds);
        (int Count, string Unit)[] parts =
        [
            (span.Days / 365, "years"), (span.Days % 365 / 30, "months"), (span.Days % 365 % 30, "days"),
            (span.Hours, "hours"), (span.Minutes, "minutes"),
        ];
        return string.Concat(parts.Where(part => part.Count > 0).Select(part => $"{part.Count} {part.Unit}, ")) + $"{span.Seconds} seconds";
    }

    /// <summary>The span plus one second as "01:00", or above an hour as "1:02:06".</summary>
    public static string ConvertToTime(float seconds) => Countdown.MinutesText(TimeSpan.FromSeconds(seconds + 1));

    /// <summary>Where the first active camera's ray through the pointer starts, flattened to z = 0.</summary>
    public static Vector3 MousePointInWorld() =>
        (SceneManager.FindFirst<Camera>()?.ScreenPointToRay(Input.PointerPosition).Origin ?? Vector3.Zero) with { Z = 0 };

    /// <summary>The first run of digits.</summary>
    /// <exception cref="FormatException">The text has no digits.</exception>
    public static int GetNumberFromString(string str) => int.Parse(Digits().Match(str).Value);

    /// <summary>Shuffles in place and returns the same array.</summary>
    public static T[] ShuffleArray<T>(T[] a)
    {
        for (int i = a.Length - 1; i > 0; i--)
        {
            int j = Rng.Range(0, i + 1);
            (a[i], a[j]) = (a[j], a[i]);
        }

        return a;
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
