/*
 * Advances a snapshot of the registered animators, so adding or removing one during the pass can't
 * disturb the loop; an animator added meanwhile waits for the next call.
 */
namespace Vuvud.Platform.Animation;

/// <summary>Advances every enabled animator once a frame, after the sequences and before LateUpdate.</summary>
public sealed class AnimatorSystem
{
    private readonly List<Animator> animators = [];
    private Animator[] buffer = new Animator[32];

    internal void Add(Animator a) => animators.Add(a);

    internal void Remove(Animator a) => animators.Remove(a);

    internal void Advance(float dt)
    {
        var n = animators.Count;
        if (n == 0)
        {
            return;
        }

        if (buffer.Length < n)
        {
            // The old contents needn't be kept, since the copy below refills it.
            buffer = new Animator[n * 2];
        }

        animators.CopyTo(buffer);
        for (var i = 0; i < n; i++)
        {
            var a = buffer[i];
            if (a.isActiveAndEnabled)
            {
                a.Advance(dt);
            }

            // Clears the slot so the long-lived buffer doesn't keep a removed animator alive.
            buffer[i] = null!;
        }
    }
}
