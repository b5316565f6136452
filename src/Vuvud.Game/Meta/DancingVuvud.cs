using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Meta;

/// <summary>
/// Vuvud dancing in a newly won item on a stage of her own, far from the level's room: the menu
/// camera's rig moves there, and only the next button stays on the screen.
/// </summary>
public sealed class DancingVuvud : Component
{
    /// <summary>Where the dance stage stands.</summary>
    public static readonly Vector3 StagePlace = new(500f, 500f, 500f);

    public static DancingVuvud? dancingVuvud => World.Current.Instances.Get<DancingVuvud>();

    public Animator? animator;
    public ParticleSystem? PS1;
    public ParticleSystem? PS2;

    /// <summary>The room's camera, which rests during the dance as it does under the shop.</summary>
    public Camera? roomCamera;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    public void Dance()
    {
        if (BaseCamera.baseCamera is { } rig)
        {
            rig.transform.position = StagePlace;
        }

        if (roomCamera != null)
        {
            roomCamera.enabled = false;
        }

        animator?.Play(Characters.VuvudController.Dance, 0f);
        PS1?.Play();
        PS2?.Play();
        MainMenu.mainMenu?.dancingNextButton?.SetActive(true);
    }
}
