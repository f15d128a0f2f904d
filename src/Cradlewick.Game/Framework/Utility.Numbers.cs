namespace Cradlewick.Game.Framework;

/// <summary>Number text, rounding and other small helpers.</summary>
public static partial class Utility
{
    private static readonly string[] Suffixes =
        ["", "k", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No", "Dc", "U", "D", "a", "j", "aa", "jj", "!", "!!", "ss", "dd", "nn"];

    /// <summary>An amount as the player sees it, with about three digits: 999, 1.50k, 12.3k, 123M.</summary>
    public static string FormatK(double target) => FormatK(target, "N0", 1000, 1000, false, true);

    /// <summary>The number, divided by 1000 per suffix; the empty text when it is beyond the last suffix.</summary>
    /// <param name="lowDecimalFormat">"N0", "N1" or "N2".</param>
    /// <param name="maxValue">The value from which suffixes are used.</param>
    /// <param name="minValue">The scaled value at which the next suffix is taken.</param>
    /// <param name="isIgnoreLowDecWhenLessThanMinValue">Drops the decimals of small values other than zero.</param>
    /// <param name="auto">Chooses the decimals of a suffixed value by its size.</param>
    public static string FormatK(
        double target, string lowDecimalFormat, int maxValue, int minValue, bool isIgnoreLowDecWhenLessThanMinValue, bool auto)
    {
        if (double.IsNaN(target) || target < maxValue)
        {
            var whole = isIgnoreLowDecWhenLessThanMinValue && target != 0 && Math.Abs(target) < minValue;
            return Format(target, whole ? "N0" : lowDecimalFormat);
        }

        var step = 1;
        var scaled = target / 1000;
        for (; step < Suffixes.Length && MathF.Round((float)scaled) >= minValue; step++)
            scaled /= 1000;

        return step == Suffixes.Length ? "" : Format(scaled, auto ? FormatBySize(scaled) : lowDecimalFormat) + Suffixes[step];
    }

    /// <summary>Rounds a price to tens, hundreds, thousands or ten thousands, by its size.</summary>
    public static double RoundToXFromEnd(double num) => RoundToXFromEnd(num, num switch
    {
        <= 1e4 => -1,
        <= 1e7 => -2,
        <= 1e10 => -3,
        _ => -4,
    });

    /// <summary>Rounds halves to even: 2 digits round to hundredths, -2 to hundreds.</summary>
    public static double RoundToXFromEnd(double num, int digits)
    {
        var scale = Math.Pow(10, Math.Abs(digits));
        return digits < 0 ? Math.Round(num / scale) * scale : Math.Round(num * scale) / scale;
    }

    /// <summary>Rounds the integer part to that many significant digits.</summary>
    public static double RoundToX(double num, int digits)
    {
        var length = Math.Floor(Math.Log10(num) + 1);
        if (double.IsNaN(length) || length <= digits)
            return num;

        double step = (float)Math.Pow(10, length - digits);
        return step * Math.Round(num / step);
    }

    /// <summary>Cuts toward zero after that many decimals, in single precision.</summary>
    public static double Truncate2(double value, int digits)
    {
        var scale = Math.Pow(10, digits);
        return (float)(Math.Truncate(scale * value) / scale);
    }

    public static long Fib(int n)
    {
        var (current, next) = (0L, 1L);
        for (var i = 0; i < n; i++)
            (current, next) = (next, unchecked(current + next));
        return current;
    }

    public static long Fac(long x)
    {
        var product = 1L;
        for (var factor = 2L; factor <= x; factor++)
            product = unchecked(product * factor);
        return product;
    }

    // The standard formats round the exact binary value (1.005 becomes 1.00). A pattern first takes 15 digits and then rounds
    // halves away from zero, as a reader expects; its third section keeps the sign off a value that rounds to zero.
    private static string Format(double value, string format) => value.ToString(format switch
    {
        "N0" => "#,0;-#,0;0",
        "N1" => "#,0.0;-#,0.0;0.0",
        "N2" => "#,0.00;-#,0.00;0.00",
        _ => format,
    });

    private static string FormatBySize(double value)
    {
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out var length, "G15");
        var point = text[..length].IndexOf('.');
        return (point < 0 ? length : point) switch
        {
            2 => "N1",
            3 or 4 or 5 => "N0",
            _ => "N2",
        };
    }
}
