using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>
/// One profile card of the swiping screen. Dragged, it follows the pointer and tilts; released more
/// than 400 units sideways it flies off that way, else it eases back to rest. The buttons send it off
/// too. A right swipe seeds the contact's chat and, while the pack has matches to give, shows the match
/// screen: the game's first match is free, later ones need a rewarded video.
/// </summary>
public sealed class ProfileCard : Component, IMatchCard, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>How far sideways a released card must be to fly off.</summary>
    public const float SwipeThreshold = 400f;

    public ChatProfile? profileData;
    public Vector2 basePosition;
    public Vector2 firstPosition;
    public AnimationCurve animationCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>Degrees per second at which a released card's tilt straightens.</summary>
    public float speed = 60f;

    public Vector2 swapRightPosition;
    public Vector2 swapLeftPosition;
    public Label? nameText;
    public Label? descriptionText;
    public Image? picture;
    public bool autoSwap;
    public bool autoSwapRight;

    /// <summary>Authored: a completed swipe of this card is not reported.</summary>
    public bool swaped;

    public bool isAddedToAllowance;
    public Vector2 mouseLastPosition;
    public Vector2 slideValue;
    public float alpha;
    public bool isPointerDown;
    public bool bLerpToOriginalPosition;
    public bool bClickedOnce;
    public bool finished;

    /// <summary>Where the pointer is, in the card's units (canvas pixels); the scene supplies it.</summary>
    public Func<Vector2> pointer = () => Vector2.Zero;

    // The swipe that showed the match screen, kept for the video that makes it a match.
    private ChatProfile? matchedProfile;
    private int matchedPack;
    private bool firstTaken;

    private RectTransform Rect => gameObject.rectTransform;

    private Vector2 Position
    {
        get => Rect.anchoredPosition;
        set => Rect.anchoredPosition = value;
    }

    protected override void Start()
    {
        firstPosition = Position;
        firstTaken = true;
    }

    /// <summary>The card's resting place, once it has been taken.</summary>
    public bool HasFirstPosition => firstTaken;

    public void OnPointerDown(PointerEventData e) => PointerDown();

    public void OnPointerUp(PointerEventData e) => PointerUp();

    public void PointerDown()
    {
        bClickedOnce = true;
        isPointerDown = true;
    }

    public void PointerUp()
    {
        isPointerDown = false;
        bLerpToOriginalPosition = true;
        alpha = 0f;
        basePosition = Position;
    }

    protected override void Update()
    {
        if (finished)
        {
            SwapAutoComplete(firstPosition.X - Position.X < 0f);
        }
        else if (bClickedOnce)
        {
            if (isPointerDown)
            {
                Slide();
            }
            else
            {
                GetBackToBase();
                CheckifSwaped();
            }
        }

        // A released swipe sets autoSwap in its first step, so from then on it flies at twice the pace.
        if (autoSwap)
        {
            SwapAutoComplete(firstPosition.X - Position.X < 0f);
        }
    }

    public void Slide()
    {
        var now = pointer();
        if (mouseLastPosition != Vector2.Zero)
        {
            slideValue = now - mouseLastPosition;
            Position += new Vector2(slideValue.X, 0.5f * slideValue.Y);
            Turn(-0.03f * slideValue.X);
        }

        mouseLastPosition = now;
    }

    public void GetBackToBase()
    {
        slideValue = Vector2.Zero;
        mouseLastPosition = Vector2.Zero;
        if (bLerpToOriginalPosition)
        {
            Position = basePosition + ((firstPosition - basePosition) * Math.Clamp(animationCurve.Evaluate(alpha), 0f, 1f));
            alpha += 2f * Time.deltaTime;
            if (alpha >= 1f)
            {
                bLerpToOriginalPosition = false;
                alpha = 0f;
            }
        }

        var angle = Angle;
        if (angle > 180f)
        {
            Turn(speed * Time.deltaTime);
        }
        else if (angle > 0.5f)
        {
            Turn(-speed * Time.deltaTime);
        }
    }

    public void CheckifSwaped()
    {
        if (MathF.Abs(firstPosition.X - Position.X) > SwipeThreshold)
        {
            finished = true;
        }
    }

    public void SwapAutoComplete(bool isSwapRight)
    {
        var right = isSwapRight || autoSwapRight;
        var target = right ? swapRightPosition : swapLeftPosition;
        Position = basePosition + ((target - basePosition) * Math.Clamp(animationCurve.Evaluate(alpha), 0f, 1f));
        Turn((right ? -75f : 75f) * Time.deltaTime);
        alpha += 1.8f * Time.deltaTime;

        if (!isAddedToAllowance)
        {
            isAddedToAllowance = true;
            Decide(right);
            if (!swaped)
            {
                Swaped(right);
                autoSwap = true;
            }
        }

        if (alpha >= 1f)
        {
            Position = firstPosition;
            transform.localRotation = Quaternion.Identity;
            bClickedOnce = finished = isAddedToAllowance = autoSwap = autoSwapRight = false;
            alpha = 0f;
            gameObject.SetActive(false);
        }
    }

    /// <summary>The contact becomes a match: it is listed in the chat list and counts against the pack it was swiped in.</summary>
    public void SaveMatch()
    {
        if (matchedProfile == null)
        {
            return;
        }

        var save = World.Progress;
        save.MarkMatch(matchedProfile.profile.contactName);
        save.SetSwapAllowance(matchedPack, save.SwapAllowance(matchedPack) + 1);
        matchedProfile = null;
    }

    /// <summary>The match decision of a swipe, taken on its first step.</summary>
    private void Decide(bool right)
    {
        if (!right || profileData == null || ProfileViewingManager.instance is not { } viewing || viewing.CurrentPack is not { } pack)
        {
            return;
        }

        var save = World.Progress;
        var packIndex = viewing.profilePackIndex;
        if (save.SwapAllowance(packIndex) >= pack.swapAllowance)
        {
            return;
        }

        matchedProfile = profileData;
        matchedPack = packIndex;
        if (save.IsFirstMatch)
        {
            save.IsFirstMatch = false;
            SaveMatch();
            viewing.ShowMatch(profileData, withVideo: false);
        }
        else
        {
            World.Instances.Set<IMatchCard>(this);
            viewing.ShowMatch(profileData, withVideo: true);
        }
    }

    private void Swaped(bool right)
    {
        if (profileData == null)
        {
            return;
        }

        var profile = profileData.profile;
        ProfileViewingManager.instance?.NextProfile();
        World.Progress.MarkSwiped(profile.contactName);
        if (right)
        {
            ChatLog.Seed(World.Progress, profile);
        }
    }

    /// <summary>The card's tilt in degrees, 0 to 360.</summary>
    private float Angle
    {
        get
        {
            var z = transform.localEulerAngles.Z % 360f;
            return z < 0f ? z + 360f : z;
        }
    }

    private void Turn(float degrees) =>
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f) * transform.localRotation;
}
