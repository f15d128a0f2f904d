using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.Rewards;

/// <summary>Now and then floats a bubble with a treat over the main screen. Tapping it opens a popup that pays diamonds.</summary>
public sealed class BubblesManager : Singleton<BubblesManager>
{
    public required SceneObject bubbleGO;
    public required Button openOfferPanelButton;

    // The popup's own plain and video buttons.
    public required Button dontButton;
    public required Button takeButton;

    public required RewardPanel rewardPanel;
    public required Sprite[] yummySprites;

    /// <summary>The popup's pictures, in the order of <see cref="yummySprites"/>.</summary>
    public required SceneObject[] yummyInRewardImages;

    public required Image yummyImage;

    private int yummyNum;
    private float timeToFirstShow;
    private float showingTime;
    private Step stateIndex;
    private double nextTimeShow;
    private bool isPanelOpened;

    /// <summary>The last answer was the video, which makes the pauses longer.</summary>
    private bool isRewarded;

    private enum Step
    {
        Starting = -1,
        Waiting,
        Shown,
        Pausing,
    }

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    private static BubbleSettingsData Settings => FirebaseParser.Instance.bubbleSettingsData;

    protected override void Initialize()
    {
        timeToFirstShow = Settings.ignoreDelayInSec;
        showingTime = Settings.showInSec;
        Enter(Step.Starting, timeToFirstShow);

        openOfferPanelButton.OnClick.AddListener(OpenOffer);
        dontButton.OnClick.AddListener(Decline);
        takeButton.OnClick.AddListener(() => Answer(withVideo: true));
        CoroutineActions.WaitForConditionAndDoAction(this, () => ProgressGate.Reached(Remote.OpenRoomWeek), () => StartRoutine(Cycle()));
    }

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            // A video that pays nothing leaves the popup open although it has been answered.
            if (!isPanelOpened && !rewardPanel.panelIsOpen && nextTimeShow < Time.Now)
                Advance();
            yield return Wait.EndOfFrame;
        }
    }

    private void Advance()
    {
        switch (stateIndex)
        {
            case Step.Waiting:
                ShowBubble();
                Enter(Step.Shown, showingTime);
                break;
            case Step.Shown:
                bubbleGO.SetActive(false);
                Enter(Step.Pausing, isRewarded ? Settings.rewardedDelayInSec : Settings.ignoreDelayInSec);
                break;
            default:
                Enter(Step.Waiting, timeToFirstShow);
                break;
        }
    }

    private void Enter(Step step, float seconds) => (stateIndex, nextTimeShow) = (step, Time.Now + seconds);

    private void ShowBubble()
    {
        yummyNum = Rng.Range(0, yummySprites.Length);
        yummyImage.Sprite = yummySprites[yummyNum];
        foreach (var (index, picture) in yummyInRewardImages.Index())
            picture.SetActive(index == yummyNum);

        GameEvents.Report("offer_float_ad_icon");
        bubbleGO.SetActive(true);
    }

    private void OpenOffer()
    {
        if (stateIndex != Step.Shown)
            return;

        GameEvents.Report("offer_float_ad_show");
        bubbleGO.SetActive(false);
        rewardPanel.OpenPanel(nameof(Initialize));
        isPanelOpened = true;
    }

    private void Decline()
    {
        // Merely closing would forfeit the plain amount, since a closed popup pays nothing and its own listener may come after this one.
        rewardPanel.GetReward();
        Answer(withVideo: false);
    }

    private void Answer(bool withVideo)
    {
        (isPanelOpened, isRewarded) = (false, withVideo);
        Enter(Step.Shown, 0);
    }
}
