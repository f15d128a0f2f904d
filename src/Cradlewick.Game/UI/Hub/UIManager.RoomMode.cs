/*
 * Switches the hub between its usual layout and the nursery. SwitchRoomUpgradeMode is the one path
 * for both directions: it first sets the shared layout, then runs the steps for entering or
 * leaving, and last writes roomIsOpen and the modal flag. Panels queued for a free screen
 * therefore wait until the visit ends.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rooms;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.UI;

// Room-decorating mode, and the buttons that appear together with the nursery.
public sealed partial class UIManager
{
    public ButtonString openRoomUpgradeModeButton = null!;
    public ButtonString openStorePanelButton = null!;
    public AnimatorString roomUpgradeAnimtor = null!;
    public SceneObjectString roomNotificationGo = null!;

    /// <summary>The haze that sets the heroine off from her nursery.</summary>
    public ImageString fogImage = null!;

    // The counters that are lifted above the nursery's window.
    public Canvas decorProcentPanelCanvas = null!;
    public Canvas likesPanelCanvas = null!;
    public Canvas likesPanelBackCanvas = null!;

    /// <summary>
    /// PanelIsOpen is true during a visit too; this field tells the nursery from other holders,
    /// which lets WhenFreeOrInRoom open panels over it.
    /// </summary>
    public bool roomIsOpen;

    /// <summary>
    /// Person 0 at prestige level 1 must reach Remote.OpenRoomWeek; another person, or level 2,
    /// qualifies at once.
    /// </summary>
    internal static bool RoomIsOffered =>
        CurrentPerson.personNum != 0 || CurrentPerson.data.prestigeLevel > 1 || WeekManager.Instance.HackWeek >= Remote.OpenRoomWeek;

    public void RoomNotificationToggle(bool on) => roomNotificationGo.SetActive(on);

    /// <summary>Enters or leaves the nursery, which holds the modal flag for the whole visit.</summary>
    public void SwitchRoomUpgradeMode(bool switchTo)
    {
        roomUpgradeAnimtor.SetActive(true);
        roomUpgradeAnimtor.Value.SetBool("IsShow", switchTo);
        RoomUpgradeUI.Instance.panelIsOpen = switchTo;
        // Must run before LeaveRoom, since it closes the bottom panels and would shut the upgrades
        // panel that LeaveRoom opens.
        ClearScreenForRoom(switchTo);
        if (switchTo)
            EnterRoom();
        else
            LeaveRoom();

        roomIsOpen = switchTo;
        // Written after the other steps, so it overrides anything they wrote to the flag.
        PanelIsOpen = switchTo;
    }

    private void WireRoomMode() => openRoomUpgradeModeButton.onClick.Set(() => SwitchRoomUpgradeMode(true));

    private void EnterRoom()
    {
        var room = RoomKidsManager.Instance;
        room.SuperUpdateRoomView();
        RoomUpgradeUI.Instance.UpdateCategory();
        room.raycastCamera.SetActive(true);
        room.anyRoomObject.SetActive(true);
        room.isOpened = true;
        GameEvents.Report("room_open");
        // Paired with SendRecordedSelectItems in LeaveRoom, so a recording spans one visit.
        room.StartRecordSelectItems();
    }

    private void LeaveRoom()
    {
        // ShowOfferRestartPanel acts only while this panel is open, so it has to be open before
        // the selection below for the offer to replace it.
        personUpgradesPanel.OpenPanel();
        RoomKidsManager.Instance.isOpened = false;
        RoomNotificationToggle(false);
        GameEvents.Report("room_close");
        GameManager.Instance.SelectPerson(CurrentPerson.personNum);
        RoomKidsManager.Instance.SendRecordedSelectItems();
    }

    /// <summary>
    /// Sets the layout from inRoom alone, so one method both clears and restores; only the bottom
    /// panels are closed either way.
    /// </summary>
    private void ClearScreenForRoom(bool inRoom)
    {
        foreach (var group in (AnimatorString[])[giftRouletteOpenButtons, bonusesButtonsPanel, dailyOpenOverAnimator, bottomPanelAnimtor])
            group.Value.SetBool("IsShow", !inRoom);

        DiamondsPanelToggle(inRoom, delayOff: false, delayOn: false);
        RestartMainPanels(shown: !inRoom);
        CloseBottomPanels();
        fogImage.SetActive(!inRoom);
        var heroineCamera = GameManager.Instance.personCameraRender;
        CollectorScript.Instance.InitProperty(ref heroineCamera.Value!, GameManager.HeroineCameraName);
        heroineCamera.SetActive(!inRoom);
        decorProcentPanelCanvas.OverrideSorting = likesPanelCanvas.OverrideSorting = likesPanelBackCanvas.OverrideSorting = inRoom;
    }

    private void SetRoomButtonsActive(bool active)
    {
        openRoomUpgradeModeButton.SetActive(active);
        decorProcentPanel.SetActive(active);
        openStorePanelButton.SetActive(active);
    }
}
