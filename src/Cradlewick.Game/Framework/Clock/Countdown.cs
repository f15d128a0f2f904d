namespace Cradlewick.Game.Framework;

/// <summary>The text of one countdown. It is formatted only when the second changes, so it may be asked for every frame.</summary>
public sealed class Countdown
{
    private readonly Func<TimeSpan, string> format;
    private long shownSeconds = -1;
    private string text = "";

    private Countdown(Func<TimeSpan, string> format) => this.format = format;

    /// <summary>"02:05:09"; whole days are dropped.</summary>
    public static Countdown WithHours() => new(static left => left.ToString(@"hh\:mm\:ss"));

    /// <summary>"05:09", and "1:05:09" from an hour on.</summary>
    public static Countdown WithMinutes() =>
        new(static left => left.TotalHours >= 1 ? $@"{(long)left.TotalHours}:{left:mm\:ss}" : left.ToString(@"mm\:ss"));

    public string Format(TimeSpan left) => Format(left.TotalSeconds);

    /// <summary>Fractions of a second are cut, and a time that has run out reads as zero.</summary>
    public string Format(double secondsLeft)
    {
        long seconds = (long)Math.Clamp(secondsLeft, 0, int.MaxValue);
        if (seconds != shownSeconds)
            (shownSeconds, text) = (seconds, format(TimeSpan.FromSeconds(seconds)));
        return text;
    }
}
