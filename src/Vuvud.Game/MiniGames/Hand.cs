/*
 * Awake takes the starting scale as the resting size; each frame Update puts the hand at the
 * pointer and steps its scale between that size and 60% of it.
 */
using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>The pointing hand of the pop-it hint: it follows the finger and squeezes smaller while pressed.</summary>
public sealed class Hand : Component
{
    public float scalingSpeed = 7f;
    public float min;
    public float max;

    protected override void Awake()
    {
        max = transform.localScale.X;
        min = 0.6f * max;
    }

    protected override void Update()
    {
        var canvas = World.Ui.ScreenToCanvas(World.Input.PointerPosition);
        gameObject.rectTransform.anchoredPosition = canvas;
        var s = transform.localScale;
        var step = scalingSpeed * Time.deltaTime;
        // X is tested before the step, so it can overshoot a limit by less than one step; 1 down
        // to 0.6 at speed 7 takes about 0.06 seconds.
        if (World.Input.PointerHeld && s.X > min)
        {
            transform.localScale = s - new Vector3(step);
        }
        else if (!World.Input.PointerHeld && s.X < max)
        {
            transform.localScale = s + new Vector3(step);
        }
    }
}
