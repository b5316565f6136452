using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.UI;

/// <summary>
/// A button on its object's graphic. A touch that goes down and comes up on the button clicks it;
/// while held it shows pressed (darker and slightly smaller); not interactable it shows faded and
/// ignores touches.
/// </summary>
public sealed class Button : Component
{
    private readonly List<Action> listeners = [];
    private Vector3 restScale = Vector3.One;
    private bool pressed;

    public bool interactable = true;
    public Color normalColor = Color.White;
    public Color pressedColor = new(215, 205, 220);
    public Color disabledColor = new(255, 255, 255, 130);

    /// <summary>Scale while held down, relative to the resting scale.</summary>
    public float pressedScale = 0.96f;

    protected internal override bool WantsFrameCalls => false;

    public Graphic? targetGraphic => GetComponent<Graphic>();

    public int ClickCount { get; private set; }

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Whether a touch would reach the button now (interactable, shown, not under a blocking or invisible group).</summary>
    public bool IsClickable
    {
        get
        {
            if (!interactable || !isActiveAndEnabled)
            {
                return false;
            }

            for (var t = transform; t != null; t = t.Parent)
            {
                // A branch faded out completely is not there for a finger (nor for a key).
                if (t.gameObject.GetComponent<CanvasGroup>() is { } g && (!g.interactable || !g.blocksRaycasts || g.alpha <= 0.001f))
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Clicks the button as a finished touch would; does nothing when it is not clickable.</summary>
    public bool Click()
    {
        if (!IsClickable)
        {
            return false;
        }

        ClickCount++;
        foreach (var l in listeners.ToArray())
        {
            l();
        }

        return true;
    }

    internal void PointerDown()
    {
        if (!IsClickable)
        {
            return;
        }

        pressed = true;
        restScale = transform.localScale;
        transform.localScale = restScale * pressedScale;
    }

    internal void PointerUp(bool inside)
    {
        if (!pressed)
        {
            return;
        }

        pressed = false;
        transform.localScale = restScale;
        if (inside)
        {
            Click();
        }
    }

    internal Color Tint => !interactable ? disabledColor : pressed ? pressedColor : normalColor;
}
