/*
 * Presents a heroine in a shared panel and keeps its unlock button in step with the player's
 * energy. OpenPanel takes either CurrentHeroine, which fills in price, name and picture from
 * GameManager's current person, or an index into personsSprites, as SelectPerson passes for the
 * coming-soon entry. From then until ClosePanel, Update decides in each frame whether the button
 * can be pressed. Swapping the button for the description is left to SelectPerson.
 */
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Economy;

/// <summary>The bottom panel that offers a locked heroine for energy, or announces the one who is coming soon.</summary>
public sealed class UnlockPersonPanel : Singleton<UnlockPersonPanel>
{
    /// <summary>What <see cref="OpenPanel"/> takes in place of a picture's index to offer the current heroine.</summary>
    public const int CurrentHeroine = -1;

    /// <summary>
    /// Indexed by personNum, so the order matters and a person numbered above 4 would throw in
    /// ShowName.
    /// </summary>
    private static readonly string[] UnlockNames =
    [
        "womenNames.unlockFirstHeroine", "womenNames.unlockAmelie", "womenNames.unlockSara",
        "womenNames.unlockAbby", "womenNames.unlockAmanda",
    ];

    public required Button unlockButton;
    public required Image personImage;
    public required Image personManImage;
    public required Sprite[] personsSprites;
    public required Text personName;
    public required Text descriptionText;

    private bool panelIsOpen;
    private string nameKey = UnlockNames[0];

    public void OpenPanel(int number)
    {
        panelIsOpen = true;
        var person = GameManager.Instance.currentPerson;
        if (number == CurrentHeroine)
        {
            unlockButton.SceneObject.GetInChildren<Text>().First().Value = Utility.FormatK(person.Prices.unlockPrice);
            ShowName(person);
            if (person.personNum == 4)
                Log.Info("4");
            personManImage.SetActive(false);
            personImage.SetActive(true);
            personImage.Sprite = personsSprites[person.personNum];
        }
        else
        {
            if (person.personNum <= 2)
                ShowName(person);
            personImage.Sprite = personsSprites[number];
        }

        Show(true);
    }

    public void ClosePanel()
    {
        panelIsOpen = false;
        Show(false);
    }

    protected override void Initialize() => LLG.OnLanguageChanged(this, () => personName.Value = LLG.Get(nameKey));

    protected override void Update()
    {
        if (panelIsOpen)
            unlockButton.Interactable = MainData.Instance.energy > GameManager.Instance.currentPerson.Prices.unlockPrice;
    }

    /// <summary>
    /// Keeps the key as well as the text, because the language callback set up in Initialize looks
    /// the same name up again through nameKey.
    /// </summary>
    private void ShowName(Person person) => personName.Value = LLG.Get(nameKey = UnlockNames[person.personNum]);

    private void Show(bool shown)
    {
        SceneObject.Require<Animator>().SetBool("IsShow", shown);
        var topCanvas = UIManager.Instance.topCanvas;
        // Order 4 holds only while the panel is shown; hiding it restores 1 and ends the override.
        topCanvas.SortingOrder = shown ? 4 : 1;
        topCanvas.OverrideSorting = shown;
    }
}
