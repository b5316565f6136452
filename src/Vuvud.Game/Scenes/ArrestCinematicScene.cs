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
/// The arrest, a short cinematic: later that night, under the blue flashing lights of a police car, a
/// very tired policeman leads Vuvud out of the building. He yawns; she shrugs. The camera glides out
/// from the door to the two of them by the car, the clouds close, and the story goes on at level 7.
/// </summary>
public static class ArrestCinematicScene
{
    public const string Name = PlayAnimationOnMouseButton.ArrestScene;

    public const string Arrest = "Arrest";
    public const string CaptionText = "Later that night...";
    public const string CopLine = "Third buzzer this week. I need a holiday.";
    public const string VuvudLine = "Worth it.";

    // The cinematic's beats, in seconds from its start.
    public const float GlideAt = 1f;
    public const float GlideSeconds = 2.6f;
    public const float WalkFrom = 0.4f;
    public const float WalkSeconds = 3f;
    public const float TurnSeconds = 0.45f;
    public const float YawnAt = 4.05f;
    public const float ShrugAt = 5.5f;
    public const float CloseCloudsAt = 7.1f;

    /// <summary>The closing event: the clouds have closed, level 7 loads.</summary>
    public const float Seconds = CloseCloudsAt + 0.95f;

    public static readonly Vector3 DoorAt = new(-1.9f, 0f, 0.15f);
    public static readonly Vector3 CopStop = new(-1.05f, 0f, 1.85f);
    public static readonly Vector3 VuvudStop = new(-0.32f, 0f, 2.1f);
    public static readonly Vector3 CarAt = new(0.95f, 0f, 3.4f);

    public static readonly Vector3 StartAt = new(-1.65f, 1.5f, 5f);
    public static readonly Vector3 StartLookAt = new(-1.7f, 1.15f, 0f);
    public static readonly Vector3 EndAt = new(0.05f, 1.62f, 8.2f);
    public static readonly Vector3 EndLookAt = new(0f, 1.12f, 2.2f);

    private const float ToRadians = MathF.PI / 180f;

    private static readonly Color PoliceBlue = Color.Hex("#3E6FD1");
    private static readonly Color LightOn = Color.Hex("#8FD0FF");
    private static readonly Color LightOff = Color.Hex("#2D3F86");

