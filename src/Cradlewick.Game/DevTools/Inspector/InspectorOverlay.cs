/*
 * Shows a stack of pages, each listing the entries that Inspection gives for one target. ShowPage
 * rebuilds the rows, while RefreshValues only rewrites their value texts and runs about four times
 * a second while the window is open. A click goes to Use, which runs, changes, edits or opens the
 * entry. While a value is edited, valueField takes the place of searchField, and StopEditing swaps
 * them back.
 */
namespace Cradlewick.Game.DevTools;

/// <summary>
/// The developer's inspector, opened with F1. A click on a line runs a button, flips a flag, steps an enum, starts the editing of
/// a number or a text, or opens an object.
/// </summary>
public sealed class InspectorOverlay : Component
{
    private const int MaxRows = 400;
    private const int MaxLabelLength = 38;
    private const int MaxValueLength = 26;
    private const double RefreshSeconds = 0.25;

    public required SceneObject window;
    public required Text title;
    public required Button backButton;
    public required Button closeButton;
    public required InputField searchField;
    public required InputField valueField;
    public required ScrollView list;
    public required Func<InspectorEntry, InspectorRow> createRow;

    /// <summary>
    /// The bottom page has no target, so ShowPage does not discard it, and Back is only enabled
    /// above it. Peek therefore finds a page.
    /// </summary>
    private readonly Stack<Page> pages = new([new Page("Inspector")]);
    private readonly List<(InspectorEntry Entry, InspectorRow Row)> rows = [];
    /// <summary>
    /// Set by Use before the value field appears; FinishEditing relies on that.
    /// </summary>
    private InspectorEntry? edited;
    private double nextRefresh;

    protected override void Awake()
    {
        backButton.OnClick.Set(Back);
        closeButton.OnClick.Set(() => window.SetActive(false));
        searchField.OnValueChanged.Set(_ => ShowPage());
        valueField.OnSubmit.Set(FinishEditing);
    }

    protected override void Update()
    {
        if (Input.WasKeyPressed(Key.F1))
        {
            window.SetActive(!window.ActiveSelf);
            if (window.ActiveSelf)
                ShowPage();
        }

        if (window.ActiveSelf && Time.RealNow >= nextRefresh)
            RefreshValues();
    }

    /// <summary>
    /// The ellipsis counts towards the length: at 26, a text of 30 characters keeps its first 25.
    /// </summary>
    private static string Shorten(string text, int length) => text.Length <= length ? text : text[..(length - 1)] + "…";

    private void ShowPage()
    {
        // A reload leaves pages of objects that are gone.
        while (pages.Peek().Target is SceneObject { IsAlive: false } or Component { IsAlive: false })
            pages.Pop();

        var page = pages.Peek();
        string filter = searchField.Value;
        // On an opened object the filter narrows its own lines. On the bottom page, any text
        // switches from the home list to a search of the scenes.
        var entries = page.Target is { } target
            ? Inspection.Of(target).Where(entry => entry.Label.Contains(filter, StringComparison.OrdinalIgnoreCase))
            : filter == "" ? Inspection.Home() : Inspection.Search(filter);

        rows.ForEach(shown => shown.Row.Button.SceneObject.Destroy());
        rows.Clear();
        // Entries are produced lazily, so Take also stops the search after MaxRows instead of only
        // cutting the display.
        entries.Take(MaxRows).ToList().ForEach(AddRow);
        backButton.Interactable = pages.Count > 1;
        list.Offset = 0;
        StopEditing();
        RefreshValues();
    }

    private void AddRow(InspectorEntry entry)
    {
        var row = createRow(entry);
        row.Label.Value = Shorten(entry.Label, MaxLabelLength);
        row.Button.OnClick.Set(() => Use(entry));
        list.Content.With(row.Button);
        rows.Add((entry, row));
    }

    private void RefreshValues()
    {
        nextRefresh = Time.RealNow + RefreshSeconds;
        foreach (var (entry, row) in rows)
            row.Value.Value = entry.Run is null ? Shorten(InspectorEntry.Describe(entry.Value), MaxValueLength) : "run";
    }

    private void Use(InspectorEntry entry)
    {
        // Clicking another line abandons an unfinished edit without writing it.
        StopEditing();
        entry.Run?.Invoke();
        // The order matters: flags, enums and texts with line breaks must be caught before the
        // general editing case. A button has neither Read nor Write, so it matches no case here.
        switch (entry.Value)
        {
            case bool flag when entry.Write is not null:
                entry.Write(!flag);
                break;
            case Enum choice when entry.Write is not null:
                var choices = Enum.GetValues(choice.GetType());
                // Steps to the next value and wraps round: index 3 of 4 gives (3 + 1) % 4 = 0. A
                // value without a name has index -1 and so moves to the first.
                entry.Write(choices.GetValue((Array.IndexOf(choices, choice) + 1) % choices.Length)!);
                break;
            case string text when entry.Write is not null && text.Contains('\n'):
                // The entry itself is the target, not its text, so that Inspection can write
                // single lines back through it.
                Open(new Page(entry.Label, entry));
                break;
            case var value when entry.Write is not null:
                edited = entry;
                title.Value = $"{entry.Label} (Enter sets it)";
                searchField.SetActive(false);
                valueField.SetActive(true);
                // The empty string stands in for null, which Describe would otherwise show as
                // "none" and offer as text to edit.
                valueField.Value = InspectorEntry.Describe(value ?? "");
                valueField.Focus();
                break;
            // Reached without a Write. Read-only numbers, flags and texts do nothing when clicked;
            // other objects open as a page.
            case { } target when !InspectorEntry.IsPlain(target.GetType()):
                Open(new Page(entry.Label, target));
                break;
        }

        RefreshValues();
    }

    private void Open(Page page)
    {
        pages.Push(page);
        searchField.Value = "";
        ShowPage();
    }

    private void Back()
    {
        pages.Pop();
        searchField.Value = "";
        ShowPage();
    }

    private void FinishEditing(string typed)
    {
        // A rejected input keeps the field open with the focus, so that it can be corrected.
        if (edited!.TryWrite(typed))
            StopEditing();
        else
            valueField.Focus();
        RefreshValues();
    }

    private void StopEditing()
    {
        valueField.Blur();
        valueField.SetActive(false);
        searchField.SetActive(true);
        // Replaces the editing hint with the page's title, so a new page must be on the stack
        // before this runs.
        title.Value = Shorten(pages.Peek().Title, MaxLabelLength);
    }

    /// <summary>What is being looked at; without a target, the scenes as a whole.</summary>
    private sealed record Page(string Title, object? Target = null);
}
