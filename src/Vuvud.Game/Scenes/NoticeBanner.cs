using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// A card across the top of the window with a message the player must see (a save that had to be
/// moved aside, ...). It stays over every scene for a while, then fades; a tap dismisses it.
/// </summary>
public static class NoticeBanner
{
    public const float ShowSeconds = 12f;

    public static GameObject Show(string message)
    {
        var canvas = Ui.Canvas("Notice", 100);
        WorldObject.DontDestroyOnLoad(canvas);
        var card = Ui.Node("Card", canvas.transform, Ui.Top, Ui.Top, new Vector2(0f, -30f), new Vector2(1000f, 300f));
        card.AddComponent<CanvasGroup>();
        Ui.Fill(card, Color.Hex("#5B3D66"), 40f).raycastTarget = true;
        var label = Ui.Text(Ui.Stretch("Text", card.transform, 40, 24, 40, 24), message, 32f, Color.White, TextAlign.Left);
        label.verticalAlignment = VerticalAlign.Middle;
        card.AddComponent<Button>().AddListener(() => WorldObject.Destroy(canvas));

        var animator = card.AddComponent<Animator>();
        var controller = new AnimatorController("Notice");
        controller.Arrive("Show", 0.4f).Then("Hold");
        controller.AddState("Hold", ShowSeconds).Then("Hide");
        controller.Fade("Hide", 0.6f, 1f, 0f);
        animator.controller = controller;
        WorldObject.Destroy(canvas, ShowSeconds + 1.2f);
        return canvas;
    }
}
