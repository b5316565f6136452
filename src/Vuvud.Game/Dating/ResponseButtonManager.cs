using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>The chat's two answer buttons: the second sits below the first, further down the taller either one is.</summary>
public sealed class ResponseButtonManager : Component
{
    public const float PlaceDelay = 0.02f;

    /// <summary>How much lower the second button sits when its own text is at its tallest.</summary>
    public const float SecondTallDrop = -40f;

    public static ResponseButtonManager? instance => World.Current.Instances.Get<ResponseButtonManager>();

    public ResponseButton? firstResponseButton;
    public ResponseButton? secondResponseButton;
    public Animator[] responseButtonAnimators = [];
    public float minPosY, maxPosY;
    public int lastFadedInButtonN;
    public RectTransform? secondResponseButtonTransform;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    protected override void Start() => secondResponseButtonTransform = secondResponseButton?.rectTransform;

    public void CalculateDistance() => Invoke(CalculateWithDelay, PlaceDelay);

    public void CalculateWithDelay()
    {
        if (firstResponseButton is not { } first || secondResponseButton is not { } second || secondResponseButtonTransform is not { } rt)
        {
            return;
        }

        var y = Map.Clamped(first.TextHeight, first.minTextY, first.maxTextY, minPosY, maxPosY)
            + Map.Clamped(second.TextHeight, second.minTextY, second.maxTextY, 0f, SecondTallDrop);
        rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, y);
    }

    /// <summary>Plays <paramref name="state"/> on the first <paramref name="answerN"/> buttons.</summary>
    public void ChangeButtonFade(int answerN, string state)
    {
        lastFadedInButtonN = answerN - 1;
        for (var i = 0; i < answerN && i < responseButtonAnimators.Length; i++)
        {
            responseButtonAnimators[i].Play(state, 0f);
        }
    }

    public void ChangeButtonFade(string state)
    {
        foreach (var animator in responseButtonAnimators)
        {
            animator.Play(state, 0f);
        }
    }
}
