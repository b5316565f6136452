using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;

namespace Vuvud.Game.Scenes;

/// <summary>
/// What the mini-game scenes after the bottle duel build alike: the managers with the frame, the stage
/// camera, the title card at the top and the one-line hint that says what to do.
/// </summary>
public static class MiniGameStage
{
    /// <summary>The scene's managers: its own progression manager, the sound manager and the mini-game frame.</summary>
    public static MiniGameGeneralManager Managers(GameContent content) => RoutingManagers(content).AddComponent<MiniGameGeneralManager>();

    /// <summary>
    /// The managers of a scene between story levels (a mini-game, the runner, the break-up chain): a
    /// progression manager that only takes the player on, the sound manager and Escape. No advert,
    /// banner, reminders, attribution or review here; those are the story level's start, and the
    /// advert after such a scene comes there.
    /// </summary>
    public static GameObject RoutingManagers(GameContent content)
    {
        var managers = new GameObject("Managers");
        var general = managers.AddComponent<GeneralManager>();
        general.levelsData = content.Levels;
        general.ShowAd = false;
        general.levelStart = false;
        SFXManager.AddTo(managers);
        managers.AddComponent<QuitOnEscape>();
        return managers;
    }

    /// <summary>The frame's two panels, the confetti at the stage's sides and the cloud cover over it all.</summary>
    public static void Frame(MiniGameGeneralManager frame, Transform stage, Vector3 left, Vector3 right, string wonTitle, string wonLine)
    {
        MiniGamePanels.Confetti(frame, stage, left, right);
        MiniGamePanels.Build(frame, wonTitle, wonLine, "Oh no!", "Have another go.");
        frame.cloudAnimator = CloudCover.Build().Clouds.GetComponent<Platform.Animation.Animator>();
    }

    public static Camera Camera(Transform parent, Vector3 at, Vector3 lookAt, float fieldOfView)
    {
        var go = new GameObject("StageCamera", parent);
        go.transform.localPosition = at;
        go.transform.LookAt(lookAt);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = fieldOfView;
        camera.viewport = new Vector4(0f, 0f, 1080f, 1920f);
        camera.lightDirection = Vector3.Normalize(new Vector3(-0.45f, -0.8f, -0.55f));
        camera.ambient = new Color(170, 152, 164);
        return camera;
    }

    /// <summary>The game's title on a card across the top.</summary>
    public static void Header(Transform root, string title)
    {
        var header = Ui.Node("Header", root, Ui.Top, Ui.Top, new Vector2(0f, -60f), new Vector2(960f, 150f));
        Ui.Card(header, Palette.Card, 75f, null, 8f);
        Ui.Text(Ui.Stretch("Title", header.transform, 40, 20, 40, 20), title, 62f, Palette.Ink, TextAlign.Center, bold: true).wrap = false;
    }

    /// <summary>The one-line hint on a pill; the game hides it at the player's first move.</summary>
    public static GameObject Hint(Transform root, string text, Vector2 at)
    {
        var go = Ui.Node("Hint", root, at, new Vector2(940f, 120f));
        Ui.Fill(go, Palette.Card, 60f).color = Palette.Card;
        Ui.Text(Ui.Stretch("Text", go.transform, 30, 10, 30, 10), text, 44f, Palette.PinkDeep, TextAlign.Center, bold: true);
        return go;
    }
}
