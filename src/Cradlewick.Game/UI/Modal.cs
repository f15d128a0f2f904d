namespace Cradlewick.Game.UI;

/// <summary>The opening and closing step of every modal panel. Most panels get it through <see cref="ModalPanel"/>.</summary>
public static class Modal
{
    private const float ClosingSeconds = 0.27f;

    /// <param name="holdsFlag">False for a panel that opens over the nursery, which holds the flag itself.</param>
    public static void Open(Animator panel, bool holdsFlag = true)
    {
        panel.SetActive(true);
        GenericUI.PlayAnim(panel, "IsOpen");
        UIManager.Instance.SetCurrentPanel(panel.SceneObject);
        if (holdsFlag)
            UIManager.PanelIsOpen = true;
    }

    public static void Close(Animator panel, bool holdsFlag = true)
    {
        GenericUI.StopAnim(panel, "IsOpen");
        if (holdsFlag)
            UIManager.PanelIsOpen = false;
    }

    /// <summary>Deactivates a panel's object after its closing animation, unless it has been opened again by then.</summary>
    public static void DeactivateOnceClosed(Animator panel, string parameter = "IsOpen") =>
        CoroutineActions.ExecuteAction(ClosingSeconds, () =>
        {
            if (!panel.GetBool(parameter))
                panel.SetActive(false);
        });
}
