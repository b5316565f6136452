/*
 * Edits a short string from the frame's keyboard input and mirrors it into a label. Focus is not
 * stored here: it is the single reference World.Input.TextFocus, so activating one field takes the
 * keyboard from another. Update changes the text only while that reference points at this field,
 * and Show then rewrites the label.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Input;

namespace Vuvud.Platform.UI;

/// <summary>
/// A one-line text field. Clicking its button (or <see cref="ActivateInputField"/>) gives it the
/// keyboard: typed characters are added up to <see cref="characterLimit"/>, Backspace removes the
/// last one and Enter submits. Its label shows the text, with a caret while it has the keyboard.
/// </summary>
public sealed class InputField : Component
{
    private const char Caret = '|';

    private readonly List<Action<string>> submitListeners = [];
    private string text = "";

    public Label? textComponent;
    public int characterLimit = 16;

    public bool isFocused => World.Input.TextFocus == this;

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            // Keeps the first characters: with a limit of 16, a text of 20 loses its last 4.
            if (text.Length > characterLimit)
            {
                text = text[..characterLimit];
            }

            Show();
        }
    }

    public void AddSubmitListener(Action<string> listener) => submitListeners.Add(listener);

    public void ActivateInputField()
    {
        World.Input.TextFocus = this;
        Show();
    }

    public void DeactivateInputField()
    {
        // Disabling or destroying an unfocused field must not take the keyboard from the focused
        // one.
        if (isFocused)
        {
            World.Input.TextFocus = null;
        }

        Show();
    }

    protected internal override void Awake() => GetComponent<Button>()?.AddListener(ActivateInputField);

    protected internal override void OnDisable() => DeactivateInputField();

    protected internal override void OnDestroy() => DeactivateInputField();

    protected internal override void Update()
    {
        if (!isFocused)
        {
            return;
        }

        var input = World.Input;
        var changed = false;
        var typed = input.TypedCharacters;
        for (var i = 0; i < typed.Count; i++)
        {
            var c = typed[i];
            if (!char.IsControl(c) && text.Length < characterLimit)
            {
                text += c;
                changed = true;
            }
        }

        // Runs after typing, so "ab" plus a typed "c" and Backspace in one frame ends as "ab".
        if (input.GetTextKeyDown(Key.Backspace) && text.Length > 0)
        {
            text = text[..^1];
            changed = true;
        }

        if (changed)
        {
            Show();
        }

        if (input.GetTextKeyDown(Key.Enter))
        {
            // Iterates over a copy, so a listener may add another during the call. The text is
            // read anew for each listener.
            foreach (var listener in submitListeners.ToArray())
            {
                listener(text);
            }
        }
    }

    private void Show()
    {
        if (textComponent != null)
        {
            // The caret goes only into the label, so submitted text never includes it.
            textComponent.Text = isFocused ? text + Caret : text;
        }
    }
}
