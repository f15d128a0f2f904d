namespace Cradlewick.Game.UI.RateUs;

/// <summary>How much must have been played before a rating is asked for. Each threshold counts only while its switch is on.</summary>
public sealed class DisplayConditions
{
    public bool useSessionsCount;
    public int minSessiosnCount;
    public bool useCustomEvents;
    public int minCustomEvents;
    public bool useInGameTime;

    /// <summary>Minutes of play, summed over runs.</summary>
    public int gamePlayTime;
    public bool useRealTime;

    /// <summary>Hours since the first request.</summary>
    public float realTime;
}
