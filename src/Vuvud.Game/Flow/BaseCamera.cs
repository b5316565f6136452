using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Flow;

/// <summary>
/// The menu camera rig with the Vuvud model standing in front of it. The shop view shows and hides
/// her; the reward screens show her and move the rig away. On screens taller than 3:2 the rig
/// grows so she fills the taller view the same way.
/// </summary>
public sealed class BaseCamera : Component
{
    public const float TallScreen = 1.5f;

    public float ratio = 16f / 9f;
    /// <summary>The BaseCamera of the running world, or null when it has none.</summary>
    public static BaseCamera? baseCamera => World.Current.Instances.Get<BaseCamera>();
    public GameObject? AttachedVuvud;

    /// <summary>The rig's camera, which draws only while she is shown.</summary>
    public Camera? view;

    protected override bool WantsFrameCalls => false;

    protected override void Start()
    {
        World.Instances.Set(this);
        var ui = World.Ui;
        var aspect = ui.WindowHeight / (float)ui.WindowWidth;
        if (aspect > TallScreen)
        {
            var s = aspect / ratio;
            transform.localScale = new System.Numerics.Vector3(s, s, s);
        }
    }

    public void ShowVuvudOnIdle()
    {
        if (AttachedVuvud == null)
        {
            return;
        }

        AttachedVuvud.SetActive(true);
        SetViewOn(true);
        AttachedVuvud.GetComponent<Animator>()?.Play("Idle");
    }

    /// <summary>Starts her fade and hides her in the same frame, so the fade itself is never seen.</summary>
    public void HideVuvud()
    {
        if (AttachedVuvud == null)
        {
            return;
        }

        AttachedVuvud.GetComponent<Animator>()?.Play("FadeOut");
        AttachedVuvud.SetActive(false);
        SetViewOn(false);
    }

    private void SetViewOn(bool on)
    {
        if (view != null)
        {
            view.enabled = on;
        }
    }
}
