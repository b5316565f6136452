using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The llama game in a meadow: a fluffy llama that spat at Vuvud stands by the fence, its health bar
/// above it; each tap on it squashes it with a burst of stars, and the last one blows it into a cloud
/// of wool while Vuvud cheers from the side.
/// </summary>
public static class LlamaScene
{
    public const string Name = "MiniGame8";

    public const string Title = "Llama drama";
    public const string HintText = "It spat at Vuvud! Tap the llama!";

    /// <summary>Taps the llama takes: enough for a good twenty seconds of drumming for a new player.</summary>
    public const int LlamaHealth = 30;

    public static readonly Vector3 CameraAt = new(0f, 1.35f, 7f);
    public static readonly Vector3 LookAt = new(0f, 0.95f, 0f);
    public static readonly Vector3 LlamaSpot = new(0.05f, 0f, 0f);
    public static readonly Vector3 VuvudSpot = new(-0.78f, 0f, 0.35f);

    private static readonly Color Sky = Color.Hex("#CFEAFB");
    private static readonly Color Grass = Color.Hex("#BFE6A8");
    private static readonly Color Hill = Color.Hex("#A6DB93");

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var root = Ui.Node("LlamaGame", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;

        var stage = new GameObject("LlamaStage");
        Meadow(stage.transform);
        MiniGameStage.Camera(stage.transform, CameraAt, LookAt, 30f).gameObject.tag = Camera.MainCameraTag;
        var llama = TheLlama(stage.transform);
        Cheering(stage.transform);

        MiniGameStage.Header(root, Title);
        llama.healthSlider = HealthBar(root);
        llama.hint = MiniGameStage.Hint(root, HintText, new Vector2(0f, -760f));
        MiniGameStage.Frame(frame, stage.transform, new Vector3(-1.1f, 0.3f, 1.2f), new Vector3(1.1f, 0.3f, 1.2f), "Llama down!", "That'll teach it to spit.");
    }

