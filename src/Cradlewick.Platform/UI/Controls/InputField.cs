using System.Text;

namespace Cradlewick.Platform;

/// <summary>A single line of typed text with a caret.</summary>
public sealed class InputField : Control
{
    private readonly List<Rune> characters = [];
    private int caret;
    private double lastEdit;

    /// <summary>Shows the text; it should not be rich.</summary>
    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public required Text Placeholder { get; init; }

    /// <summary>A thin bar placed at the left edge of the label, as its child.</summary>
    public required Image Caret { get; init; }

    public int CharacterLimit { get; set; } = int.MaxValue;

    public ControlEvent<string> OnValueChanged { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public ControlEvent<string> OnSubmit { get; } = new();

    /// <summary>The field gave up the typing, by Enter or otherwise.</summary>
    public ControlEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused => Engine.Current.InputRouter.Focused == this;

    public string Value
    {
        get => Label.Value;
        set
        {
            characters.Clear();
            caret = 0;
            Insert(value);
        }
    }

    /// <summary>Takes the typing, with the caret at the end.</summary>
    public void Focus()
    {
        if (!IsFocused)
            Engine.Current.InputRouter.Focused?.Blur();
        Engine.Current.InputRouter.Focused = this;
        caret = characters.Count;
        Refresh();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;

        Engine.Current.InputRouter.Focused = null;
        Refresh();
        OnEndEdit.Invoke(Value);
    }

    internal void Insert(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && characters.Count < CharacterLimit)
                characters.Insert(caret++, character);
        }

        Refresh();
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && caret > 0)
            characters.RemoveAt(--caret);
        else if (key == Key.Delete && caret < characters.Count)
            characters.RemoveAt(caret);

        caret = Math.Clamp(key switch { Key.Left => caret - 1, Key.Right => caret + 1, Key.Home => 0, Key.End => int.MaxValue, _ => caret },
            0, characters.Count);
        Refresh();
        if (key is Key.Enter or Key.Escape)
            Blur();
        if (key == Key.Enter)
            OnSubmit.Invoke(Value);
    }

    protected override void Click(Vector2 point) => Focus();

    protected override void Animate() => Caret.Enabled = IsFocused && (Time.RealNow - lastEdit) % 1 < 0.6;

    private void Refresh()
    {
        string before = Label.Value;
        Label.Value = string.Concat(characters);
        Placeholder.Enabled = characters.Count == 0 && !IsFocused;
        lastEdit = Time.RealNow;
        if (IsFocused)
            Caret.Rect.Shift = new Vector2(CaretPosition(), 0);
        if (Label.Value != before)
            OnValueChanged.Invoke(Value);
    }

    private float CaretPosition() => Label.Layout.Runs is [var run, ..]
        ? run.Origin.X + run.Size * Engine.Host.Fonts.Measure(string.Concat(characters.Take(caret)), run.Format.Weight)
        : Label.Rect.Size.X * (int)Label.Style.Horizontal / 2;
}