    public static void Build(GameContent content)
    {
        MiniGameStage.RoutingManagers(content);
        var canvas = Ui.Canvas("Story", 1);
        var root = Ui.Node("Arrest", canvas.transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;

        var stage = new GameObject("ArrestStage");
        var s = stage.transform;
        EveningStreet.Build(s);
        Flats(s);
        EveningStreet.HouseFront(s, "Corner", -8.4f, 4.9f, 6.1f, Color.Hex("#E7B08F"), 17);
        EveningStreet.HouseFront(s, "Launderette", 1f, 6f, 5.4f, Color.Hex("#A393C9"), 23);
        EveningStreet.Lamp(s, new Vector3(-3.3f, 0f, 2.3f));
        var lights = PoliceCar(s);

        var cop = PolicemanModel.Build("Policeman", s);
        var vuvud = VuvudModel.Build("Vuvud", s);
        vuvud.Phone.SetActive(false);
        vuvud.Banner.SetActive(false);

        var camera = StagedScene.Camera(s, StartAt, StartLookAt, 46f);
        var end = new GameObject("EndView", s).transform;
        end.localPosition = EndAt;
        end.LookAt(EndLookAt);
        var glide = camera.gameObject.AddComponent<CameraMovement>();
        glide.destinations = [end];
        glide.speed = 1f / GlideSeconds;
        camera.gameObject.AddComponent<AnimationCustomEvents>();

        var wash = BlueWash(Ui.Canvas("Lights", 0).transform);
        Letterbox(root);
        var copLine = StagedScene.Bubble(root, "CopLine", CopLine, new Vector2(-110f, 560f), new Vector2(720f, 170f), -150f, Palette.Ink, 44f);
        var vuvudLine = StagedScene.Bubble(root, "VuvudLine", VuvudLine, new Vector2(230f, 340f), new Vector2(380f, 140f), -90f, Palette.PinkDeep, 56f);

        var c = new AnimatorController("ArrestCinematic");
        c.AddState(Arrest, Seconds)
            .Track(AnimationTrack.Procedural((_, t) =>
            {
                Walk(t, cop.Root.transform, DoorAt + new Vector3(-0.1f, 0f, -0.25f), CopStop);
                Walk(t, vuvud.Root.transform, DoorAt + new Vector3(0.25f, 0f, 0.1f), VuvudStop);
                var walking = Walking(t);
                cop.Rig.Show(t < YawnAt ? 0 : 1, t < YawnAt ? t : t - YawnAt, t < YawnAt ? ArrestMotions.Trudge(t, walking) : ArrestMotions.Yawn(t - YawnAt));
                vuvud.Rig.Show(t < ShrugAt ? 0 : 1, t < ShrugAt ? t : t - ShrugAt, t < ShrugAt ? ArrestMotions.Stroll(t, walking) : ArrestMotions.Shrug(t - ShrugAt));

                // The roof lights take turns, three flashes a second, and the street flickers blue with them.
                var flash = (int)(t * 6f) % 2 == 0;
                lights[0].color = flash ? LightOn : LightOff;
                lights[1].color = flash ? LightOff : LightOn;
                wash.alpha = flash ? 0.1f : 0.02f;

                StagedScene.ShowBetween(copLine, t, YawnAt + 0.2f, CloseCloudsAt);
                StagedScene.ShowBetween(vuvudLine, t, ShrugAt + 0.25f, float.PositiveInfinity);
            }))
            .Event(GlideAt, nameof(CameraMovement.Move))
            .Event(CloseCloudsAt, nameof(AnimationCustomEvents.CloseClouds))
            .Event(Seconds, nameof(AnimationCustomEvents.OpenLevel1));
        c.DefaultState = Arrest;
        camera.gameObject.AddComponent<Animator>().controller = c;
        StagedScene.Clouds();
    }

    /// <summary>How much of a stride each of them takes at <paramref name="t"/>: 1 along the way, 0 before and after.</summary>
    private static float Walking(float t) =>
        Math.Clamp((t - WalkFrom) / 0.2f, 0f, 1f) * Math.Clamp((WalkFrom + WalkSeconds - t) / 0.3f, 0f, 1f);

    /// <summary>
    /// Places one of them on the way from <paramref name="from"/> to <paramref name="to"/>, facing where
    /// they go; once there, they turn to face the street.
    /// </summary>
    private static void Walk(float t, Transform who, Vector3 from, Vector3 to)
    {
        var u = Math.Clamp((t - WalkFrom) / WalkSeconds, 0f, 1f);
        who.localPosition = Vector3.Lerp(from, to, u * u * (3f - (2f * u)));
        var way = to - from;
        var heading = MathF.Atan2(-way.X, -way.Z) / ToRadians;
        var turn = Math.Clamp((t - WalkFrom - WalkSeconds) / TurnSeconds, 0f, 1f);
        var yaw = heading + ((-180f - heading) * turn * turn * (3f - (2f * turn)));
        who.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * ToRadians);
    }

    /// <summary>The ground floor of Vuvud's building: its front door standing open onto a dark hall, and the floors above.</summary>
    private static void Flats(Transform stage)
    {
        var wall = Color.Hex("#D7A2B8");
        var flats = EveningStreet.HouseFront(stage, "Flats", -3.5f, 4.5f, 6.8f, wall, 29, ground: false);
        var door = DoorAt.X - flats.localPosition.X;
        const float Half = 0.5f, Height = 2.3f, Top = EveningStreet.GroundFloor;
        void Front(float x0, float x1, float y0, float y1) =>
            EveningStreet.Box(flats, "Front", new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, -0.1f), new Vector3(x1 - x0, y1 - y0, 0.2f), wall);

