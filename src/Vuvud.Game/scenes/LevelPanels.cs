/*
 * Builds both end panels in code and wires them to one LevelEndPanel. Build calls Panel twice for
 * the shared frame (dimmed backdrop, card, icon, title and animation), then adds the reward or
 * hint and a button to each card. Both panels start inactive, and LevelEndPanel activates one when
 * it is asked to.
 */
using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>The finish and try-again panels over a story level, on their own canvas above the chat.</summary>
public static class LevelPanels
{
    public static LevelEndPanel Build()
    {
        // Order 10 against the 0 of the level's own canvas in LevelScene.
        var canvas = Ui.Canvas("Panels", 10);
        var end = canvas.AddComponent<LevelEndPanel>();

        var finish = Panel(canvas.transform, "FinishPanel", "Level complete!", "ui_heart", out var finishCard);
        var reward = Ui.Node("Reward", finishCard, Ui.Center, Ui.Center, new Vector2(0f, -20f), new Vector2(420f, 110f));
        Ui.Fill(reward, Theme.Cream, 55f);
        // Coin and amount share the 420 wide strip without touching: the coin covers -158 to -82
        // and the amount -80 to 160, measured from the middle.
        Ui.Picture(Ui.Node("Coin", reward.transform, Ui.Center, Ui.Center, new Vector2(-120f, 0f), new Vector2(76f, 76f)), PictureLibrary.Get("ui_coin"));
        // Empty until LevelEndPanel.showFinishPanel writes the reward into it.
        var rewardText = Ui.Text(Ui.Node("Amount", reward.transform, Ui.Center, Ui.Center, new Vector2(40f, 0f), new Vector2(240f, 90f)), "", 56f, Theme.Ink, TextAlign.Center, bold: true);
        rewardText.wrap = false;
        var next = Ui.Button("Next", finishCard, new Vector2(0f, -200f), new Vector2(520f, 140f), "Next", Theme.Mint, Theme.MintDeep, Theme.White, 46f);

        var tryAgain = Panel(canvas.transform, "TryAgainPanel", "Oh no, that went badly...", "emoji_eye_roll", out var tryCard);
        Ui.Text(Ui.Node("Hint", tryCard, Ui.Center, Ui.Center, new Vector2(0f, -20f), new Vector2(640f, 120f)), "Read the room and try a kinder answer.", 36f, Theme.InkSoft, TextAlign.Center);
        var retry = Ui.Button("Retry", tryCard, new Vector2(0f, -200f), new Vector2(520f, 140f), "Try again", Theme.HeroineTop, Theme.HeroineBottom, Theme.White, 46f);

        end.finishPanel = finish;
        end.tryAgainPanel = tryAgain;
        end.rewardText = rewardText;
        end.nextButton = next.Button;
        end.retryButton = retry.Button;
        return end;
    }

    /// <summary>
    /// Returns the full-screen panel, which is what gets switched on and off, and hands out the
    /// card so that the caller's content sits in the box and moves with it.
    /// </summary>
    private static GameObject Panel(Transform canvas, string name, string title, string icon, out Transform card)
    {
        var panel = Ui.Stretch(name, canvas);
        var dim = Ui.Fill(panel, Theme.Dim);
        dim.raycastTarget = true; // the dimmed chat beneath takes no touches
        var box = Ui.Node("Card", panel.transform, Ui.Center, Ui.Center, new Vector2(0f, 60f), new Vector2(800f, 720f));
        box.AddComponent<CanvasGroup>();
        Ui.Card(box, Theme.Card, 60f, null, 10f);
        Ui.Picture(Ui.Node("Icon", box.transform, Ui.Top, Ui.Center, new Vector2(0f, -40f), new Vector2(150f, 150f)), PictureLibrary.Get(icon));
        Ui.Text(Ui.Node("Title", box.transform, Ui.Top, Ui.Top, new Vector2(0f, -140f), new Vector2(700f, 130f)), title, 54f, Theme.Ink, TextAlign.Center, bold: true);

        var animator = panel.AddComponent<Animator>();
        var controller = new AnimatorController(name);
        // "Show" is the state LevelEndPanel plays and "Card" the name of the box above; renaming
        // either means changing both places.
        controller.Pop("Show", 0.45f, "Card");
        animator.controller = controller;
        panel.SetActive(false);
        card = box.transform;
        return panel;
    }
}
