using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;
using Cradlewick.Platform.Particles;

namespace Cradlewick.Game.Baby;

/// <summary>The close look at the unborn baby: its size, what it compares to, how its parts have grown, and the week's fact.</summary>
public sealed class BabyInfoPanel : Singleton<BabyInfoPanel>
{
    /// <summary>Stored as 1 once the player has seen the panel, so that no tutorial needs to point at it.</summary>
    public const string TutorialKey = "BabyInfoTutorial";

    private const string Unfolded = "IsOpen";

    public required Button closePanelButton;
    public required Button infoButton;
    public required Text infoText;
    public required Text weightText;
    public required Text heightText;
    public required Text currentWeekNumText;
    public required Text sizeLikeText;
    public required SceneObject partsInfo;
    public required ParticleSystem psSystem;

    /// <summary>The facts, by week index.</summary>
    public required List<LanguageData> infoTextData;

    /// <summary>By week index, the number of the size comparison, from 1.</summary>
    public required int[] sizeLikeWeekSetting;

    public required List<LanguageData> sizesTextData;
    public required SceneObject[] sizeLikeImages;

    private Animator animator = null!;
    private Animator infoTextAnimator = null!;

    public bool panelIsOpen { get; private set; }

    public void OpenPanel()
    {
        GameEvents.Report("baby_zoom");
        Modal.Open(animator);
        panelIsOpen = true;
        partsInfo.SetActive(true);
        EmbrionInfoManager.Instance.UpdateInfo();
        Prefs.SetInt(TutorialKey, 1);
        infoTextAnimator.SetBool(Unfolded, true);
        psSystem.Play();
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        var baby = BabySize.Current;
        weightText.Value = $"{baby.Weight}";
        heightText.Value = $"{baby.Length}";
        currentWeekNumText.Value = $"{baby.Week}";
        infoText.Value = infoTextData[baby.Index].texts[LLG.LangID];

        int comparison = sizeLikeWeekSetting[baby.Index] - 1;
        sizeLikeText.Value = sizesTextData[comparison].texts[LLG.LangID];
        for (int picture = 0; picture < sizeLikeImages.Length; picture++)
            sizeLikeImages[picture].SetActive(picture == comparison);
    }

    public void ClosePanel()
    {
        partsInfo.SetActive(false);
        panelIsOpen = false;
        psSystem.Stop();
        Modal.Close(animator);
    }

    public void ToggleInfo() => infoTextAnimator.SetBool(Unfolded, !infoTextAnimator.GetBool(Unfolded));

    public void ButtonsSetup()
    {
        closePanelButton.OnClick.Set(ClosePanel);
        infoButton.OnClick.Set(ToggleInfo);
    }

    protected override void Initialize()
    {
        animator = SceneObject.Require<Animator>();
        infoTextAnimator = infoText.SceneObject.Require<Animator>();
        ButtonsSetup();
    }
}
