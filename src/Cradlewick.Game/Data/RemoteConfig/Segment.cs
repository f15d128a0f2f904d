namespace Cradlewick.Game.Data;

/// <summary>A player segment as a name and a value.</summary>
public sealed class Segment
{
    public string key = "";
    public string value = "";
}
