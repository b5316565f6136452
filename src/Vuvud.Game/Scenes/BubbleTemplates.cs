using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The two chat bubbles: the contact's (light, on the left, with the round avatar) and Vuvud's
/// (pink, on the right). A bubble's root sits in chat units; its contents are in pixels under it.
/// </summary>
public static class BubbleTemplates
{
    /// <summary>Width of a bubble row, in pixels: the chat's inner width.</summary>
    public const float RowWidth = 960f;

    /// <summary>The widest a line of text may run inside a bubble.</summary>
    public const float MaxTextWidth = 600f;

    public const float AvatarSize = 84f;

    /// <summary>Size of a picture message's frame: two steps of the chat, less a gap.</summary>
    public static readonly Vector2 PictureFrame = new(320f, 320f);

    public static Template Contact() => new("ContactBubble", () => Build(contact: true));

    public static Template Heroine() => new("HeroineBubble", () => Build(contact: false));

    private static GameObject Build(bool contact)
    {
        var root = new GameObject(contact ? "ContactBubble" : "HeroineBubble", null, rect: true);
        root.rectTransform.Place(Ui.Center, Ui.Center, Ui.Bottom, Vector2.Zero, new Vector2(RowWidth, 10f));
        root.AddComponent<CanvasGroup>();
        var bubble = root.AddComponent<MessageBubble>();
        var side = contact ? Ui.BottomLeft : Ui.BottomRight;
        var inset = contact ? AvatarSize + 18f : 0f;
        var x = contact ? (-RowWidth / 2f) + inset : RowWidth / 2f;
        var graphics = new List<Graphic>();

        if (contact)
        {
            var avatar = Ui.Node("Avatar", root.transform, Ui.Bottom, Ui.BottomLeft, new Vector2(-RowWidth / 2f, 0f), new Vector2(AvatarSize, AvatarSize));
            var ring = Ui.Fill(avatar, Palette.ContactBubbleEdge);
            ring.ellipse = true;
            var face = Ui.Picture(Ui.Stretch("Face", avatar.transform, 4, 4, 4, 4), null);
            face.color = Color.Clear;
            bubble.profileSpriteRenderer = face;
            graphics.Add(face);
        }

        var texts = Ui.Node("Texts", root.transform, Ui.Bottom, Ui.Bottom, Vector2.Zero, new Vector2(RowWidth, 10f));
        var back = Ui.Node("Background", texts.transform, Ui.Bottom, side, new Vector2(x, 0f), new Vector2(MaxTextWidth + 60f, 300f));
        Ui.Card(back, contact ? Palette.ContactBubble : Palette.Pink, 34f, contact ? null : Palette.PinkDeep, 5f);
        var label = Ui.Text(Ui.Stretch("Text", back.transform, 30, 16, 30, 16), "", Ui.BubbleTextSize, contact ? Palette.Ink : Palette.White);
        label.verticalAlignment = VerticalAlign.Top;
        label.followsTextScale = true;
        bubble.text = label;
        bubble.background = back.rectTransform;
        bubble.padding = new Vector2(30f, 16f);
        bubble.Texts = texts;

        var imageGroup = Ui.Node("ImageG", root.transform, Ui.Bottom, Ui.Bottom, Vector2.Zero, new Vector2(RowWidth, 10f));
        var frame = Ui.Node("Frame", imageGroup.transform, Ui.Bottom, side, new Vector2(x, 0f), PictureFrame);
        Ui.Card(frame, contact ? Palette.ContactBubble : Palette.Pink, 34f, contact ? null : Palette.PinkDeep, 5f);
        var picture = Ui.Picture(Ui.Stretch("Picture", frame.transform, 16, 16, 16, 16), null);
        picture.color = Color.Clear;
        bubble.imageSpriteRenderer = picture;
        graphics.Add(picture);
        imageGroup.SetActive(false);
        bubble.ImageG = imageGroup;
        bubble.sprites = [.. graphics];

        var animator = root.AddComponent<Animator>();
        var controller = new AnimatorController("Bubble");
        // A new bubble fades and grows in while the older ones make room for it.
        var appear = controller.Fade("Appear", 0.3f, 0f, 1f);
        appear.Track(AnimationTrack.Of(TrackProperty.Scale, Anim.Ease(0.3f, 0.9f, 1f), "Texts"));
        appear.Track(AnimationTrack.Of(TrackProperty.Scale, Anim.Ease(0.3f, 0.9f, 1f), "ImageG"));
        controller.Fade("FadeOut", 0.3f, 1f, 0f);
        var shrink = controller.AddState("FadeOutScale", 0.3f);
        shrink.Track(AnimationTrack.Of(TrackProperty.Scale, Anim.Ease(0.3f, 1f, 0f)));
        animator.controller = controller;
        bubble.animator = animator;

        // A push takes 0.35 s and eases in and out: the time of the curve's second key.
        bubble.animationCurve = AnimationCurve.EaseInOut(0f, 0f, 0.35f, 1f);
        return root;
    }
}
