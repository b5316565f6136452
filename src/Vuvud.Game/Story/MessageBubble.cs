using System.Collections;
using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Story;

/// <summary>
/// One message in the chat. Each newer message pushes it up by its own height along the curve (one
/// step for text); at its fade step it fades out and at the next it is removed. A picture message is
/// two steps tall: older bubbles jump two steps for it and fade one step later, and the chat's mask
/// grows while it shows.
/// </summary>
public sealed class MessageBubble : Component
{
    /// <summary>How many steps a picture message is tall: what it pushes the older bubbles by.</summary>
    public const int PictureSteps = 2;

    public Label? text;
    public AnimationCurve animationCurve = AnimationCurve.EaseInOut(0f, 0f, 0.35f, 1f);
    public Animator? animator;
    public Image? profileSpriteRenderer;
    public Image? imageSpriteRenderer;
    public Graphic[] sprites = [];
    public GameObject? Texts;
    public GameObject? ImageG;
    public float autoDestroyDelay;
    public int fadePhase = 3;
    public float curveTime;
    public float baseY;
    public float additionalY;
    public float baseAdditionalY = 0.15f;
    public bool bMoveUp;
    public bool isImage;
    public int phase;

    /// <summary>The bubble's background, sized to its text when placed.</summary>
    public RectTransform? background;

    /// <summary>Room around the text inside the background, in pixels.</summary>
    public Vector2 padding = new(30f, 16f);

    protected override void Start() => StartCoroutine(Placement());

    public void init(Vector3 scale, string message, Picture? contactProfile, Picture? Image)
    {
        transform.localScale = scale;
        if (text != null)
        {
            text.Text = message;
        }

        if (profileSpriteRenderer != null)
        {
            profileSpriteRenderer.sprite = contactProfile;
        }

        if (Image != null)
        {
            Texts?.SetActive(false);
            ImageG?.SetActive(true);
            if (imageSpriteRenderer != null)
            {
                imageSpriteRenderer.sprite = Image;
            }

            MessageMask.messageMask?.SetBigTransform();

            // A picture is as tall as two steps yet counts as one message towards fading: it stays
            // while two newer messages arrive, as a text bubble stays while three do.
            isImage = true;
        }
        else
        {
            FitToText();
        }
    }

    /// <summary>
    /// A newer text message pushes this bubble up one step, a picture bubble too: every bubble climbs
    /// by the height of what arrived beneath it, so a picture stays stacked on the bubble under it
    /// (a three-step jump here would lift it out of the chat and leave a gap where it stood).
    /// </summary>
    public void NextPhase()
    {
        additionalY = baseAdditionalY;
        BeginPush(1);
    }

    /// <summary>
    /// Brings a new bubble in from below the spawn line, rising <paramref name="height"/> on the same
    /// curve as the push it gives the older bubbles: from its first frame it never covers one of them.
    /// </summary>
    public void SlideIn(float height)
    {
        baseY = transform.localPosition.Y - height;
        transform.localPosition = transform.localPosition with { Y = baseY };
        additionalY = height;
        curveTime = 0f;
        bMoveUp = true;
    }

    public void NextPhase(int phaseChanges, bool increaseFadePhase)
    {
        additionalY = baseAdditionalY * phaseChanges;
        BeginPush(phaseChanges);
        if (increaseFadePhase)
        {
            fadePhase++;
        }
    }

    protected override void Update()
    {
        if (!bMoveUp)
        {
            return;
        }

        transform.localPosition = transform.localPosition with { Y = baseY + (additionalY * animationCurve.Evaluate(curveTime)) };
        curveTime += Time.deltaTime;
        // At least, not exactly: a fading bubble pushed three steps by a picture jumps past its
        // removal step and must still leave the chat.
        if (phase == fadePhase)
        {
            animator?.Play("FadeOut");
        }

        if (phase >= fadePhase + 1)
        {
            GameManager.gameManager?.instantiatedBubbles.Remove(this);
            Destroy(gameObject);
            return;
        }

        var end = animationCurve[Math.Min(1, animationCurve.length - 1)].time;
        if (curveTime > end)
        {
            // Land exactly on the step: the last frame's height was taken a moment before the end,
            // and the next push starts from here, so a shortfall would add up push after push.
            transform.localPosition = transform.localPosition with { Y = baseY + (additionalY * animationCurve.Evaluate(end)) };
            bMoveUp = false;
        }
    }

    protected override void OnDestroy()
    {
        var chat = GameManager.gameManager;
        chat?.instantiatedBubbles.Remove(this);

        // The mask stays large while another picture is still on screen.
        if (isImage && MessageMask.messageMask is { } mask && (chat == null || !chat.instantiatedBubbles.Exists(b => b.isImage)))
        {
            mask.SetNormalTransform();
        }
    }

    /// <summary>For bubbles shown outside the chat: their pictures ignore the chat's mask.</summary>
    public void DontReactToMask()
    {
        foreach (var s in sprites)
        {
            s.maskable = false;
        }
    }

    public void LookAtCamera()
    {
        if (World.FindWithTag("MainCamera") is { } cam)
        {
            transform.LookAt(cam.transform.position);
        }
    }

    private void BeginPush(int steps)
    {
        baseY = transform.localPosition.Y;

        // With calm motion the push lands on its step in the next frame instead of sliding there.
        curveTime = World.Progress.CalmMotion ? animationCurve[Math.Min(1, animationCurve.length - 1)].time + 1e-3f : 0f;
        bMoveUp = true;
        phase += steps;
    }

    private IEnumerator Placement()
    {
        yield return new WaitForSeconds(0.002f);
        // The avatar and picture are hidden for the frame the bubble is placed in, then shown.
        foreach (var s in sprites)
        {
            s.color = Color.White;
        }

        if (autoDestroyDelay == 0f)
        {
            yield break;
        }

        yield return new WaitForSeconds(autoDestroyDelay);
        animator?.Play("FadeOutScale");
    }

    /// <summary>
    /// How many steps of the chat this bubble is tall: a picture three; a text one, unless a larger
    /// text size made it taller than a step (then older bubbles make that much room for it).
    /// </summary>
    public int Steps
    {
        get
        {
            if (isImage)
            {
                return 3;
            }

            if (background == null || transform.localScale.Y <= 0f)
            {
                return 1;
            }

            var stepPixels = baseAdditionalY / transform.localScale.Y;
            return Math.Max(1, (int)MathF.Ceiling((background.sizeDelta.Y - StepSlack) / stepPixels));
        }
    }

    /// <summary>Pixels a text bubble may reach past its step, into the gap under the bubble above.</summary>
    private const float StepSlack = 1f;

    /// <summary>Sizes the background around the laid-out text, keeping the side it is anchored to.</summary>
    private void FitToText()
    {
        if (text == null || background == null)
        {
            return;
        }

        // The text is stretched inside the background: wrapped at the widest width first, then the
        // background shrinks to the lines it made (plus a pixel so they wrap the same way again).
        var bounds = text.renderedBounds;
        background.sizeDelta = new Vector2(bounds.X + 1f + (2f * padding.X), bounds.Y + (2f * padding.Y));
    }
}
