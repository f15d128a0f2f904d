namespace Cradlewick.Game.Framework;

/// <summary>
/// Keeps an online-only entry button up to date: it is tested every frame until it is shown, and from then on only when the
/// device goes offline or comes back.
/// </summary>
/// <param name="tryActivate">Shows or hides the button and says whether it is now shown.</param>
public sealed class OnlineCheck(Func<bool> tryActivate)
{
    /// <summary>The button is shown. Clear it to have the button tested again.</summary>
    public bool isCheckDisabled;

    private bool oldHackerState;

    /// <summary>Call every frame.</summary>
    public void CheckEnable()
    {
        bool isHacker = HackerKiller.Instance.isHacker;
        if (!isCheckDisabled || isHacker != oldHackerState)
            isCheckDisabled = tryActivate();
        oldHackerState = isHacker;
    }
}
