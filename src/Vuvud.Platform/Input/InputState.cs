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
    private readonly Dictionary<string, float> scriptedAxes = [];

    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>How far the mouse wheel turned this frame, in notches; positive is away from the player.</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>The text field that has the keyboard now, or null.</summary>
    public object? TextFocus { get; set; }

    /// <summary>The characters typed this frame, in order.</summary>
    public IReadOnlyList<char> TypedCharacters => typed;

    public bool GetKey(Key key) => held.Contains(key) && Reaches(key);

    public bool GetKeyDown(Key key) => pressed.Contains(key) && Reaches(key);

    /// <summary>A key press as the text field that has the keyboard reads it.</summary>
    public bool GetTextKeyDown(Key key) => pressed.Contains(key);

    public void TypeCharacter(char c) => typed.Add(c);

    public void Scroll(float notches) => ScrollDelta += notches;

    /// <summary>
    /// A named axis, −1 to 1: "Horizontal" is Left / A against Right / D, "Vertical" is Down / S
    /// against Up / W. The value follows the keys at once, without easing in or out.
    /// </summary>
    public float GetAxis(string name)
    {
        if (scriptedAxes.TryGetValue(name, out var scripted))
        {
            return scripted;
        }

        return name switch
        {
            Horizontal => Pair(Key.Right, Key.D) - Pair(Key.Left, Key.A),
            Vertical => Pair(Key.Up, Key.W) - Pair(Key.Down, Key.S),
            _ => throw new ArgumentException($"There is no input axis named '{name}'.", nameof(name)),
        };
    }

    /// <summary>Holds an axis at a value, whatever the keys say, until <see cref="ReleaseAxes"/> (scripted input).</summary>
    public void SetAxis(string name, float value)
    {
        if (name is not (Horizontal or Vertical))
        {
            throw new ArgumentException($"There is no input axis named '{name}'.", nameof(name));
        }

        scriptedAxes[name] = Math.Clamp(value, -1f, 1f);
    }

    public void ReleaseAxes() => scriptedAxes.Clear();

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
        ScrollDelta = 0f;
    }

    private float Pair(Key a, Key b) => GetKey(a) || GetKey(b) ? 1f : 0f;

    // Typing "1" into a field must not also pick an answer beneath it.
    private bool Reaches(Key key) => TextFocus == null || key is Key.F1 or Key.F2 or Key.F11 or Key.F12;
}
