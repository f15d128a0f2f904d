using System.Globalization;

namespace Cradlewick.Playtest.Benchmarks;

/// <summary>A process's proportional share of the memory it uses: its own pages whole, shared ones split among their users.</summary>
internal static class Pss
{
    /// <returns>Mebibytes.</returns>
    public static double Of(int processId)
    {
        foreach (string line in File.ReadLines($"/proc/{processId}/smaps_rollup"))
        {
            if (line.StartsWith("Pss:", StringComparison.Ordinal))
                return Math.Round(double.Parse(line[4..^2].Trim(), CultureInfo.InvariantCulture) / 1024);
        }

        throw new PlaytestException("The system does not report the memory of a process.");
    }
}
