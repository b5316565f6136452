using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames.Props;

/// <summary>A figure of Ravadi that fades out and is gone a second later.</summary>
public sealed class RealTimeRavadi : Component
{
    public const string FadeOutState = "FadeOut";
    public const float HideAfter = 1f;

    public Animator? animator;

    protected override bool WantsFrameCalls => false;

    public void FadeOut()
    {
        animator?.Play(FadeOutState);
        Invoke(Hide, HideAfter);
    }

    private void Hide() => gameObject.SetActive(false);
}
