using System.Numerics;

namespace Vuvud.Platform.Input;

/// <summary>
/// The input of the current frame: the pointer (the mouse is the finger) in window pixels and the
/// keys. The host fills it before the frame; presses, releases and typed characters last one frame.
/// While a text field has the keyboard, the keys reach only that field, except the function keys.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly List<char> typed = [];

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>The text field that has the keyboard now, or null.</summary>
    public object? TextFocus { get; set; }

    /// <summary>The characters typed this frame, in order.</summary>
    public IReadOnlyList<char> TypedCharacters => typed;

    public bool GetKey(Key key) => held.Contains(key) && Reaches(key);

    public bool GetKeyDown(Key key) => pressed.Contains(key) && Reaches(key);

    /// <summary>A key press as the text field that has the keyboard reads it.</summary>
    public bool GetTextKeyDown(Key key) => pressed.Contains(key);

    public void TypeCharacter(char c) => typed.Add(c);

    /// <summary>Uses up this frame's press of <paramref name="key"/>, so no later reader acts on it too.</summary>
    public void Consume(Key key) => pressed.Remove(key);

    public void MovePointer(Vector2 position) => PointerPosition = position;

    public void PressPointer(Vector2 position)
    {
        PointerPosition = position;
        PointerPressed = true;
        PointerHeld = true;
    }

    /// <summary>
    /// The pointer is let go. A tap quicker than a frame (a touchpad tap) can reach the window as a
    /// release alone, its press lost in the same frame: a release of a pointer that was not held
    /// counts as a press and release here, so every tap clicks.
    /// </summary>
    public void ReleasePointer(Vector2 position)
    {
        if (!PointerHeld)
        {
            PointerPressed = true;
        }

        PointerPosition = position;
        PointerReleased = true;
        PointerHeld = false;
    }

    public void PressKey(Key key)
    {
        pressed.Add(key);
        held.Add(key);
    }

    public void ReleaseKey(Key key) => held.Remove(key);

    internal void EndFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        pressed.Clear();
        typed.Clear();
    }

    // Typing "1" into a field must not also pick an answer beneath it.
    private bool Reaches(Key key) => TextFocus == null || key is Key.F1 or Key.F2 or Key.F11 or Key.F12;
}
