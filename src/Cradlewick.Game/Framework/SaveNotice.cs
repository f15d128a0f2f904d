namespace Cradlewick.Game.Framework;

/// <summary>
/// Tells the player that the save was found damaged or missing, and, once each time writes begin to fail, that it cannot be
/// written, until it can again. Play goes on behind it.
/// </summary>
public sealed class SaveNotice : Component
{
    public required Animator animator;
    public required Button dismissButton;
    public required Text restoredText;
    public required Text restoredMissingText;
    public required Text startedAfreshText;
    public required Text cannotWriteText;

    private Text? shown;
    private bool hasToldOfWriting;

    protected override void Start()
    {
        dismissButton.OnClick.Set(() => Show(null));
        Show(Engine.Host.Store.Recovery switch
        {
            SaveRecovery.RestoredBackup => restoredText,
            SaveRecovery.RestoredMissing => restoredMissingText,
            SaveRecovery.StartedAfresh => startedAfreshText,
            _ => null,
        });
    }

    protected override void Update()
    {
        if (!Prefs.IsWriteFailing)
        {
            hasToldOfWriting = false;
            if (shown == cannotWriteText)
                Show(null);
        }
        else if (shown is null && !hasToldOfWriting)
        {
            hasToldOfWriting = true;
            Show(cannotWriteText);
        }
    }

    private void Show(Text? message)
    {
        shown = message;
        animator.SetBool("IsShow", message is not null);
        if (message is null)
            return;

        foreach (var text in new[] { restoredText, restoredMissingText, startedAfreshText, cannotWriteText })
            text.SetActive(text == message);
    }
}
