namespace Cradlewick.Desktop.Rendering;

/// <summary>How much the player is looking at the game, from which follows how often it is drawn.</summary>
public enum Pace
{
    /// <summary>The player touched it within the last few seconds, but not the last one.</summary>
    InUse,

    /// <summary>The player touches it now, or did within the last second.</summary>
    Touching,

    /// <summary>Shown and focused, but left alone for a while.</summary>
    AtRest,

    /// <summary>Another window has the focus.</summary>
    InBackground,
}