    private static Llama TheLlama(Transform stage)
    {
        var parts = LlamaModel.Build("Llama", stage);
        var go = parts.Root;
        go.transform.localPosition = LlamaSpot;
        var box = go.AddComponent<BoxCollider>();
        box.center = new Vector3(0.05f, 0.85f, 0f);
        box.size = new Vector3(1.1f, 1.7f, 0.6f);
        var llama = go.AddComponent<Llama>();
        llama.maxHealth = LlamaHealth;

        // A hit squashes it flat and it springs back with a shake of the head.
        var animator = go.AddComponent<Animator>();
        var c = new AnimatorController("Llama");
        c.AddState("Idle", 2f, loop: true).Track(AnimationTrack.Of(TrackProperty.ScaleY, new AnimationCurve(
            new Keyframe(0f, 1f), new Keyframe(1f, 1.025f), new Keyframe(2f, 1f)), "Figure"));
        var hit = c.AddState(Llama.Smashed, 0.35f).Then("Idle");
        hit.Track(AnimationTrack.Of(TrackProperty.ScaleY, new AnimationCurve(
            new Keyframe(0f, 1f), new Keyframe(0.06f, 0.72f), new Keyframe(0.2f, 1.1f), new Keyframe(0.35f, 1f)), "Figure"));
        hit.Track(AnimationTrack.Of(TrackProperty.ScaleX, new AnimationCurve(
            new Keyframe(0f, 1f), new Keyframe(0.06f, 1.18f), new Keyframe(0.2f, 0.95f), new Keyframe(0.35f, 1f)), "Figure"));
        hit.Track(AnimationTrack.Of(TrackProperty.RotationZ, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.1f, 12f), new Keyframe(0.2f, -8f), new Keyframe(0.35f, 0f)), "Figure/Head"));
        c.DefaultState = "Idle";
        animator.controller = c;
        llama.animator = animator;

        llama.hitPS = Stars(parts.Head);
        var explosion = Wool(stage);
        llama.ExplosionPS = explosion;
        var bang = explosion.gameObject.AddComponent<AudioSource>();
        bang.clip = MiniGameSounds.Poof;
        return llama;
    }

    private static ParticleSystem Stars(Transform head)
    {
        var go = new GameObject("HitStars", head);
        go.transform.localPosition = new Vector3(0f, 0.15f, 0.1f);
        var p = go.AddComponent<ParticleSystem>();
        p.maxParticles = 40;
        p.burst = 7;
        p.lifetime = 0.5f;
        p.speed = 1.6f;
        p.spread = 1f;
        p.gravity = new Vector3(0f, -2f, 0f);
        p.size = 0.07f;
        p.sizeOverLife = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1f, 0f));
        p.color = Palette.Gold;
        p.shape = [new ParticlePart(PrimitiveMesh.Cube, Matrix4x4.CreateRotationZ(0.78f))];
        p.seed = 21;
        return p;
    }

    /// <summary>The puff the llama goes off in: a big slow cloud of wool balls.</summary>
    private static ParticleSystem Wool(Transform stage)
    {
        var go = new GameObject("Explosion", stage);
        go.transform.localPosition = LlamaSpot + new Vector3(0.1f, 0.9f, 0f);
        var p = go.AddComponent<ParticleSystem>();
        p.maxParticles = 80;
        p.burst = 70;
        p.lifetime = 1.6f;
        p.speed = 1.8f;
        p.spread = 1f;
        p.startArea = new Vector3(0.4f, 0.4f, 0.2f);
        p.gravity = new Vector3(0f, -0.8f, 0f);
        p.size = 0.2f;
        p.sizeOverLife = new AnimationCurve(new Keyframe(0f, 0.6f), new Keyframe(0.2f, 1.2f), new Keyframe(1f, 0f));
        p.color = LlamaModel.Wool;
        p.seed = 22;
        return p;
    }

    private static void Cheering(Transform stage)
    {
        var vuvud = VuvudModel.Build("Vuvud", stage);
        vuvud.Phone.SetActive(false);
        vuvud.Root.transform.localPosition = VuvudSpot;
        vuvud.Root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 1.15f);
        var rig = vuvud.Rig;
        var c = new AnimatorController("CheeringVuvud");
        c.AddState("Cheer", 2f * VuvudMotions.Breath, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, VuvudMotions.HappyMood(t))));
        c.DefaultState = "Cheer";
        vuvud.Root.AddComponent<Animator>().controller = c;
    }

    private static void Meadow(Transform stage)
    {
        var m = new GameObject("Meadow", stage).transform;
        VuvudModel.Part(m, "Sky", PrimitiveMesh.Cube, new Vector3(0f, 2.5f, -2.5f), new Vector3(14f, 5f, 0.1f), Sky);
        VuvudModel.Part(m, "Grass", PrimitiveMesh.Plane, Vector3.Zero, new Vector3(1.4f, 1f, 1f), Grass);
        VuvudModel.Part(m, "HillLeft", PrimitiveMesh.Sphere, new Vector3(-1.6f, 0f, -2.3f), new Vector3(3f, 1.6f, 0.6f), Hill);
        VuvudModel.Part(m, "HillRight", PrimitiveMesh.Sphere, new Vector3(1.7f, 0f, -2.35f), new Vector3(3.4f, 2.2f, 0.6f), Hill);
        VuvudModel.Part(m, "Sun", PrimitiveMesh.Sphere, new Vector3(0.75f, 2.15f, -2.4f), new Vector3(0.45f, 0.45f, 0.05f), Palette.GoldLight);
        for (var i = -4; i <= 4; i++)
        {
            VuvudModel.Part(m, "Post", PrimitiveMesh.Cube, new Vector3(i * 0.45f, 0.3f, -1.2f), new Vector3(0.07f, 0.6f, 0.07f), Palette.Wood);
        }

        VuvudModel.Part(m, "Rail", PrimitiveMesh.Cube, new Vector3(0f, 0.45f, -1.2f), new Vector3(4f, 0.05f, 0.04f), Palette.WoodDeep);
        VuvudModel.Part(m, "RailLow", PrimitiveMesh.Cube, new Vector3(0f, 0.22f, -1.2f), new Vector3(4f, 0.05f, 0.04f), Palette.WoodDeep);
    }

    /// <summary>The llama's health bar on a card under the title, with a heart at its start.</summary>
    private static Slider HealthBar(Transform root)
    {
        var card = Ui.Node("Health", root, Ui.Top, Ui.Top, new Vector2(0f, -240f), new Vector2(760f, 110f));
        Ui.Card(card, Palette.Card, 55f, null, 6f);
        Ui.Text(Ui.Node("Name", card.transform, new Vector2(-250f, 0f), new Vector2(200f, 80f)), "Llama", 40f, Palette.Ink, TextAlign.Center, bold: true).wrap = false;
        var bar = Ui.Node("Bar", card.transform, new Vector2(90f, 0f), new Vector2(480f, 50f));
        Ui.Fill(bar, Palette.PinkLight, 25f);
        var fill = Ui.Stretch("Fill", bar.transform);
        Ui.Fill(fill, Palette.Red, 25f, Palette.RedDeep);
        var slider = bar.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        return slider;
    }
}
