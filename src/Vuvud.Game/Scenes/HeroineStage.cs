using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Navigation;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Scenes;

/// <summary>What a built stage hands back: the camera and Vuvud with her controller.</summary>
public sealed record HeroineStageParts(Camera Camera, VuvudAnimCtrl Controller, VuvudParts Vuvud);

/// <summary>
/// The 3D stage of a story level: Vuvud's room, the camera that frames her above the chat card,
/// and Vuvud herself with her animation controller, her phone, her particles and her voice.
/// </summary>
public static class HeroineStage
{
    /// <summary>The part of the canvas the stage fills: from just under the chat card's top to the top edge.</summary>
    public static readonly Vector4 Viewport = new(0f, 1100f, 1080f, 820f);

    public static readonly Vector3 CameraAt = new(0f, 1.16f, 4.4f);
    public static readonly Vector3 LookAt = new(0f, 0.99f, 0f);
    public static readonly Vector3 Spot = new(0f, 0f, 0f);

    /// <summary>Where she runs to when she leaves: off the room's right-hand side.</summary>
    public static readonly Vector3 Exit = new(3.6f, 0f, 0.4f);

    /// <summary>
    /// Every scene string her controller needs for a catalogue: each entry's own (a level with a
    /// second contact plays under its entry's scene) and each iOS variant's.
    /// </summary>
    public static IReadOnlyCollection<string> SceneNames(Flow.LevelsData catalogue)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var level in catalogue.levels)
        {
            names.Add(level.conversation.scene);
            if (level.iOSVersion != null)
            {
                names.Add(level.iOSVersion.conversation.scene);
            }
        }

        return names;
    }

    /// <summary>Vuvud on her stage: her room, or the cell for the story scene that follows her arrest.</summary>
    public static HeroineStageParts Build(IReadOnlyCollection<string> sceneNames, string scene = "")
    {
        var stage = new GameObject("HeroineStage");
        var room = scene == PoliceCell.Scene ? PoliceCell.Build(stage.transform) : VuvudRoom.Build(stage.transform);

        // The room holds still behind her: the window keeps its picture and redraws only her.
        var furniture = new List<MeshRenderer>();
        room.GetComponentsInChildren(furniture);
        foreach (var piece in furniture)
        {
            piece.backdrop = true;
        }

        // Built after the backdrop is marked: the clock's hands move, so they are drawn every frame.
        VuvudRoom.AddClock(room.transform);

        var camera = StageCamera(stage.transform);

        var vuvud = VuvudModel.Build("Vuvud", stage.transform);
        var root = vuvud.Root;
        root.transform.localPosition = Spot;
        root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        root.AddComponent<AudioSource>();
        var animator = root.AddComponent<Animator>();
        animator.controller = VuvudController.Build(vuvud.Rig, sceneNames);

        var ctrl = root.AddComponent<VuvudAnimCtrl>();
        ctrl.notificationAnimator = vuvud.Banner.GetComponent<Animator>();
        ctrl.cry = vuvud.Tears;
        ctrl.screenOn = vuvud.ScreenOn;
        ctrl.phone = vuvud.Phone;
        ctrl.cryParticle = VuvudParticles.Tears(vuvud.Head);
        ctrl.heartEyeParticle = VuvudParticles.HeartEyes(vuvud.Head);
        ctrl.coldSweatParticle = VuvudParticles.ColdSweat(vuvud.Head);
        ctrl.ThinkSFX = SoundBank.Think;
        ctrl.ScaredSFX = SoundBank.Scared;
        ctrl.CrySFX = SoundBank.Cry;
        ctrl.ThankGodSFX = SoundBank.ThankGod;
        ctrl.AwSFX = SoundBank.Aw;
        vuvud.Phone.AddComponent<Phone>().isMainPhone = true;

        root.AddComponent<Walker>().speed = 2.6f;
        var exit = new GameObject("Exit", stage.transform);
        exit.transform.localPosition = Exit;
        root.AddComponent<VuvudExit>().destination = exit.transform;
        return new HeroineStageParts(camera, ctrl, vuvud);
    }

    private static Camera StageCamera(Transform parent)
    {
        var go = new GameObject("StageCamera", parent);
        go.transform.localPosition = CameraAt;
        go.transform.LookAt(LookAt);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 30f;
        camera.viewport = Viewport;
        camera.lightDirection = Vector3.Normalize(new Vector3(-0.45f, -0.8f, -0.55f));
        camera.ambient = new Color(170, 152, 164);
        return camera;
    }
}
