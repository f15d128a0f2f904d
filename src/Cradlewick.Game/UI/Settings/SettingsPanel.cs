/*
 * Steps through the languages, opens the rating popup, the support mail and the privacy choices,
 * and shows which of them are available. Awake wires the buttons and subscribes ShowLanguage, so
 * the labels follow a language change. OpenPanel resets what depends on the moment, and
 * UpdateWhileOpen keeps the rating button in step with the stored refusal while the panel is up.
 */
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Consent;
using Cradlewick.Game.Services.Notifications;
using Cradlewick.Game.UI.RateUs;
using static Cradlewick.Game.Data.Localization.LanguageLocalizationBase;

namespace Cradlewick.Game.UI.Settings;

/// <summary>The settings: language, rating, support mail and the way back to the privacy choices.</summary>
public sealed class SettingsPanel : ModalPanel
{
    /// <summary>
    /// Indexed by LLG.LangID and cast to LanguageEnum, so the order must match that enum. The
    /// Italian entry stays although it is skipped, because removing it would shift the names after
    /// it.
    /// </summary>
    private static readonly string[] languageNames =
        ["ENGLISH", "中文", "FRANÇAIS", "DEUTSCHE", "ITALIANO", "РУССКИЙ", "ESPAÑOL", "PORTUGUÊS"];

    public required Button closeSettingsPanelButton;
    public required Button contactUsButton;

    /// <summary>The contact button's own caption, and what takes its place when no mail program opened.</summary>
    public required Text contactUsCaption;
    public required Text whereToWriteText;
    public required Button rateUsOpenPanelButton;
    public required Button gdprOpenPanelButton;
    public required Button nextLanguageButton;
    public required Button prevLanguageButton;
    public required Image starImage;
    public required Sprite starOnSpite;
    public required Sprite starOffSpite;
    public required Text currentLanguage;

    protected override bool HoldsFlag => !UIManager.Instance.roomIsOpen;

    public void OpenPanel()
    {
        ShowWhereToWrite(false);
        Show();
        AllowRating(LLG.HaveLocalization);
        // The way back to the privacy choices appears only once an answer has been stored.
        gdprOpenPanelButton.SetActive(Prefs.HasKey(GDPRManager.AcceptedKey));
    }

    public void ClosePanel() => Hide();

    public void NextLanguage() => StepLanguage(1);

    public void PrevLanguage() => StepLanguage(-1);

    protected override void Awake()
    {
        rateUsOpenPanelButton.OnClick.Set(() =>
        {
            // Closing comes first because Hide lowers the modal flag. In the other order it would
            // lower the flag that the rating popup had just raised.
            ClosePanel();
            UIManager.Instance.ShowRateUsPanel();
        });
        closeSettingsPanelButton.OnClick.Set(ClosePanel);
        // A failed call swaps the caption for the address text, and a successful one brings the
        // caption back.
        contactUsButton.OnClick.Set(() => ShowWhereToWrite(!ContactUsManager.Instance.ContactUsCall()));
        prevLanguageButton.OnClick.Set(PrevLanguage);
        nextLanguageButton.OnClick.Set(NextLanguage);
        gdprOpenPanelButton.OnClick.Set(() =>
        {
            Engine.Host.Ads.HideBanner();
            GdprRoot.GdprRootInstance.ShowPrivacySettings();
        });

        // The subscription below covers later changes only, so the present language is written
        // here.
        ShowLanguage();
        LLG.OnLanguageChanged(this, ShowLanguage);
    }

    protected override void UpdateWhileOpen()
    {
        // Without a localization the button keeps the disabled state that OpenPanel gave it.
        if (LLG.HaveLocalization)
            AllowRating(Prefs.GetInt(SaveValues.FirstShow) != SaveValues.Never);
    }

    private static void StepLanguage(int step)
    {
        int index = LLG.LangID;
        do
            index = (index + step + languageNames.Length) % languageNames.Length;
        while ((LanguageEnum)index == LanguageEnum.Italian);

        // The new language is set before the calls that refresh the texts, so none of them runs
        // with the old one.
        LanguageLocalizationBase.currentLanguage = (LanguageEnum)index;
        LLG.Instance.TestLocalization();
        GameManager.Instance.currentPerson.SelectThisPerson(false);
        Prefs.SetInt("SetLanguageInSettings", 1);
        PersonUpgradesUI.Instance.isLanguageChanged = true;
        GroupsUpgradesUI.Instance.RefreshInfo();
    }

    private void ShowLanguage()
    {
        currentLanguage.Value = languageNames[LLG.LangID];
        whereToWriteText.Value = ContactUsManager.Instance.WhereToWrite;
    }

    private void ShowWhereToWrite(bool isShown)
    {
        contactUsCaption.SetActive(!isShown);
        whereToWriteText.SetActive(isShown);
    }

    private void AllowRating(bool allow)
    {
        rateUsOpenPanelButton.Interactable = allow;
        starImage.Sprite = allow ? starOnSpite : starOffSpite;
    }
}
