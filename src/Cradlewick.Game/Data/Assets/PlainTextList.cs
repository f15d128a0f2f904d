namespace Cradlewick.Game.Data;

/// <summary>Turns a list of numbers into lines that can be pasted into a spreadsheet, and back.</summary>
public static class PlainTextList
{
    public static string Write(List<float> values) => string.Concat(values.Select(value => $"{value:0.000}\n"));

    /// <summary>False at the first line that is no number; <paramref name="values"/> then holds the lines before it.</summary>
    public static bool TryRead(string text, out List<float> values)
    {
        values = [];
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!float.TryParse(line, out float value))
                return false;
            values.Add(value);
        }

        return true;
    }
}