        Front(-2.25f, door - Half, 0f, Top);
        Front(door + Half, 2.25f, 0f, Top);
        Front(door - Half, door + Half, Height, Top);
        EveningStreet.Box(flats, "Hall", new Vector3(door, Height / 2f, -0.5f), new Vector3(2f * Half, Height, 0.1f), Color.Hex("#4B3D66"));
        EveningStreet.Box(flats, "HallFloor", new Vector3(door, 0.01f, -0.3f), new Vector3(2f * Half, 0.02f, 0.5f), Color.Hex("#5E4F7C"));
        EveningStreet.Box(flats, "DoorFrame", new Vector3(door, Height + 0.05f, 0.02f), new Vector3((2f * Half) + 0.16f, 0.1f, 0.06f), EveningStreet.Sill);
        var leaf = VuvudModel.Node("DoorLeaf", flats, new Vector3(door - Half, 0f, -0.1f));
        leaf.localEulerAngles = new Vector3(0f, 105f, 0f); // swung wide open into the hall
        EveningStreet.Box(leaf, "Leaf", new Vector3(Half, Height / 2f, 0f), new Vector3(2f * Half, Height, 0.06f), Color.Hex("#6FB7A4"));
        EveningStreet.Box(flats, "Step", new Vector3(door, 0.04f, 0.2f), new Vector3((2f * Half) + 0.4f, 0.08f, 0.4f), EveningStreet.Kerb);
        EveningStreet.Pane(flats, new Vector3(door + 1.3f, 1.45f, 0f), new Vector2(0.9f, 1.1f), true);
        EveningStreet.Pane(flats, new Vector3(door - 1.15f, 1.45f, 0f), new Vector2(0.6f, 1.1f), false);
    }

    /// <summary>A chunky white police car along the kerb, a blue stripe down its side and a bar of two lights on its roof; returns the two lights.</summary>
    private static MeshRenderer[] PoliceCar(Transform stage)
    {
        var car = VuvudModel.Node("PoliceCar", stage, CarAt);
        car.localEulerAngles = new Vector3(0f, 180f, 0f); // its nose up the street, its back to them
        EveningStreet.Box(car, "Body", new Vector3(0f, 0.48f, 0f), new Vector3(1.9f, 0.46f, 0.95f), Palette.Card);
        EveningStreet.Box(car, "Stripe", new Vector3(0f, 0.5f, 0f), new Vector3(1.92f, 0.12f, 0.97f), PoliceBlue);
        EveningStreet.Box(car, "Cabin", new Vector3(-0.05f, 0.9f, 0f), new Vector3(1.05f, 0.4f, 0.86f), Palette.Card);
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.22f])
        {
            EveningStreet.Box(car, "Window", new Vector3(x, 0.92f, 0f), new Vector3(0.42f, 0.28f, 0.88f), Color.Hex("#5D5486"));
        }

        EveningStreet.Box(car, "Windscreen", new Vector3(-0.58f, 0.9f, 0f), new Vector3(0.02f, 0.3f, 0.74f), Color.Hex("#5D5486"));
        foreach (var (x, z) in new[] { (-0.62f, 0.47f), (0.62f, 0.47f), (-0.62f, -0.47f), (0.62f, -0.47f) })
        {
            VuvudModel.Part(car, "Wheel", PrimitiveMesh.Cylinder, new Vector3(x, 0.22f, z), new Vector3(0.44f, 0.08f, 0.44f), Palette.Charcoal, new Vector3(90f, 0f, 0f));
            VuvudModel.Part(car, "Hub", PrimitiveMesh.Cylinder, new Vector3(x, 0.22f, z * 1.2f), new Vector3(0.18f, 0.02f, 0.18f), Palette.Silver, new Vector3(90f, 0f, 0f));
        }

        VuvudModel.Part(car, "Headlight", PrimitiveMesh.Sphere, new Vector3(-0.95f, 0.55f, 0.32f), new Vector3(0.06f, 0.12f, 0.16f), EveningStreet.LampGlow);
        VuvudModel.Part(car, "TailLight", PrimitiveMesh.Sphere, new Vector3(0.95f, 0.56f, 0.34f), new Vector3(0.05f, 0.1f, 0.12f), Palette.Red);
        EveningStreet.Box(car, "LightBar", new Vector3(-0.05f, 1.13f, 0f), new Vector3(0.62f, 0.06f, 0.3f), Palette.Charcoal);
        var lights = new MeshRenderer[2];
        for (var i = 0; i < 2; i++)
        {
            lights[i] = EveningStreet.Box(car, "Light", new Vector3(-0.2f + (i * 0.3f), 1.21f, 0f), new Vector3(0.26f, 0.12f, 0.26f), LightOff);
        }

        return lights;
    }

    /// <summary>The blue of the lights on everything: a veil over the street that flickers with them.</summary>
    private static CanvasGroup BlueWash(Transform canvas)
    {
        var wash = Ui.Stretch("BlueWash", canvas);
        Ui.Fill(wash, Color.Hex("#5C8CFF"));
        var group = wash.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.blocksRaycasts = false;
        return group;
    }

    /// <summary>The cinematic's black bars top and bottom, with the caption in the top one.</summary>
    private static void Letterbox(Transform root)
    {
        var bars = Ui.Stretch("Letterbox", root);
        var top = Ui.Node("Top", bars.transform, Ui.Top, Ui.Top, Vector2.Zero, new Vector2(1080f, 190f));
        Ui.Fill(top, Palette.Charcoal);
        Ui.Text(Ui.Stretch("Caption", top.transform, 40, 20, 40, 30), CaptionText, 50f, Palette.Cream, TextAlign.Center, bold: true).wrap = false;
        Ui.Fill(Ui.Node("Bottom", bars.transform, Ui.Bottom, Ui.Bottom, Vector2.Zero, new Vector2(1080f, 190f)), Palette.Charcoal);
    }
}
