using System.Numerics;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The remote configuration fetcher's object: a canvas over every scene holding the fetcher and its two
/// status lines for testers, small white text on dark strips near the top of the window, hidden until a
/// tester asks for them.
/// </summary>
public static class RemoteConfigLabels
{
    public const int Order = 150;

    private static readonly Color Strip = new(40, 30, 48, 190);

    /// <summary>Builds the fetcher in the scene being built; it is kept across scene loads from then on.</summary>
    public static RemoteConfigDownloading Create() =>
        WorldObject.Instantiate(new Template("RemoteConfigDownloading", Build)).GetComponent<RemoteConfigDownloading>()!;

    private static GameObject Build()
    {
        var canvas = Ui.Canvas("RemoteConfigDownloading", Order);
        var fetcher = canvas.AddComponent<RemoteConfigDownloading>();
        fetcher.t = Line(canvas, "t", -600f);
        fetcher.t2 = Line(canvas, "t2", -660f);
        fetcher.t.gameObject.SetActive(false);
        fetcher.t2.gameObject.SetActive(false);
        return canvas;
    }

    private static Label Line(GameObject canvas, string name, float y)
    {
        var go = Ui.Node(name, canvas.transform, Ui.Top, Ui.Top, new Vector2(0f, y), new Vector2(1040f, 54f));
        Ui.Fill(Ui.Stretch("Strip", go.transform, -12f, 0f, -12f, 0f), Strip, 12f);
        var label = Ui.Text(go, "", 30f, Color.White, TextAlign.Left);
        label.wrap = false;
        return label;
    }
}
