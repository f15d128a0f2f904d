using Cradlewick.Game.Data;

namespace Cradlewick.Game.UI;

/// <summary>Holds back a reward panel's quiet way out for a moment.</summary>
public sealed class NoThanksDelay : Component
{
    public SceneObject? closePanelButtonGO;
    public float noThanksDelay = 2;

    /// <summary>False keeps the button hidden for the next showing only.</summary>
    public bool shouldOpen = true;

    /// <summary>The button has been revealed in the current showing.</summary>
    public bool isOpen;

    /// <summary>Hides the button and reveals it after the delay. A reveal that is still pending is not cancelled.</summary>
    public void NoThanksDelayShow()
    {
        if (closePanelButtonGO is not { } button)
            return;

        noThanksDelay = FirebaseParser.Instance.noThanksDelay;
        button.SetActive(isOpen = false);
        if (shouldOpen)
            CoroutineActions.ExecuteAction(noThanksDelay, () => button.SetActive(isOpen = true));

        shouldOpen = true;
    }
}
