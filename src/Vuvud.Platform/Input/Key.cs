/*
 * Names the keys by which InputState records what is held and pressed each frame.
 */
namespace Vuvud.Platform.Input;

/// <summary>The keys the game reads.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
    One,
    Two,
    Three,
    F1,
    F2,
    F11,
    F12,
    Backspace,
    D,
    W,
    A,
    S,
    Tab,
    Shift,
}
