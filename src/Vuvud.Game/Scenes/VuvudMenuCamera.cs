using System.Numerics;
using Vuvud.Game.Characters;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Scenes;

/// <summary>
/// Builds the menu camera rig: a camera far from the level's room with Vuvud standing in front of
/// it on a round pastel stage, both hidden until a menu shows her.
/// </summary>
public static class VuvudMenuCamera
{
    /// <summary>Far enough from the level's room that neither camera sees the other's set.</summary>
    public static readonly Vector3 Place = new(60f, 0f, 0f);

    public static BaseCamera Build(Transform? parent, Vector4 viewport)
    {
        var rig = new GameObject("BaseCamera", parent);
        rig.transform.localPosition = Place;
        var eye = new GameObject("Eye", rig.transform);
        // Aimed a little above her so she stands low on the stage, her hat clear of the HUD's top row.
        eye.transform.localPosition = new Vector3(0f, 1.34f, 5.4f);
        eye.transform.LookAt(Place + new Vector3(0f, 1.16f, 0f));
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 30f;
        camera.viewport = viewport;
        camera.depth = 1;
        camera.ambient = new Color(150, 134, 150);
        camera.enabled = false;

        var set = new GameObject("Stage", rig.transform);
        VuvudModel.Part(set.transform, "Floor", PrimitiveMesh.Cylinder, new Vector3(0f, -0.02f, 0f), new Vector3(1.6f, 0.02f, 1.6f), Color.Hex("#E4D9F8"));
        VuvudModel.Part(set.transform, "Backdrop", PrimitiveMesh.Cube, new Vector3(0f, 1.5f, -1.4f), new Vector3(6f, 4f, 0.1f), Color.Hex("#FCD6E3"));

        var vuvud = VuvudModel.Build("AttachedVuvud", rig.transform);
        vuvud.Root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        vuvud.Root.AddComponent<Animator>().controller = VuvudController.BuildMenu(vuvud.Rig);
        vuvud.Root.GetComponent<Meta.PurchasedItemSpawner>()!.isMainSpawner = false;
        vuvud.Root.SetActive(false);

        var baseCamera = rig.AddComponent<BaseCamera>();
        baseCamera.AttachedVuvud = vuvud.Root;
        baseCamera.view = camera;
        return baseCamera;
    }
}
