namespace Cradlewick.Playtest;

/// <summary>A measured value beside its range; a figure without limits is only shown.</summary>
internal sealed record Figure(string Name, double Value, double Least, double Most, string Unit)
{
    /// <summary>A figure that is worth seeing beside the others, but has no limit of its own.</summary>
    public Figure(string name, double value, string unit)
        : this(name, value, double.NegativeInfinity, double.PositiveInfinity, unit)
    {
    }

    public bool HasLimit => double.IsFinite(Least) || double.IsFinite(Most);

    public bool Holds => Value >= Least && Value <= Most;

    private string Range => !HasLimit ? ""
        : !double.IsFinite(Least) || Least == 0 ? $"at most {Most}"
        : double.IsFinite(Most) ? $"{Least} to {Most}"
        : $"at least {Least}";

    private string Verdict => !HasLimit ? "" : Holds ? "ok" : "MISS";

    /// <summary>Reads the verdict back from a printed figure: null for a line without one.</summary>
    public static bool? VerdictOf(string printed) =>
        printed.StartsWith("ok  ", StringComparison.Ordinal) ? true
        : printed.StartsWith("MISS  ", StringComparison.Ordinal) ? false
        : null;

    public override string ToString() => $"{Verdict,-4}  {Name,-48}{Value,7:0.###} {Unit,-15}{Range}".TrimEnd();
}
