using System.Globalization;

namespace Cradlewick.Playtest.Benchmarks;

/// <summary>
/// What a process holds, in mebibytes: its proportional share (PSS), its own pages whole and shared ones split among their users,
/// and its private memory (USS), the pages that no other process maps. The share moves with what else runs on the machine; the
/// private memory hardly does.
/// </summary>
internal readonly record struct MemoryUse(double Proportional, double Private)
{
    public static MemoryUse Of(int processId)
    {
        double pss = 0, privateKiB = 0;
        bool found = false;
        foreach (string line in File.ReadLines($"/proc/{processId}/smaps_rollup"))
        {
            if (line.StartsWith("Pss:", StringComparison.Ordinal))
                (pss, found) = (KiB(line), true);
            else if (line.StartsWith("Private_Clean:", StringComparison.Ordinal) || line.StartsWith("Private_Dirty:", StringComparison.Ordinal))
                privateKiB += KiB(line);
        }

        return found
            ? new MemoryUse(Math.Round(pss / 1024), Math.Round(privateKiB / 1024))
            : throw new PlaytestException("The system does not report the memory of a process.");
    }

    public static MemoryUse Max(MemoryUse a, MemoryUse b) => new(Math.Max(a.Proportional, b.Proportional), Math.Max(a.Private, b.Private));

    private static double KiB(string line) => double.Parse(line[(line.IndexOf(':') + 1)..^2].Trim(), CultureInfo.InvariantCulture);
}
