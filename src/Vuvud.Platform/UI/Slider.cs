using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.UI;

/// <summary>
/// A value between a minimum and a maximum, shown by a fill that covers that share of the slider
/// (left to right, or bottom to top). When interactable, a press or a drag on it sets the value.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    private readonly List<Action<float>> listeners = [];
    private float current;
    private float min;
    private float max = 1f;

    /// <summary>The part that grows with the value; it is stretched over the slider's share.</summary>
    public RectTransform? fillRect;

    public bool vertical;
    public bool wholeNumbers;
    public bool interactable;

    protected internal override bool WantsFrameCalls => false;

    public float minValue
    {
        get => min;
        set
        {
            min = value;
            Set(current, notify: false);
        }
    }

    public float maxValue
    {
        get => max;
        set
        {
            max = value;
            Set(current, notify: false);
        }
    }

    public float value
    {
        get => current;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the way from minimum to maximum, 0 to 1.</summary>
    public float normalizedValue => max > min ? (current - min) / (max - min) : 0f;

    public void AddListener(Action<float> listener) => listeners.Add(listener);

    /// <summary>Sets the value without telling the listeners (the game showing what it knows).</summary>
    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public void OnPointerDown(PointerEventData e) => Follow(e.position);

    public void OnDrag(PointerEventData e) => Follow(e.position);

    protected internal override void Awake() => ShowFill();

    private void Follow(Vector2 screen)
    {
        if (!interactable)
        {
            return;
        }

        var r = World.Ui.ScreenRectOf(gameObject.rectTransform);
        var share = vertical ? 1f - ((screen.Y - r.Y) / r.H) : (screen.X - r.X) / r.W;
        value = min + (Math.Clamp(share, 0f, 1f) * (max - min));
    }

    private void Set(float v, bool notify)
    {
        var lo = Math.Min(min, max);
        var hi = Math.Max(min, max);
        v = Math.Clamp(wholeNumbers ? MathF.Round(v) : v, lo, hi);
        if (v == current)
        {
            ShowFill();
            return;
        }

        current = v;
        ShowFill();
        if (notify)
        {
            foreach (var l in listeners.ToArray())
            {
                l(current);
            }
        }
    }

    private void ShowFill()
    {
        if (fillRect == null)
        {
            return;
        }

        fillRect.anchorMin = Vector2.Zero;
        fillRect.anchorMax = vertical ? new Vector2(1f, normalizedValue) : new Vector2(normalizedValue, 1f);
        fillRect.sizeDelta = Vector2.Zero;
        fillRect.anchoredPosition = Vector2.Zero;
    }
}
