using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// What the staged scenes of the break-up chain (the break-up, the torture room, the arrest) build
/// alike: the managers, the cloud cover, an evening camera, and the story's captions and speech bubbles.
/// None of them is a mini-game: nothing reports to a frame, nothing can be lost.
/// </summary>
public static class StagedScene
{
    public const string Show = "Show";

    /// <summary>The cloud cover over the scene; it opens quickly, with no day's line and no intro.</summary>
    public static Clouds Clouds()
    {
        var clouds = CloudCover.Build().Clouds;
        clouds.opensWithoutIntro = true;
        return clouds;
    }

    /// <summary>The scene's camera, lit for the evening: a low warm key light and a cool lilac fill.</summary>
    public static Camera Camera(Transform parent, Vector3 at, Vector3 lookAt, float fieldOfView)
    {
        var camera = MiniGameStage.Camera(parent, at, lookAt, fieldOfView);
        camera.lightDirection = Vector3.Normalize(new Vector3(-0.5f, -0.55f, -0.65f));
        camera.ambient = new Color(176, 160, 190);
        return camera;
    }

    /// <summary>A story caption on a dark rounded card: "Friday night...".</summary>
    public static GameObject Caption(Transform root, string name, string text, Vector2 at, Vector2 size)
    {
        var go = Ui.Node(name, root, at, size);
        go.AddComponent<CanvasGroup>().alpha = 0f;
        Ui.Card(go, Palette.Tint(Palette.Ink, 0.05f), 40f, null, 6f);
        Ui.Text(Ui.Stretch("Text", go.transform, 36, 12, 36, 12), text, 44f, Palette.Cream, TextAlign.Center, bold: true);
        return go;
    }

    /// <summary>
    /// A speech bubble on a white card with a little tail under it, towards <paramref name="tailX"/>
    /// (reference pixels from the bubble's centre), hidden until shown.
    /// </summary>
    public static GameObject Bubble(Transform root, string name, string text, Vector2 at, Vector2 size, float tailX, Color ink, float textSize = 46f)
    {
        var go = Ui.Node(name, root, at, size);
        go.AddComponent<CanvasGroup>().alpha = 0f;
        var tail = Ui.Node("Tail", go.transform, new Vector2(tailX, (-size.Y / 2f) + 4f), new Vector2(44f, 44f));
        tail.transform.localEulerAngles = new Vector3(0f, 0f, 45f);
        Ui.Fill(tail, Palette.Card, 6f);
        Ui.Card(go, Palette.Card, Math.Min(60f, size.Y / 2f), null, 6f);
        Ui.Text(Ui.Stretch("Text", go.transform, 28, 10, 28, 10), text, textSize, ink, TextAlign.Center, bold: true);
        return go;
    }

    /// <summary>
    /// Sets the opacity and pop of a caption or bubble from a state's time: it pops in at
    /// <paramref name="from"/> and fades out by <paramref name="to"/> (never, for infinity).
    /// </summary>
    public static void ShowBetween(GameObject shown, float t, float from, float to)
    {
        var group = shown.GetComponent<CanvasGroup>()!;
        var fadeOut = float.IsPositiveInfinity(to) ? 1f : Math.Clamp((to - t) / 0.3f, 0f, 1f);
        var u = Math.Clamp((t - from) / 0.25f, 0f, 1f);
        group.alpha = Math.Min(u, fadeOut);
        var pop = u >= 1f ? 1f : 0.6f + (0.5f * MathF.Sin(u * MathF.PI * 0.75f));
        shown.transform.localScale = new Vector3(pop, pop, 1f);
    }

    /// <summary>A controller of one endless state whose procedural track is <paramref name="play"/>.</summary>
    public static AnimatorController Timeline(string name, float seconds, Action<float> play)
    {
        var c = new AnimatorController(name);
        c.AddState(Show, seconds).Track(AnimationTrack.Procedural((_, t) => play(t)));
        c.DefaultState = Show;
        return c;
    }
}
