using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>The tester's live reload, kept for the whole run, with its card of errors across the top of the screen.</summary>
public static class LiveReloadOverlay
{
    public static LiveReload Create(string contentDir) =>
        WorldObject.Instantiate(new Template("LiveReload", () => Build(contentDir))).GetComponent<LiveReload>()!;

    private static GameObject Build(string contentDir)
    {
        var canvas = Ui.Canvas("LiveReload", 95);
        WorldObject.DontDestroyOnLoad(canvas);
        var reload = canvas.AddComponent<LiveReload>();
        reload.directory = contentDir;

        // Over the HUD's top, clear of the answers: the game stays playable beneath it.
        var card = Ui.Node("Errors", canvas.transform, Ui.Top, Ui.Top, new Vector2(0f, -240f), new Vector2(1040f, 440f));
        Ui.Card(card, Palette.RedDeep, 36f, Palette.Red, 8f);
        var text = Ui.Text(Ui.Stretch("Text", card.transform, 36, 28, 36, 28), "", 30f, Palette.White);
        text.verticalAlignment = VerticalAlign.Top;
        reload.errorText = text;
        reload.errorPanel = card;
        card.SetActive(false);
        return canvas;
    }
}
