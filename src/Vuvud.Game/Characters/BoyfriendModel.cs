using Vuvud.Game.Art;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>
/// Vuvud's boyfriend: built like Justin on the shared rig, with dark hair, a red hoodie and grey
/// trousers, so the two are never mistaken for each other when they share a scene.
/// </summary>
public static class BoyfriendModel
{
    public static readonly Color Hair = Palette.HairInk;
    public static readonly Color Hoodie = Palette.Red;
    public static readonly Color HoodieDeep = Palette.RedDeep;
    public static readonly Color Trousers = Color.Hex("#6E6878");

    public static JustinParts Build(string name, Transform? parent)
    {
        var parts = JustinModel.Build(name, parent);
        var renderers = new List<MeshRenderer>();
        parts.Root.GetComponentsInChildren(renderers);
        foreach (var r in renderers)
        {
            r.color = r.gameObject.name switch
            {
                "Cap" or "Back" or "Tuft" or "FringeLeft" or "FringeMiddle" or "FringeRight" or "SideburnLeft" or "SideburnRight" => Hair,
                "Torso" or "Sleeve" or "UpperArm" or "Forearm" => Hoodie,
                "Hem" or "Pocket" or "Hood" or "Collar" or "Cuff" => HoodieDeep,
                "Leg" or "Seat" => Trousers,
                "Brow" => Hair,
                _ => r.color,
            };
        }

        return parts;
    }
}
