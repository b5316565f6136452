/*
 * Builds a small 3D phone notification from primitive meshes, with the animator that grows and
 * shrinks it. Build puts the card under an enlarged banner node, hides it and returns the banner,
 * whose animator can then play one of the three named states. Each state only supplies a size over
 * time, and Size turns that number into the card's scale and visibility.
 */
using System.Numerics;
using Vuvud.Game.Characters;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The notification that pops up over Vuvud's phone: a white card with the app's pink icon, two
/// lines of text and a red badge. Its animator's "Notify" pops it in and "-Notify" shrinks it away.
/// </summary>
public static class VuvudBanner
{
    public const string Hidden = "Hidden";
    public const string Notify = "Notify";
    public const string Dismiss = "-Notify";

    public static GameObject Build(Transform body)
    {
        var banner = VuvudModel.Node("Notification", body, new Vector3(-0.62f, 0.8f, 0.3f)).gameObject;
        banner.transform.localScale = new Vector3(1.45f);
        var card = VuvudModel.Node("Card", banner.transform, Vector3.Zero);
        VuvudModel.Part(card, "Panel", PrimitiveMesh.Capsule, Vector3.Zero, new Vector3(0.13f, 0.2f, 0.035f), Color.White, new Vector3(0f, 0f, 90f));
        VuvudModel.Part(card, "Icon", PrimitiveMesh.Sphere, new Vector3(-0.12f, 0f, 0.016f), new Vector3(0.075f, 0.075f, 0.03f), Color.Hex("#F78FB3"));
        VuvudModel.Part(card, "Heart", PrimitiveMesh.Sphere, new Vector3(-0.12f, 0f, 0.03f), new Vector3(0.03f, 0.03f, 0.01f), Color.White);
        VuvudModel.Part(card, "Line1", PrimitiveMesh.Cube, new Vector3(0.03f, 0.022f, 0.018f), new Vector3(0.16f, 0.02f, 0.008f), Color.Hex("#6B5A74"));
        VuvudModel.Part(card, "Line2", PrimitiveMesh.Cube, new Vector3(0.0f, -0.022f, 0.018f), new Vector3(0.1f, 0.018f, 0.008f), Color.Hex("#B9AEC2"));
        VuvudModel.Part(card, "Badge", PrimitiveMesh.Sphere, new Vector3(0.19f, 0.055f, 0.02f), new Vector3(0.055f, 0.055f, 0.03f), Color.Hex("#E8505B"));
        card.gameObject.SetActive(false);

        // The animator sits on the banner, not on the card, because its tracks switch the card off
        // and on and must not switch off the object that runs them.
        var animator = banner.AddComponent<Animator>();
        var c = new AnimatorController("Notification");
        c.AddState(Hidden, 0f).Track(Size(card, _ => 0f));
        // Pop fills the first 0.22 s: up to 1.15 at about 0.15 s, then back to 1. The 3% wobble
        // that follows has faded out by 1.2 s, and Max holds it at zero for the rest of the state.
        c.AddState(Notify, 2f).Track(Size(card, t => t < 0.22f ? Pop(t / 0.22f) : 1f + (0.03f * MathF.Sin(t * 9f) * MathF.Max(0f, 1f - (t / 1.2f)))));
        c.AddState(Dismiss, 0.22f).Track(Size(card, t => 1f - (t / 0.22f)));
        animator.controller = c;
        return banner;
    }

    /// <summary>Grows past its size and settles back.</summary>
    private static float Pop(float x) => x < 0.7f ? 1.15f * (x / 0.7f) : 1.15f - (0.15f * ((x - 0.7f) / 0.3f));

    private static AnimationTrack Size(Transform card, Func<float, float> size) => AnimationTrack.Procedural((_, t) =>
    {
        var s = size(t);
        // A size of 0.01 or less hides the card, so Hidden and the end of Dismiss draw nothing.
        card.gameObject.SetActive(s > 0.01f);
        card.localScale = new Vector3(s);
    });
}
