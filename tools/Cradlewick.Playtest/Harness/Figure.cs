namespace Cradlewick.Playtest;

/// <summary>A measured value beside its range.</summary>
internal sealed record Figure(string Name, double Value, double Least, double Most, string Unit)
{
    public bool Holds => Value >= Least && Value <= Most;

    private string Range => Least == 0 ? $"at most {Most}" : double.IsFinite(Most) ? $"{Least} to {Most}" : $"at least {Least}";

    public override string ToString() => $"{(Holds ? "ok  " : "MISS")}  {Name,-48}{Value,7:0.###} {Unit,-15}{Range}";
}
