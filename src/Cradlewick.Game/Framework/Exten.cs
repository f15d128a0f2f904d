using System.Globalization;

namespace Cradlewick.Game.Framework;

/// <summary>Reads numbers out of the realtime database.</summary>
public static class Exten
{
    /// <summary>The leaf as a double, an int or a float; the default of any other type.</summary>
    /// <exception cref="FormatException">The leaf is missing, or is no finite number of that type.</exception>
    public static T? GetParsed<T>(this DataSnapshot objectPars)
    {
        string text = objectPars.Value;
        var invariant = CultureInfo.InvariantCulture;
        object? number = default(T) switch
        {
            int when int.TryParse(text, invariant, out int value) => value,
            float when float.TryParse(text, invariant, out float value) && float.IsFinite(value) => value,
            double when double.TryParse(text, invariant, out double value) && double.IsFinite(value) => value,
            int or float or double => throw new FormatException($"{objectPars.Path} is no {typeof(T).Name}: \"{text}\""),
            _ => default(T),
        };
        return (T?)number;
    }
}
