using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The history panel of a story level: a button in the chat header opens a card over the screen with
/// the whole conversation so far, scrolled with the wheel or a drag; "Close" (or a tap beside the card)
/// goes back to the live chat, which never stops behind it.
/// </summary>
public static class HistoryPanel
{
    private static readonly Vector2 CardSize = new(1000f, 1640f);
    private static readonly Vector2 ViewSize = new(920f, 1280f);
    private const float EntryPadding = 26f;
    private const float MaxEntryWidth = 700f;
    private const float PictureSize = 260f;

    // A speech bubble with three lines of text.
    private static readonly Lazy<Picture> Icon = new(() =>
    {
        var p = new Picture("history_lines");
        p.Circle(0.5f, 0.5f, 0.5f, Palette.Lilac)
            .RoundedRect(0.24f, 0.3f, 0.52f, 0.07f, 0.035f, Palette.White)
            .RoundedRect(0.24f, 0.465f, 0.52f, 0.07f, 0.035f, Palette.White)
            .RoundedRect(0.24f, 0.63f, 0.34f, 0.07f, 0.035f, Palette.White);
        return p;
    });

    /// <summary>
    /// Builds the panel (hidden, on a canvas of its own over the level) and its button in
    /// <paramref name="header"/>; the history is kept on the conversation's object.
    /// </summary>
    public static HistoryView Build(Transform header, GameManager game)
    {
        var history = game.gameObject.AddComponent<ChatHistory>();
        var root = Ui.Canvas("History", 15);
        var view = root.AddComponent<HistoryView>();
        view.history = history;

        var window = Ui.Stretch("Window", root.transform);
        var dim = Ui.Stretch("Dim", window.transform);
        Ui.Fill(dim, Palette.Dim).raycastTarget = true;
        var outside = dim.AddComponent<Button>();
        outside.pressedScale = 1f;
        outside.AddListener(() => Close(view));

        var card = Ui.Node("Card", window.transform, Ui.Center, Ui.Center, new Vector2(0f, 20f), CardSize);
        Ui.Card(card, Palette.Card, 60f, null, 10f).raycastTarget = true;
        Ui.Picture(Ui.Node("Icon", card.transform, Ui.Top, Ui.Center, new Vector2(-230f, -80f), new Vector2(90f, 90f)), Icon.Value);
        var title = Ui.Text(Ui.Node("Title", card.transform, Ui.Top, Ui.Top, new Vector2(40f, -40f), new Vector2(400f, 80f)), "History", 50f, Palette.Ink, TextAlign.Center, bold: true);
        title.wrap = false;

        // The viewport catches the drags and the wheel; the content hangs from its top and grows down.
        var viewport = Ui.Node("Lines", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -150f), ViewSize);
        Ui.Fill(viewport, Palette.BgLilac, 36f).raycastTarget = true;
        viewport.AddComponent<Mask>();
        var content = Ui.Node("Content", viewport.transform, Ui.Top, Ui.Top, Vector2.Zero, new Vector2(ViewSize.X, 0f));
        var scroll = viewport.AddComponent<ScrollArea>();
        scroll.content = content.rectTransform;
        view.scroll = scroll;
        view.content = content.rectTransform;
        view.entry = Entry;

        var close = Ui.Button("Close", card.transform, new Vector2(0f, -720f), new Vector2(420f, 120f), "Close", Palette.Mint, Palette.MintDeep, Palette.White, 44f);
        close.Label.followsTextScale = true;
        close.Button.AddListener(() => Close(view));

        var animator = window.AddComponent<Animator>();
        var controller = new AnimatorController("HistoryPanel");
        controller.Pop("Show", 0.3f, "Card");
        animator.controller = controller;
        window.SetActive(false);
        view.panel = window;

        var button = Ui.Node("HistoryButton", header, Ui.Center, Ui.Center, new Vector2(330f, 0f), new Vector2(92f, 92f));
        Ui.Fill(button, Palette.Card, 46f).raycastTarget = true;
        Ui.Picture(Ui.Stretch("Icon", button.transform, 6, 6, 6, 6), Icon.Value);
        button.AddComponent<Button>().AddListener(() =>
        {
            SFXManager.sFXManager?.PlayClickSFX();
            view.Open();
            animator.Play("Show", 0f);
        });
        return view;
    }

    /// <summary>One line: the contact's on the left in white, Vuvud's on the right in pink, as in the chat.</summary>
    private static float Entry(HistoryLine line, Transform content, float depth)
    {
        var side = line.FromContact ? new Vector2(0f, 1f) : Vector2.One;
        var x = line.FromContact ? 24f : -24f;
        var go = Ui.Node("Line", content, side, side, new Vector2(x, -depth), new Vector2(MaxEntryWidth, PictureSize + (2 * EntryPadding)));
        Ui.Card(go, line.FromContact ? Palette.ContactBubble : Palette.Pink, 30f, line.FromContact ? null : Palette.PinkDeep, 4f);
        if (line.Image.Length > 0)
        {
            Ui.Picture(Ui.Stretch("Picture", go.transform, EntryPadding, EntryPadding, EntryPadding, EntryPadding), PictureLibrary.Get(line.Image));
            go.rectTransform.sizeDelta = new Vector2(PictureSize, PictureSize) + new Vector2(2 * EntryPadding);
            return go.rectTransform.sizeDelta.Y;
        }

        var label = Ui.Text(Ui.Stretch("Text", go.transform, EntryPadding, EntryPadding, EntryPadding, EntryPadding), line.Text, Ui.BubbleTextSize, line.FromContact ? Palette.Ink : Palette.White);
        label.verticalAlignment = VerticalAlign.Top;
        label.followsTextScale = true;

        // Laid out at the widest first, then the entry shrinks round the text (a little slack so it never wraps anew).
        var bounds = label.renderedBounds;
        go.rectTransform.sizeDelta = new Vector2(MathF.Ceiling(bounds.X) + 4f, MathF.Ceiling(bounds.Y)) + new Vector2(2 * EntryPadding);
        return go.rectTransform.sizeDelta.Y;
    }

    private static void Close(HistoryView view)
    {
        SFXManager.sFXManager?.PlayClickSFX();
        view.Close();
    }
}
