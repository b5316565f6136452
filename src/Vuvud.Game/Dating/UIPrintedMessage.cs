using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>
/// One chat bubble. It is measured once its text is laid out, sized from the text through clamped
/// mappings, slides the message canvas by its height, and then joins the canvas.
/// </summary>
public sealed class UIPrintedMessage : Component
{
    public const float MeasureDelay = 0.02f;
    public const float AttachDelay = 0.55f;

    /// <summary>How much higher the tallest bubble's middle sits than a one-line bubble's.</summary>
    public const float TallRise = 59f;

    public PrintableMessage messageData = new();
    public Label? text;
    public Color textColor = Color.White;
    public Color bubbleColor = Color.White;
    public Image? profilePic;
    public Image? background;
    public bool isContact;
    public float minTextSizeX, minWidth, minPosX, maxTextSizeX, maxWidth, maxPosX;
    public float minTextSizeY, minHeight, minPosY, maxTextSizeY, maxHeight, maxPosY;
    public float x, y;

    /// <summary>Draws the picture a bubble names (its avatar).</summary>
    public Func<string, Picture?> pictures = _ => null;

    public float ScreenHeight => Platform.UI.Canvas.ReferenceHeight;

    protected override bool WantsFrameCalls => false;

    public void Init()
    {
        minPosY = gameObject.rectTransform.anchoredPosition.Y;
        maxPosY = minPosY + TallRise;
        MessageCanvas.instance?.DisableScrollTemporarily();
        if (text != null)
        {
            text.Text = messageData.message;
        }

        if (profilePic != null)
        {
            profilePic.sprite = pictures(messageData.profilePic);
        }

        Invoke(Calculate, MeasureDelay);
    }

    /// <summary>The canvas slide a text of height <paramref name="textHeight"/> asks for.</summary>
    public float SlideFor(float textHeight) => Map.Clamped(textHeight, minTextSizeY, maxTextSizeY, ScreenHeight / 15f, ScreenHeight / 7.3f);

    public void Calculate()
    {
        if (isContact)
        {
            ChatManager.instance?.typing?.SetActive(false);
        }

        if (text != null)
        {
            text.color = textColor;
            (x, y) = (text.renderedBounds.X, text.renderedBounds.Y);
        }

        if (background != null)
        {
            background.color = bubbleColor;
        }

        if (profilePic != null)
        {
            profilePic.color = Color.White;
        }

        if (!messageData.isLastMessage)
        {
            var e = SlideFor(y);
            if (isContact && !messageData.isOldMessage)
            {
                // The typing indicator shown before every live contact message has slid the canvas already.
                e -= ScreenHeight / 15f;
            }

            MessageCanvas.instance?.Elevate(e, messageData.isOldMessage);
        }

        var rt = gameObject.rectTransform;
        rt.sizeDelta = new Vector2(
            Map.Clamped(x, minTextSizeX, maxTextSizeX, minWidth, maxWidth),
            Map.Clamped(y, minTextSizeY, maxTextSizeY, minHeight, maxHeight));
        rt.anchoredPosition = new Vector2(
            Map.Clamped(x, minTextSizeX, maxTextSizeX, minPosX, maxPosX),
            Map.Clamped(y, minTextSizeY, maxTextSizeY, minPosY, maxPosY));
        if (messageData.isOldMessage)
        {
            AttachToMessageCanvas();
        }
        else
        {
            Invoke(AttachToMessageCanvas, AttachDelay);
        }
    }

    /// <summary>Joins the message canvas where it stands, and moves with it from then on.</summary>
    public void AttachToMessageCanvas()
    {
        if (MessageCanvas.instance is not { } canvas)
        {
            return;
        }

        var rt = gameObject.rectTransform;
        var at = rt.anchoredPosition - new Vector2(canvas.transform.localPosition.X, canvas.transform.localPosition.Y);
        transform.SetParent(canvas.transform);
        rt.anchoredPosition = at;
    }
}
