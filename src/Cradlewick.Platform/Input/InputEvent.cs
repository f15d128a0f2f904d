namespace Cradlewick.Platform;

public enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    Text,
    Key,
}

public enum Key
{
    None,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    F1,
}

/// <summary>One thing the player did. Positions are in screen units; the wheel turns in notches, positive toward a list's start.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Notches = 0, string Text = "", Key Key = Key.None);
