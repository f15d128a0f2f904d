namespace Cradlewick.Game.Framework;

/// <summary>Tells the player, once each, that the save was found damaged and that it cannot be written. Play goes on behind it.</summary>
public sealed class SaveNotice : Component
{
    public required Animator animator;
    public required Button dismissButton;
    public required Text restoredText;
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
            SaveRecovery.StartedAfresh => startedAfreshText,
            _ => null,
        });
    }

    protected override void Update()
    {
        if (shown is null && !hasToldOfWriting && Prefs.HasWriteFailed)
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

        foreach (var text in new[] { restoredText, startedAfreshText, cannotWriteText })
            text.SetActive(text == message);
    }
}
