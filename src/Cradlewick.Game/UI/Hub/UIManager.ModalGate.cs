namespace Cradlewick.Game.UI;

// The one modal flag, and the queue of panels that wait for it.
public sealed partial class UIManager
{
    private static readonly PerRun<bool> ModalFlag = new();

    /// <summary>The modal panel that opened last.</summary>
    public SceneObject? currentPanel;

    /// <summary>A modal panel, a tutorial step or the nursery owns the screen. It is no count: whoever writes last wins.</summary>
    public static bool PanelIsOpen
    {
        get => panelIsOpen;
        set
        {
            Log.Info($"Panel is open now: {value}");
            panelIsOpen = value;
        }
    }

    /// <summary>The same flag, written without a console line.</summary>
    public static ref bool panelIsOpen => ref ModalFlag.Value;

    public void SetCurrentPanel(SceneObject panel) => currentPanel = panel;

    // The flag outlives the scene, and the panel that holds it does not.
    protected override void OnDestroy() => panelIsOpen = false;

    /// <summary>Opens now if the screen is free, else at the end of the first frame in which it is. Requests are not merged.</summary>
    /// <param name="open">Must take the flag before it returns, or the next waiting request gets through in the same frame.</param>
    private void WhenScreenIsFree(Action open) => CoroutineActions.WaitForConditionAndDoAction(this, static () => !PanelIsOpen, open);

    /// <summary>The same for a panel of the network clock, which also waits for the connection and the time: both may drop meanwhile.</summary>
    private void WhenOnlineAndScreenIsFree(Action open) =>
        CoroutineActions.WaitForConditionAndDoAction(this, static () => !PanelIsOpen && IsOnline, open);

    private static bool IsOnline => HackerKiller.Instance.HaveNetTimeAndInternet();
}
