using System.Numerics;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The toast of a level scene ("Ad download failed", ...): a dark pill over the panels, above the
/// answers, that pops in, stays a moment and fades. Until a message comes it is fully transparent and
/// lets every touch through.
/// </summary>
public static class ShortMessageToast
{
    public const int SortingOrder = 30;
    public const float Seconds = 2.6f;

    private static readonly Color Pill = new(74, 52, 86, 235);

    public static ShortMessage Build()
    {
        var canvas = Ui.Canvas("ShortMessage", SortingOrder);
        var toast = Ui.Node("Toast", canvas.transform, new Vector2(0f, -300f), new Vector2(760f, 130f));
        var group = toast.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.blocksRaycasts = false;
        Ui.Fill(toast, Pill, 65f);
        var text = Ui.Text(Ui.Stretch("Text", toast.transform, 40, 10, 40, 10), "", 44f, Color.White, TextAlign.Center, bold: true);

        var animator = toast.AddComponent<Animator>();
        var controller = new AnimatorController("ShortMessage");
        controller.AddState("Hidden", 0f); // the first state plays when the scene starts: nothing until a message comes
        controller.Flash("Breath", Seconds);
        animator.controller = controller;

        var message = toast.AddComponent<ShortMessage>();
        message.animator = animator;
        message.text = text;
        return message;
    }
}
