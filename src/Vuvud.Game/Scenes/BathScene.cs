/*
 * Assembles the bath mini-game in code: the room, the tub, Vuvud, the gauge and two tap buttons,
 * tied together by one Bathtub component on the managers' object. Build makes that component early
 * and passes it on, because Bathing gives it her animator and particles and each tap button calls
 * its changeValue. In play, control runs from a tap to the Bathtub, and from the Bathtub's bools
 * to her moods. The taps, the gauge and the Bathtub share one scale, so the start value goes to
 * both component and slider, and the green band is worked out from Bathtub's own limits.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// Bath temperature in the bathroom: Vuvud sits in the tub up to her shoulders, a thermometer gauge
/// over her head, a hot and a cold tap button below. She shivers in cold water, sweats in steam and
/// beams with bubbles when it is just right, and a second later the game is won.
/// </summary>
public static class BathScene
{
    public const string Name = "MiniGame10";

    public const string Title = "Bath time";
    public const string HintText = "Tap Hot and Cold till it's just right!";

    // The start and the deltas are quarters, so every sum lands exactly: from 0.5 the hot tap alone
    // jumps over the band (2.0, 2.75), so the player has to mix both taps to hit 2.5.
    public const float StartValue = 0.5f;
    /// <summary>
    /// By plain sums the shortest way to 2.5 is four hot taps and two cold: 0.5 + 3.0 - 1.0. Tapped
    /// as hot, hot, hot, cold, hot, cold it runs 1.25, 2.0, 2.75, 2.25, 3.0, 2.5. After changing
    /// the start or a delta, work out such a route again, or the band may be out of reach.
    /// </summary>
    public const float HotDelta = 0.75f;
    public const float ColdDelta = -0.5f;

    /// <summary>
    /// The thinking pose she starts in. No transition below leads back to it, so it shows until the
    /// first mood bool is set.
    /// </summary>
    public const string Idle = "Idle";

    public static readonly Vector3 CameraAt = new(0f, 1.25f, 5.2f);
    public static readonly Vector3 LookAt = new(0f, 0.85f, 0f);

    /// <summary>Where Vuvud stands, low enough that the tub hides all below her shoulders.</summary>
    public static readonly Vector3 VuvudSpot = new(0f, -0.12f, -0.05f);

    private static readonly Color Tile = Color.Hex("#D7F0F2");
    private static readonly Color Grout = Color.Hex("#BFE3E6");
    private static readonly Color Floor = Color.Hex("#F2E6EE");
    private static readonly Color Enamel = Color.Hex("#FFFDFC");
    private static readonly Color EnamelShade = Color.Hex("#E9E4EA");
    private static readonly Color Water = Color.Hex("#A8DDF5");
    /// <summary>
    /// The gauge borrows these tap colours: its end labels use HotBottom and ColdBottom, its fill
    /// HotTop and ColdBottom. Retinting a button therefore retints the gauge too.
    /// </summary>
    private static readonly Color HotTop = Color.Hex("#FF7A6B");
    private static readonly Color HotBottom = Color.Hex("#E2524A");
    private static readonly Color ColdTop = Color.Hex("#6FB8F2");
    private static readonly Color ColdBottom = Color.Hex("#4A93D6");

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var root = Ui.Node("Bath", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;

        var stage = new GameObject("BathStage");
        Bathroom(stage.transform);
        MiniGameStage.Camera(stage.transform, CameraAt, LookAt, 30f).gameObject.tag = Camera.MainCameraTag;

        // Made before Bathing and the tap buttons, since both need the component: one to fill its
        // fields, the other to call it.
        var tub = frame.gameObject.AddComponent<Bathtub>();
        tub.value = StartValue;
        Bathing(stage.transform, tub);
        Tub(stage.transform);

        MiniGameStage.Header(root, Title);
        tub.slider = Gauge(root);
        // Shows the same start as tub.value without raising the slider's change event. It comes
        // after Gauge has set the slider's range, so the value is read on the right scale.
        tub.slider.SetValueWithoutNotify(StartValue);
        tub.Tap1 = TapButton(root, "HotTap", "Hot", new Vector2(-230f, -560f), HotTop, HotBottom, tub, HotDelta);
        tub.Tap2 = TapButton(root, "ColdTap", "Cold", new Vector2(230f, -560f), ColdTop, ColdBottom, tub, ColdDelta);
        tub.hint = MiniGameStage.Hint(root, HintText, new Vector2(0f, -760f));
        MiniGameStage.Frame(frame, stage.transform, new Vector3(-1.1f, 0.3f, 1.2f), new Vector3(1.1f, 0.3f, 1.2f), "Just right!", "The perfect bath, at last.");
    }

    /// <summary>Vuvud in the water: her mood follows the three bools, with steam for hot and bubbles for right.</summary>
    private static void Bathing(Transform stage, Bathtub tub)
    {
        var vuvud = VuvudModel.Build("Vuvud", stage);
        vuvud.Phone.SetActive(false);
        vuvud.Root.transform.localPosition = VuvudSpot;
        vuvud.Root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI); // facing the player
        var rig = vuvud.Rig;
        var c = new AnimatorController("BathingVuvud");
        // Each state lasts two whole breaths, so a motion with the breath's period meets itself
        // where the loop starts again. The track hands the state's time to the mood function and
        // shows the resulting pose on the rig.
        c.AddState(Idle, 2f * VuvudMotions.Breath, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, VuvudMotions.ThinkingMood(t))));
        c.AddState(Bathtub.Cold, 2f * VuvudMotions.Breath, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, VuvudMotions.ScaredMood(t))));
        c.AddState(Bathtub.Hot, 2f * VuvudMotions.Breath, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, VuvudMotions.CryMood(t))));
        // Despite its name, Cool is the comfortable state, not the cold one: it has the happy mood
        // here, the bubbles below and the green band on the gauge.
        c.AddState(Bathtub.Cool, 2f * VuvudMotions.Breath, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, VuvudMotions.HappyMood(t))));
        // Each name serves twice, as the state to enter and as the bool that leads there, so a
        // state and its parameter must keep the same string. The source is null because a mood may
        // follow any other, as when cold water turns hot.
        foreach (var mood in new[] { Bathtub.Cold, Bathtub.Hot, Bathtub.Cool })
        {
            c.Transition(null, mood, new TransitionCondition(mood, ConditionMode.If));
        }

        c.DefaultState = Idle;
        tub.animator = vuvud.Root.AddComponent<Animator>();
        tub.animator.controller = c;
        tub.HotParticle = Steam(stage);
        tub.CoolParticle = Bubbles(stage);
    }

    private static ParticleSystem Steam(Transform stage)
    {
        var go = new GameObject("Steam", stage);
        go.transform.localPosition = new Vector3(0f, 0.6f, 0.1f);
        var p = go.AddComponent<ParticleSystem>();
        p.maxParticles = 40;
        // 14 puffs a second living 2 s make about 28 at once, below the cap of 40. Raising the
        // rate or the lifetime past that cap would call for a higher maxParticles.
        p.rate = 14f;
        p.lifetime = 2f;
        p.speed = 0.35f;
        p.spread = 0.4f;
        p.startArea = new Vector3(0.8f, 0.02f, 0.2f);
        p.size = 0.22f;
        // Keys run over a puff's life from 0 to 1: it swells to full size halfway and shrinks to
        // nothing, so no puff vanishes while still visible.
        p.sizeOverLife = new AnimationCurve(new Keyframe(0f, 0.3f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f));
        p.color = new Color(255, 255, 255, 190);
        p.seed = 31;
        return p;
    }

    private static ParticleSystem Bubbles(Transform stage)
    {
        var go = new GameObject("Bubbles", stage);
        go.transform.localPosition = new Vector3(0f, 0.62f, 0.15f);
        var p = go.AddComponent<ParticleSystem>();
        p.maxParticles = 40;
        // The burst gives an instant answer when the water comes right, and the rate keeps it
        // going: 12 + 8 × 1.6 is about 25 bubbles, within the cap of 40.
        p.burst = 12;
        p.rate = 8f;
        p.lifetime = 1.6f;
        p.speed = 0.5f;
        p.spread = 0.6f;
        p.startArea = new Vector3(0.7f, 0.02f, 0.15f);
        p.gravity = new Vector3(0f, -0.1f, 0f);
        p.size = 0.09f;
        // Unlike the steam, a bubble ends at 0.8 of its size, so it disappears at once, as if it
        // popped.
        p.sizeOverLife = new AnimationCurve(new Keyframe(0f, 0.4f), new Keyframe(0.3f, 1f), new Keyframe(1f, 0.8f));
        p.color = Palette.PinkLight;
        p.seed = 32;
        return p;
    }

    private static void Bathroom(Transform stage)
    {
        var b = new GameObject("Bathroom", stage).transform;
        VuvudModel.Part(b, "Wall", PrimitiveMesh.Cube, new Vector3(0f, 2f, -1f), new Vector3(8f, 4f, 0.1f), Tile);
        for (var i = -7; i <= 7; i++)
        {
            VuvudModel.Part(b, "GroutUp", PrimitiveMesh.Cube, new Vector3(i * 0.3f, 2f, -0.94f), new Vector3(0.015f, 4f, 0.01f), Grout);
        }

        for (var i = 0; i <= 12; i++)
        {
            VuvudModel.Part(b, "GroutAcross", PrimitiveMesh.Cube, new Vector3(0f, i * 0.3f, -0.94f), new Vector3(8f, 0.015f, 0.01f), Grout);
        }

        VuvudModel.Part(b, "Floor", PrimitiveMesh.Plane, Vector3.Zero, new Vector3(0.8f, 1f, 0.5f), Floor);
        VuvudModel.Part(b, "Tap", PrimitiveMesh.Cylinder, new Vector3(0.95f, 0.75f, -0.8f), new Vector3(0.06f, 0.12f, 0.06f), Palette.Silver, new Vector3(90f, 0f, 0f));
        // The duck's height is matched to the water in Tub, but it hangs under Bathroom, so moving
        // the tub leaves it behind.
        VuvudModel.Part(b, "Duck", PrimitiveMesh.Sphere, new Vector3(-0.7f, 0.66f, 0.25f), new Vector3(0.16f, 0.13f, 0.13f), Palette.Yellow);
        VuvudModel.Part(b, "DuckHead", PrimitiveMesh.Sphere, new Vector3(-0.64f, 0.76f, 0.25f), new Vector3(0.09f), Palette.Yellow);
        // The -90 degree turn about z swings the cone's tip from up to +x, the side the head is
        // set towards.
        VuvudModel.Part(b, "DuckBeak", PrimitiveMesh.Cone, new Vector3(-0.58f, 0.76f, 0.25f), new Vector3(0.04f, 0.05f, 0.04f), Palette.Orange, new Vector3(0f, 0f, -90f));
    }

    /// <summary>The tub in front of her: a rounded white bath brimming with water.</summary>
    private static void Tub(Transform stage)
    {
        var t = new GameObject("Tub", stage).transform;
        VuvudModel.Part(t, "Body", PrimitiveMesh.Cube, new Vector3(0f, 0.32f, 0f), new Vector3(2.1f, 0.6f, 0.9f), Enamel);
        // The capsule's length is its y scale; turned 90 degrees about z, it lies along the tub's
        // front edge.
        VuvudModel.Part(t, "RimFront", PrimitiveMesh.Capsule, new Vector3(0f, 0.63f, 0.42f), new Vector3(0.1f, 1.05f, 0.1f), Enamel, new Vector3(0f, 0f, 90f));
        VuvudModel.Part(t, "Water", PrimitiveMesh.Cube, new Vector3(0f, 0.6f, -0.02f), new Vector3(2f, 0.02f, 0.8f), Water);
        VuvudModel.Part(t, "Shadow", PrimitiveMesh.Cube, new Vector3(0f, 0.04f, 0.46f), new Vector3(2.1f, 0.06f, 0.01f), EnamelShade);
        foreach (var x in new[] { -0.85f, 0.85f })
        {
            VuvudModel.Part(t, "Foot", PrimitiveMesh.Sphere, new Vector3(x, 0.02f, 0.38f), new Vector3(0.14f, 0.1f, 0.14f), Palette.GoldDeep);
        }
    }

    /// <summary>The thermometer under the title: blue to red, with the comfortable band marked in green.</summary>
    private static Slider Gauge(Transform root)
    {
        // The bar and the band's sums share this width. The bar ends at 350 either side and the
        // end labels begin at 375, so a wider bar soon runs into them.
        const float width = 700f;
        var card = Ui.Node("Gauge", root, Ui.Top, Ui.Top, new Vector2(0f, -240f), new Vector2(940f, 130f));
        Ui.Card(card, Palette.Card, 60f, null, 6f);
        Ui.Text(Ui.Node("ColdEnd", card.transform, new Vector2(-415f, 0f), new Vector2(80f, 60f)), "Cold", 30f, ColdBottom, TextAlign.Center, bold: true).wrap = false;
        Ui.Text(Ui.Node("HotEnd", card.transform, new Vector2(415f, 0f), new Vector2(80f, 60f)), "Hot", 30f, HotBottom, TextAlign.Center, bold: true).wrap = false;
        var bar = Ui.Node("Bar", card.transform, Vector2.Zero, new Vector2(width, 44f));
        Ui.Fill(bar, Palette.BgSky, 22f);
        var fill = Ui.Stretch("Fill", bar.transform);
        Ui.Fill(fill, HotTop, 22f, ColdBottom);
        var slider = bar.AddComponent<Slider>();
        slider.minValue = Bathtub.Lowest;
        slider.maxValue = Bathtub.Highest;
        slider.fillRect = fill.rectTransform;

        // The band, drawn a touch wider than it is so a finger-sized eye can find it.
        var middle = (((Bathtub.CoolFrom + Bathtub.CoolTo) / 2f / Bathtub.Highest) - 0.5f) * width;
        // The middle is a fraction of the scale, less one half, times the width: a band centred at
        // three quarters of Highest lands at 0.25 × 700 = 175 right of centre. This counts from
        // zero, so it lines up with the slider when Lowest is 0. The band hangs on the card, which
        // works because the bar is centred there too.
        var band = Ui.Node("JustRight", card.transform, new Vector2(middle, 0f), new Vector2(((Bathtub.CoolTo - Bathtub.CoolFrom) / Bathtub.Highest * width) + 8f, 70f));
        Ui.Fill(band, new Color(90, 200, 140, 200), 8f);
        return slider;
    }

    private static GameObject TapButton(Transform root, string name, string text, Vector2 at, Color top, Color bottom, Bathtub tub, float delta)
    {
        var (button, _) = Ui.Button(name, root, at, new Vector2(360f, 170f), text, top, bottom, Palette.White, 60f);
        // Both taps share this one path; the sign of the captured delta alone makes a tap hot or
        // cold.
        button.AddListener(() => tub.changeValue(delta));
        return button.gameObject;
    }
}
