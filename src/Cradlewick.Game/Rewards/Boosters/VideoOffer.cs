using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>An icon that opens a panel, which offers something for a video.</summary>
public abstract class VideoOffer : ModalPanel
{
    /// <summary>The icon. Its animator shows it through the bool "IsShow".</summary>
    public required Button openBonusPanelButton;

    public required Button watchButton;
    public required Button closeButton;

    /// <summary>Bound to an entry with a place for the amount.</summary>
    public required Text descriptionText;

    protected Animator Icon => field ??= openBonusPanelButton.SceneObject.Require<Animator>();

    public virtual void Init()
    {
        openBonusPanelButton.OnClick.Set(ShowBonusPanel);
        closeButton.OnClick.Set(Decline);
        watchButton.OnClick.Set(RunBonus);
    }

    public abstract void ShowOpenBonusPanelButton();

    public abstract void ShowBonusPanel();

    /// <summary>Takes the offer. The panel closes at once, whatever becomes of the video.</summary>
    public abstract void RunBonus();

    protected abstract void Decline();

    protected void Describe(object amount) => descriptionText.Fill(amount);

    protected override void UpdateWhileOpen() => watchButton.Interactable = ShowAds.Instance.RewardAdsIsReady();
}
