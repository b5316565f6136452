using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Story;

/// <summary>
/// A needle swinging from end to end for ever; the player stops it and <see cref="Value"/> says how
/// close to the middle it stood. The swing is the animation parameter "Offset" (0 to 1).
/// </summary>
public sealed class MeterWheel : Component
{
    public Animator? animator;

    /// <summary>Offset units per second.</summary>
    public float speed = 1f;

    public float offset;
    public bool isIncreasing;
    public bool isDecreasing;

    protected override void Update()
    {
        var step = speed * Time.deltaTime;
        if (isDecreasing)
        {
            if (offset > 0.01f)
            {
                offset -= step;
            }
            else
            {
                // The turn at the bottom takes a frame of its own.
                isDecreasing = false;
                isIncreasing = true;
            }
        }
        else if (offset < 0.99f)
        {
            isIncreasing = true;
            offset += step;
        }
        else
        {
            isIncreasing = false;
            isDecreasing = true;
            offset -= step;
        }

        offset = Math.Clamp(offset, 0f, 1f);
        animator?.SetFloat("Offset", offset);
    }

    /// <summary>1 with the needle in the middle, 0 at either end.</summary>
    public float Value() => Math.Abs((2f * Math.Abs(offset - 0.5f)) - 1f);
}
