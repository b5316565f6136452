using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Services;

/// <summary>A sound source the scene's animations play at their own moments, through an animation event.</summary>
public sealed class BeepPlayer : Component
{
    public AudioSource? AS;

    protected override bool WantsFrameCalls => false;

    /// <summary>Called by an animation event.</summary>
    public void PlayBeepSFX() => AS?.Play();
}
