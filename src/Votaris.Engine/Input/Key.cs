namespace Votaris.Engine.Input;

/// <summary>The keys the game knows. A controller's pad and left stick arrive as the arrows, A as Enter and B as Escape.</summary>
public enum Key
{
    Up, Down, Left, Right, Enter, Escape, Tab, Space,
    Backspace, Delete, Home, End, PageUp, PageDown,
    A, C, V, X, Backquote,
    PadX, PadY, PadLeftShoulder, PadRightShoulder, PadMenu, PadView, PadLeftStick, PadRightStick,
}

[Flags]
public enum Modifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Control = 2,
}

public readonly record struct KeyPress(Key Key, Modifiers Modifiers = Modifiers.None, bool IsRepeat = false);

/// <summary>A controller's sticks, each from -1 to 1; right and up are positive.</summary>
public enum Axis { Horizontal, Vertical, RightStickX, RightStickY }
