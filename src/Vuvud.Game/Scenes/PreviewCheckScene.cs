using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;

namespace Vuvud.Game.Scenes;

/// <summary>
/// A testers' look at the item preview's machinery: Vuvud turning on a layer of her own, seen by a
/// camera that draws into a render texture, shown by two images over a plain room (one whole, one
/// smaller and tinted half see-through). Reached with <c>--tester --scene PreviewCheck</c>.
/// </summary>
public static class PreviewCheckScene
{
    public const string Name = "PreviewCheck";

    /// <summary>The layer only the preview camera draws.</summary>
    public const int PreviewLayer = 8;

    // Far from the room, so the room's camera would not see her even on its own layers.
    private static readonly Vector3 Stage = new(100f, 0f, 0f);

    public static void Build()
    {
        var root = new GameObject(Name).transform;
        root.gameObject.AddComponent<Flow.SceneSwitch>();

        var eyes = new GameObject("RoomCamera", root) { tag = Camera.MainCameraTag };
        eyes.transform.localPosition = new Vector3(0f, 1.6f, 6f);
        var room = eyes.AddComponent<Camera>();
        room.cullingMask = ~(1 << PreviewLayer);
        Solid(root, "Floor", PrimitiveMesh.Plane, Vector3.Zero, Vector3.One, Color.Hex("#F2D6BF"));
        Solid(root, "Wall", PrimitiveMesh.Cube, new Vector3(0f, 2f, -3f), new Vector3(12f, 4f, 0.2f), Color.Hex("#F9D9E4"));

        var texture = new RenderTexture(360, 540) { clearColor = Color.Hex("#CDEFE6") };
        var turntable = new GameObject("Turntable", root).AddComponent<Turntable>();
        turntable.transform.localPosition = Stage;
        var vuvud = VuvudModel.Build("Vuvud", turntable.transform);
        OnLayer(vuvud.Root.transform, PreviewLayer);

        var lens = new GameObject("PreviewCamera", root);
        lens.transform.localPosition = Stage + new Vector3(0f, 1f, 3.4f);
        var preview = lens.AddComponent<Camera>();
        preview.cullingMask = 1 << PreviewLayer;
        preview.targetTexture = texture;

        var canvas = Ui.Canvas("PreviewCheck", 10);
        var card = Ui.Node("Card", canvas.transform, Ui.Center, Ui.Center, new Vector2(-140f, 120f), new Vector2(600f, 900f));
        Ui.Card(card, Palette.Card, 40f);
        Ui.Node("Preview", card.transform, Vector2.Zero, new Vector2(540f, 810f)).AddComponent<Platform.UI.Image>().texture = texture;

        var small = Ui.Node("Tinted", canvas.transform, Ui.Center, Ui.Center, new Vector2(330f, 300f), new Vector2(240f, 360f));
        var tinted = small.AddComponent<Platform.UI.Image>();
        tinted.texture = texture;
        tinted.color = new Color(255, 190, 210, 128);

        var hint = Ui.Node("Hint", canvas.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 40f), new Vector2(1000f, 130f));
        Ui.Card(hint, new Color(255, 255, 255, 210), 40f);
        Ui.Text(Ui.Node("Text", hint.transform, Vector2.Zero, new Vector2(920f, 110f)), "A camera drawing into a texture, shown by two images", 34f, Palette.Ink, TextAlign.Center);
    }

    private static void OnLayer(Transform t, int layer)
    {
        t.gameObject.layer = layer;
        foreach (var child in t.Children)
        {
            OnLayer(child, layer);
        }
    }

    private static void Solid(Transform parent, string name, PrimitiveMesh mesh, Vector3 at, Vector3 scale, Color color)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        go.transform.localScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.color = color;
    }
}
