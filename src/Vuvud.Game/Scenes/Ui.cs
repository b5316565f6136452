using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>Small builders for the user-interface objects of the scenes (reference pixels, y up).</summary>
public static class Ui
{
    // Type sizes, in reference pixels, shared by every screen.
    public const float BubbleTextSize = 36f;
    public const float ButtonTextSize = 38f;
    public const float HeaderTextSize = 42f;

    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 BottomLeft = Vector2.Zero;
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>A root canvas; <paramref name="order"/> sets which canvases draw over which.</summary>
    public static GameObject Canvas(string name, int order)
    {
        var go = new GameObject(name, null, rect: true);
        go.rectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(Platform.UI.Canvas.ReferenceWidth, Platform.UI.Canvas.ReferenceHeight));
        go.AddComponent<Canvas>().sortingOrder = order;
        return go;
    }

    /// <summary>A rectangle placed by one anchor point and pivot in its parent.</summary>
    public static GameObject Node(string name, Transform parent, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent, rect: true);
        go.rectTransform.Place(anchor, anchor, pivot, position, size);
        return go;
    }

    /// <summary>A rectangle centred at <paramref name="position"/> of a parent's centre.</summary>
    public static GameObject Node(string name, Transform parent, Vector2 position, Vector2 size) =>
        Node(name, parent, Center, Center, position, size);

    public static GameObject Stretch(string name, Transform parent, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var go = new GameObject(name, parent, rect: true);
        go.rectTransform.Stretch(left, bottom, right, top);
        return go;
    }

    public static Image Fill(GameObject go, Color color, float radius = 0f, Color? bottom = null)
    {
        var image = go.AddComponent<Image>();
        image.color = color;
        image.cornerRadius = radius;
        image.gradientBottom = bottom;
        image.raycastTarget = false;
        return image;
    }

    public static Image Picture(GameObject go, Platform.Rendering.Picture? picture)
    {
        var image = go.AddComponent<Image>();
        image.sprite = picture;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// A card look on <paramref name="go"/>: a soft shadow just below, then the fill, both drawn
    /// before anything else the card holds. Returns the fill.
    /// </summary>
    public static Image Card(GameObject go, Color color, float radius, Color? bottom = null, float shadow = 6f)
    {
        Fill(Stretch("Shadow", go.transform, 0, -shadow, 0, shadow), Palette.CardShadow, radius);
        return Fill(Stretch("Fill", go.transform), color, radius, bottom);
    }

    public static Label Text(GameObject go, string text, float size, Color color, TextAlign align = TextAlign.Left, bool bold = false)
    {
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = align;
        label.font = bold ? go.World.Fonts.Bold : go.World.Fonts.Regular;
        return label;
    }

    /// <summary>A pill-shaped button with a label; returns the button and its label.</summary>
    public static (Button Button, Label Label) Button(string name, Transform parent, Vector2 position, Vector2 size, string text, Color top, Color bottom, Color textColor, float textSize = 40f, int sideMargin = 36)
    {
        var go = Node(name, parent, position, size);
        var look = Fill(go, top, Math.Min(size.X, size.Y) / 2f, bottom);
        look.raycastTarget = true;
        var button = go.AddComponent<Button>();
        var labelGo = Stretch("Label", go.transform, sideMargin, 14, sideMargin, 14);
        var label = Text(labelGo, text, textSize, textColor, TextAlign.Center, bold: true);
        return (button, label);
    }
}
