using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Dating;

/// <summary>
/// The chat's older bubbles: the canvas slides up by each new bubble's height (an eased half second, or
/// a jump for bubbles replayed from the log), and can be dragged back to read what came before.
/// </summary>
public sealed class MessageCanvas : Component
{
    /// <summary>Seconds scrolling stays blocked after each new bubble.</summary>
    public const float ScrollBlockSeconds = 1.25f;

    public static MessageCanvas? instance => World.Current.Instances.Get<MessageCanvas>();

    public AnimationCurve animationCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public float baseY;
    public float elevateHeight;
    public float firstY;
    public float alpha;
    public bool bElevate;
    public bool ableToScroll = true;

    // Where the canvas rests with the newest bubble in its place. A new bubble must slide from there
    // even when the player has scrolled back, or it would join the canvas on top of older bubbles.
    private float restY;

    /// <summary>The canvas height: the screen's height in canvas pixels.</summary>
    public float screenHeight = Platform.UI.Canvas.ReferenceHeight;

    public float Y
    {
        get => transform.localPosition.Y;
        private set => transform.localPosition = transform.localPosition with { Y = value };
    }

    protected override void Awake()
    {
        World.Instances.Set(this);
        firstY = Y;
        baseY = Y;
        restY = Y;
    }

    protected override void Update()
    {
        if (!bElevate)
        {
            return;
        }

        Y = baseY + (elevateHeight * Math.Clamp(animationCurve.Evaluate(alpha), 0f, 1f));
        alpha += 2f * Time.deltaTime;
        if (alpha >= 1f)
        {
            bElevate = false;
            alpha = 0f;
            restY = Y;
        }
    }

    public void Elevate(float height, bool isOldMessage)
    {
        if (isOldMessage)
        {
            Y = baseY + height + 1f;
            alpha = 1f;
        }
        else if (!bElevate)
        {
            Y = restY;
        }

        elevateHeight = height;
        baseY = Y;
        bElevate = true;
    }

    /// <summary>Takes back the extra step of the last replayed bubble.</summary>
    public void GetBack()
    {
        Y -= elevateHeight;
        restY = Y;
    }

    /// <summary>Moves the canvas by a drag: never above the newest bubble's place, never below half a screen above its start.</summary>
    public void Scroll(float scrollValue)
    {
        if (!ableToScroll)
        {
            return;
        }

        var top = baseY + elevateHeight;
        if (scrollValue > 0f)
        {
            Y = Y < top ? Math.Min(Y + scrollValue, top) : top;
        }
        else if (Y > firstY + (screenHeight / 2.2f))
        {
            Y += scrollValue;
        }
    }

    public void DisableScrollTemporarily()
    {
        ableToScroll = false;
        CancelInvoke(EnableToScroll);
        Invoke(EnableToScroll, ScrollBlockSeconds);
    }

    public void EnableToScroll() => ableToScroll = true;

    /// <summary>
    /// Back where it woke, for the next chat. The slide starts afresh too: a replay that rose from the
    /// last chat's height would leave the scroll-back limit far below the first bubble, and scrolling
    /// back could take every bubble out of sight.
    /// </summary>
    public void ResetPosition()
    {
        bElevate = false;
        alpha = 0f;
        baseY = firstY;
        elevateHeight = 0f;
        transform.localPosition = new Vector3(transform.localPosition.X, firstY, transform.localPosition.Z);
        restY = firstY;
    }
}
