namespace Cradlewick.Game.UI;

/// <summary>The hub of the main screen: wires its buttons, writes its labels and lets one modal panel at a time have the screen.</summary>
/// <remarks>Each concern is a file of its own, with the references it needs; the screen's builders fill them.</remarks>
public sealed partial class UIManager : Singleton<UIManager>
{
    protected override void Initialize()
    {
        Enabled = true;
        WireTapButton();
        WireRoomMode();
        WireTimedRewards();
        WireShop();
        WireBottomPanels();
        WireWeekRewards();
        WireNewBabyPanel();
        WireSettings();
        WireBabyBlock();

        ShowBonusesButtonsPanel();
        ShowGiftRouletteOpenButtons();
        ShowDailyOpenOverAnimator();
    }

    protected override void Start()
    {
        GenericUI.Show(bottomPanelAnimtor.Value);
        if (!RoomIsOffered)
            SetRoomButtonsActive(false);
    }
}
