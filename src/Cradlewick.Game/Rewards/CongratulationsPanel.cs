/*
 * Shows the newborn's sex and picture, keeps the buttons locked until a name is typed, and stores
 * that name under the mother's number and prestige level. OpenPanel fills the panel. From there
 * the first button goes through GetReward, which pays the diamonds and then calls BabyNamed once
 * the video pays, while the others call BabyNamed directly. BabyNamed saves, reports and closes.
 * Both paths check panelIsOpen before they act, so a call that comes after closing neither pays
 * nor saves.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>Announces a birth and asks for the baby's name. Naming is the only way out of it.</summary>
public sealed class CongratulationsPanel : ModalPanel
{
    /// <summary>Lights up once there is a name; pressing it does nothing.</summary>
    public required Button namedButton;

    /// <summary>The first also plays a video for the birth's diamonds; the others only store the name.</summary>
    public required List<Button> namedButtons;

    public required InputField inputFieldText;
    public required Text genderText;
    public required Image genderImage;
    public required Text rewardText;
    public required NoThanksDelay noThanksDelay;

    // A boy and a girl, light-skinned and dark-skinned.
    public required Sprite[] genderWSprites;
    public required Sprite[] genderBSprites;

    private static Person Mother => GameManager.Instance.currentPerson;

    /// <summary>
    /// Read from the settings at each use, so the label set on opening and the later payment are
    /// two separate reads.
    /// </summary>
    private static double BirthReward => FirebaseParser.Instance.diamondRewardSettingsData.birthReward;

    public void OpenPanel()
    {
        Show();
        inputFieldText.Value = "";
        inputFieldText.Focus();
        Haptics.Medium();

        bool isBoy = Mother.m_isBabyGenderBoy;
        // Index 0 is the boy and 1 the girl in both arrays, so personNum 4 with a girl takes
        // genderBSprites[1].
        var pictures = Mother.personNum is 1 or 4 ? genderBSprites : genderWSprites;
        genderText.Value = LLG.Get(isBoy ? "congratulations.itsaBoy" : "congratulations.itsaGirl");
        genderImage.Sprite = pictures[isBoy ? 0 : 1];
        CaretMoveDown();

        Log.Info($"LEVEL COMPLETE GRAC: {WeekManager.Instance.HackWeek}");
        GameEvents.Report("level_completed");
        GameEvents.Report("offer_give_name_show");
        UIManager.Instance.DiamondsPanelToggle(true, delayOff: false, delayOn: true);
        rewardText.Value = "+" + Utility.FormatK(BirthReward);
        noThanksDelay.NoThanksDelayShow();
    }

    /// <summary>Names the baby and takes the birth's diamonds, both only if the video pays.</summary>
    public void GetReward()
    {
        Haptics.Medium();
        inputFieldText.Blur();
        ShowAds.Instance.ShowRewardAd(BonusTypeEnum.next_week, () =>
        {
            // The video pays some time after the press, and another button may have named the baby
            // meanwhile. This check then drops the diamonds along with the name.
            if (!panelIsOpen)
                return;

            MainData.Instance.AddDiamonds(BirthReward, isReward: true);
            BabyNamed();
        });
    }

    public void BabyNamed()
    {
        if (!panelIsOpen)
            return;

        string name = inputFieldText.Value;
        // The key takes the level at the time of naming, so this must run before the mother's
        // prestige level moves on, or the name lands under another baby.
        Prefs.SetString(SaveKeys.BabyName(Mother.personNum, Mother.data.prestigeLevel), name);
        Haptics.Success();
        Log.Info("baby_name: " + name);
        GameEvents.Report("offer_give_name_done", MainData.Parameter("baby_name", name));
        ClosePanel();
    }

    public void ClosePanel()
    {
        inputFieldText.Blur();
        Hide();
        UIManager.Instance.DiamondsPanelToggle(false, delayOff: true, delayOn: true);
    }

    public void ButtonsSetup()
    {
        namedButton.OnClick.RemoveAllListeners();
        foreach (var (index, button) in namedButtons.Index())
            button.OnClick.Set(index == 0 ? GetReward : BabyNamed);
    }

    public void CaretMoveDown() => SetCaretPivot(0.3f);

    public void CaretMoveUp() => SetCaretPivot(0.5f);

    protected override void Start() => ButtonsSetup();

    protected override void UpdateWhileOpen()
    {
        bool hasName = inputFieldText.Value.Length > 0;
        namedButton.Interactable = hasName;
        // The first button also needs a video that is ready: with a name but no video, index 0
        // stays locked while the others open.
        for (int index = 0; index < namedButtons.Count; index++)
            namedButtons[index].Interactable = hasName && (index > 0 || ShowAds.Instance.RewardAdsIsReady());
    }

    private void SetCaretPivot(float height) => inputFieldText.SceneObject.Children[0].Rect.Pivot = new Vector2(0.5f, height);
}
