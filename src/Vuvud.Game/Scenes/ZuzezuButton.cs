using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Content;
using Vuvud.Game.Dating;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The story level's way into the Zuzezu app: the HUD's button with its red dot and, the day it
/// unlocks, a bouncing arrow and a dimmed backdrop pointing at it; and the banner that names a
/// contact whose pause is over.
/// </summary>
public static class ZuzezuButton
{
    public static void Build(Transform hud, MainMenu menu, GameContent content)
    {
        var panel = ZuzezuPanel.Build(content);
        menu.zuzezuPanel = panel;

        var backdrop = Ui.Stretch("ZuzezuTutorialBG", hud);
        Ui.Fill(backdrop, Palette.Dim).raycastTarget = true;
        backdrop.SetActive(false);
        menu.zuzezuTutorialBG = backdrop;

        var (button, label) = Ui.Button("ZuzezuButton", hud, Vector2.Zero, new Vector2(220f, 96f), "Zuzezu", Palette.Pink, Palette.PinkDeep, Palette.White, 36f);
        // On the left under the gear, clear of the shop and room buttons on the right.
        button.gameObject.rectTransform.Place(Ui.Top, Ui.Top, Ui.Top, new Vector2(-400f, -330f), new Vector2(220f, 96f));
        button.gameObject.SetActive(false);
        var dot = Ui.Node("RedDot", button.transform, new Vector2(100f, 40f), new Vector2(40f, 40f));
        Ui.Fill(dot, Palette.Red).ellipse = true;
        dot.SetActive(false);
        var redDot = button.gameObject.AddComponent<ZuzezuBTNRedDot>();
        redDot.profileHolder = content.Zuzezu.profileHolder;
        redDot.redDot = dot;

        var hand = Ui.Node("ZuzezuHint", hud, Ui.Top, Ui.Top, new Vector2(-400f, -440f), new Vector2(90f, 90f));
        Ui.Picture(Ui.Stretch("Arrow", hand.transform), PictureLibrary.Get("ui_send_arrow"));
        hand.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        var handAnimator = hand.AddComponent<Animator>();
        var hc = new AnimatorController("ZuzezuHint");
        hc.AddState("Point", 0.8f, loop: true).Track(AnimationTrack.Of(TrackProperty.PositionY, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.4f, -24f), new Keyframe(0.8f, 0f))));
        handAnimator.controller = hc;
        hand.SetActive(false);

        void EndHint()
        {
            hand.SetActive(false);
            backdrop.SetActive(false);
        }

        button.AddListener(() =>
        {
            EndHint();
            menu.OpenZuzezu();
        });

        // A tap beside the button ends the hint too, so the level beneath is never blocked by it.
        backdrop.AddComponent<Button>().AddListener(EndHint);

        var unlocker = button.gameObject.AddComponent<ZuzezuBtnUnlocker>();
        unlocker.zuzezuBTN = button.gameObject;
        unlocker.zuzezuForceHand = hand;
        unlocker.zuzezuButtonText = label;
        unlocker.zuzezuTutorialBG = backdrop;

        // The unlocker lives on the button; the button starts hidden, so a small keeper starts it.
        var keeper = new GameObject("ZuzezuUnlock", hud);
        keeper.AddComponent<ZuzezuUnlockStarter>().unlocker = unlocker;

        Banner(hud, panel);
    }

    private static void Banner(Transform hud, GameObject panel)
    {
        var holder = Ui.Node("ZuzezuNotification", hud, Ui.Top, Ui.Top, new Vector2(0f, -250f), new Vector2(760f, 120f));
        var go = Ui.Stretch("Banner", holder.transform);
        Ui.Card(go, Palette.Card, 60f).raycastTarget = true;
        go.AddComponent<CanvasGroup>();
        var banner = holder.AddComponent<Notification>();
        banner.banner = go;
        banner.zuzezuPanel = panel;
        banner.pictures = PictureLibrary.Get;
        banner.profilePic = Ui.Picture(Ui.Node("Avatar", go.transform, new Vector2(-310f, 0f), new Vector2(96f, 96f)), null);
        banner.nameText = Ui.Text(Ui.Node("Name", go.transform, new Vector2(50f, 20f), new Vector2(560f, 50f)), "", 38f, Palette.Ink, bold: true);
        banner.nameText.wrap = false;
        var line = Ui.Text(Ui.Node("Line", go.transform, new Vector2(50f, -26f), new Vector2(560f, 44f)), "is free to chat again on Zuzezu", 30f, Palette.InkSoft);
        line.wrap = false;
        go.AddComponent<Button>().AddListener(banner.NotificationClicked);
        var animator = go.AddComponent<Animator>();
        var c = new AnimatorController("ZuzezuNotification");
        c.Arrive("FadeIn", 0.4f);
        animator.controller = c;
        banner.animator = animator;
        go.SetActive(false);
    }
}
