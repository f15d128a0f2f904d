using System.Globalization;

namespace Cradlewick.Game.Framework;

/// <summary>The text of one countdown. It is formatted only when the second changes, so it may be asked for every frame.</summary>
public sealed class Countdown
{
    private readonly Func<TimeSpan, string> format;
    private long shownSeconds = -1;
    private string text = "";

    private Countdown(Func<TimeSpan, string> format) => this.format = format;

    /// <summary>"02:05:09", and "26:05:09" a day and more ahead.</summary>
    public static Countdown WithHours() => new(static left => Whole(left, "00"));

    /// <summary>"05:09", and "1:05:09" from an hour on.</summary>
    public static Countdown WithMinutes() => new(MinutesText);

    public string Format(TimeSpan left) => Format(left.TotalSeconds);

    /// <summary>Fractions of a second are cut, and a time that has run out reads as zero.</summary>
    public string Format(double secondsLeft)
    {
        long seconds = (long)Math.Clamp(secondsLeft, 0, int.MaxValue);
        if (seconds != shownSeconds)
            (shownSeconds, text) = (seconds, format(TimeSpan.FromSeconds(seconds)));
        return text;
    }

    /// <summary>A span as <see cref="WithMinutes"/> writes it, fractions of a second cut.</summary>
    internal static string MinutesText(TimeSpan left) => left.TotalHours >= 1 ? Whole(left, "0") : left.ToString(@"mm\:ss");

    // Every countdown counts its days into its hours, so none ever reads less than the time it stands for.
    private static string Whole(TimeSpan left, string hours) =>
        $@"{((long)left.TotalHours).ToString(hours, CultureInfo.InvariantCulture)}:{left:mm\:ss}";
}
