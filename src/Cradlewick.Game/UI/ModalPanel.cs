namespace Cradlewick.Game.UI;

/// <summary>A panel that owns the screen while it is open. It does not test the modal flag; its opener in the hub does.</summary>
public abstract class ModalPanel : Component
{
    /// <summary>Shows the panel through its bool "IsOpen".</summary>
    public required Animator panelAnimator;

    public bool panelIsOpen { get; private set; }

    /// <summary>False while the panel lies over the nursery, which holds the flag itself.</summary>
    protected virtual bool HoldsFlag => true;

    protected void Show()
    {
        panelIsOpen = true;
        Modal.Open(panelAnimator, HoldsFlag);
    }

    protected void Hide()
    {
        panelIsOpen = false;
        Modal.Close(panelAnimator, HoldsFlag);
    }

    protected override void Update()
    {
        if (panelIsOpen)
            UpdateWhileOpen();
    }

    protected virtual void UpdateWhileOpen() { }
}
