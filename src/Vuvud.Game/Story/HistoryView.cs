using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Story;

/// <summary>
/// The history panel: every line of <see cref="ChatHistory"/> in a scroll area, opened on its newest
/// line. Lines are laid out once as they come (a panel left open keeps growing, and follows the newest
/// line while it was showing it); a change of text size lays them all out again on the next open.
/// </summary>
public sealed class HistoryView : Component
{
    private int shown;
    private float height;
    private float laidOutAt;

    public ChatHistory? history;
    public GameObject? panel;
    public ScrollArea? scroll;
    public RectTransform? content;

    /// <summary>Builds one line's entry in the content, its top at a depth below the content's top; returns its height.</summary>
    public Func<HistoryLine, Transform, float, float>? entry;

    /// <summary>Space above the first line, between lines and under the last one.</summary>
    public float gap = 24f;

    public bool IsOpen => panel != null && panel.ActiveSelf;

    /// <summary>The entries shown, oldest first.</summary>
    public int EntryCount => content?.Children.Count ?? 0;

    protected override bool WantsFrameCalls => false;

    protected override void Start()
    {
        if (history != null)
        {
            history.Added += OnAdded;
        }
    }

    protected override void OnDestroy()
    {
        if (history != null)
        {
            history.Added -= OnAdded;
        }
    }

    public void Open()
    {
        if (panel == null)
        {
            return;
        }

        panel.SetActive(true);
        LayOut();
        if (scroll != null)
        {
            scroll.velocity = default;
            scroll.verticalNormalizedPosition = 0f;
        }
    }

    public void Close() => panel?.SetActive(false);

    private void OnAdded()
    {
        if (!IsOpen || scroll == null)
        {
            return;
        }

        var followed = scroll.verticalNormalizedPosition < 0.01f;
        LayOut();
        if (followed)
        {
            scroll.verticalNormalizedPosition = 0f;
        }
    }

    private void LayOut()
    {
        if (history == null || content == null || entry == null)
        {
            return;
        }

        if (laidOutAt != World.Ui.TextScale)
        {
            // Children are gone at the end of the frame; until then they are hidden.
            foreach (var child in content.Children.ToArray())
            {
                child.gameObject.SetActive(false);
                child.SetParent(null);
                Destroy(child.gameObject);
            }

            laidOutAt = World.Ui.TextScale;
            shown = 0;
            height = gap;
        }

        for (; shown < history.Lines.Count; shown++)
        {
            height += entry(history.Lines[shown], content, height) + gap;
        }

        content.sizeDelta = content.sizeDelta with { Y = height };
    }
}
