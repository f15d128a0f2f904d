using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.UI;

/// <summary>Leads a new player through the game, one lit control at a time over a dark screen, holding the modal flag meanwhile.</summary>
/// <remarks>
/// The dark screen blocks all else, so no step may ask for the impossible: it waits until it can be done, and one whose control
/// stays unusable all the same ends by itself.
/// </remarks>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The sorting order of a lit control; the dark background lies just below it.</summary>
    public const int LitOrder = 10;

    // Long enough for a panel to slide in and enable its buttons.
    private const float PatienceSeconds = 1.5f;

    public required SceneObject m_tutorialBG;

    private Lesson? lesson;
    private float unusableSeconds;

    public SceneObject TutorialBG => m_tutorialBG;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    private static UIManager Hub => UIManager.Instance;

    private static Person Heroine => GameManager.Instance.currentPerson;

    private static TutorialData Settings => FirebaseParser.Instance.tutorialData;

    private static bool ScreenIsFree => !UIManager.PanelIsOpen && !Hub.roomIsOpen;

    [InspectorButton]
    public void TestSelect() => PressSelection(0);

    protected override void Initialize()
    {
        // The game manager's start-up selects a heroine, which would undo the lock on the general upgrades.
        _ = GameManager.Instance;
        ArmFeatureTutorials();
        StartChain();
    }

    protected override void Update()
    {
        if (lesson is null)
            return;

        TestCompletion();
        unusableSeconds = lesson?.Lit is { IsUsable: true, Rect.IsVisible: true } ? 0 : unusableSeconds + Time.DeltaTime;
        if (unusableSeconds > PatienceSeconds)
            EndLesson(wasPressed: false);
    }

    protected override void Animate() => lesson?.Lit.SceneObject.GetInParents<ScrollView>()?.ScrollIntoView(lesson.Lit.SceneObject.Parent!);

    private static void PressSelection(int heroine) => SelectPerson.Instance.selectButtons[heroine].OnClick.Invoke();

    private void When(Func<bool> condition, Action action) => CoroutineActions.WaitForConditionAndDoAction(this, condition, action);

    /// <summary>
    /// Runs <paramref name="end"/> once: after the next press of the button, or with false if the lit one cannot be used.
    /// </summary>
    private void AwaitPress(Button button, Button lit, Action<bool> end)
    {
        (lesson, unusableSeconds) = (new Lesson(button, lit, end, Time.FrameCount), 0);
        button.OnClick.AddListener(OnPressed);
    }

    private void OnPressed() => EndLesson(wasPressed: true);

    private void EndLesson(bool wasPressed)
    {
        if (lesson is not { } ended)
            return;

        lesson = null;
        ended.Button.OnClick.RemoveListener(OnPressed);
        ended.End(wasPressed);
    }

    private void Darken()
    {
        UIManager.PanelIsOpen = true;
        m_tutorialBG.SetActive(true);
    }

    private void Lighten()
    {
        m_tutorialBG.SetActive(false);

        // The nursery holds the flag for the whole visit; a waiting popup must not open over it.
        UIManager.PanelIsOpen = Hub.roomIsOpen;
    }

    /// <summary>The press that is being waited for. <paramref name="Lit"/> is the button itself or its copy in the overlay.</summary>
    private sealed record Lesson(Button Button, Button Lit, Action<bool> End, long Frame);
}
