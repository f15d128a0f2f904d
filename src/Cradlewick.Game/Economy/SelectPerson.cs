using Cradlewick.Game.Data;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>The row of heroine buttons, with a badge on each locked heroine whom the player can afford.</summary>
public sealed class SelectPerson : Singleton<SelectPerson>
{
    /// <summary>What the coming-soon entry passes to <see cref="Select"/>.</summary>
    public const int ComingSoon = 100;

    private const int ComingSoonPicture = 3;
    private const float UnlockButtonReturnSeconds = 0.1f;

    public required Button[] selectButtons;
    public required SceneObject[] canBuyNotifications;
    public required Sprite currentPersonButtonSprite;
    public required Sprite personButtonSprite;
    public required Image woman3Image;
    public required Image man3Image;
    public required Text womanNameText;
    public required Text manNameText;

    /// <summary>The coming-soon entry was the last one pressed.</summary>
    public bool m_isComingSoon;

    private bool[] isUnlocks = [];

    public void Select(int num)
    {
        m_isComingSoon = num == ComingSoon;
        if (m_isComingSoon)
        {
            UIManager.Instance.ShowUnlockPersonPanel(ComingSoonPicture);
            FitUnlockPanel();
        }
        else
        {
            CoroutineActions.ExecuteAction(UnlockButtonReturnSeconds, FitUnlockPanel);
            GameManager.Instance.SelectPerson(num);
        }

        UpdateSetectUI(num);
    }

    /// <summary>Takes the badge from a heroine for good, unless her unlock was refused.</summary>
    public void NotificationDisable(int num)
    {
        canBuyNotifications[num].SetActive(false);
        isUnlocks[num] = GameManager.Instance.persons[num].isUnlock;
    }

    /// <summary>Marks one button as the current heroine's.</summary>
    public void UpdateSetectUI(int num)
    {
        for (int index = 0; index < selectButtons.Length; index++)
            selectButtons[index].Image!.Sprite = index == num ? currentPersonButtonSprite : personButtonSprite;
    }

    /// <summary>Shows the fourth button with a man's picture and name when the remote configuration asks for it.</summary>
    [InspectorButton]
    public void ABTestStart()
    {
        bool isMan = Remote.Person3IsMan;
        man3Image.SetActive(isMan);
        manNameText.SetActive(isMan);
        woman3Image.SetActive(!isMan);
        womanNameText.SetActive(!isMan);
    }

    protected override void Start()
    {
        foreach (var (index, button) in selectButtons.Index())
            button.OnClick.Set(() => Select(index));
        UpdateSetectUI(GameManager.Instance.currentPerson.personNum);

        isUnlocks = new bool[canBuyNotifications.Length];
        for (int index = 1; index < isUnlocks.Length; index++)
            isUnlocks[index] = Prefs.GetInt(SaveKeys.IsUnlock(index)) == 1;
    }

    protected override void Update()
    {
        var prices = FirebaseParser.Instance.personPricesDatas;
        for (int index = 1; index < isUnlocks.Length; index++)
        {
            if (!isUnlocks[index])
                canBuyNotifications[index].SetActive(MainData.Instance.energy >= prices[index].unlockPrice);
        }
    }

    private void FitUnlockPanel()
    {
        UnlockPersonPanel.Instance.unlockButton.SetActive(!m_isComingSoon);
        UnlockPersonPanel.Instance.descriptionText.SetActive(m_isComingSoon);
    }
}
