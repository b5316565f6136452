using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Tests.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Platform.Tests.Core;

/// <summary>
/// A screen that holds still makes no garbage: once its first frames have run, a frame of the world
/// and the drawing of its canvases allocate nothing, so a still level never wakes the collector.
/// </summary>
public class StillFrameTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;

    public StillFrameTests()
    {
        host = new HeadlessHost(world);
        world.Fonts.Set(TestFont.DejaVuSans, null);
    }

    [Fact]
    public void A_still_screen_of_nested_canvases_and_looping_animators_allocates_nothing_per_frame()
    {
        var canvas = Node("canvas", null);
        canvas.rectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        canvas.AddComponent<Canvas>();
        var panel = Node("panel", canvas.transform);
        panel.AddComponent<Image>();
        panel.AddComponent<Mask>();
        panel.AddComponent<CanvasGroup>().alpha = 0.8f;
        for (var i = 0; i < 3; i++)
        {
            var row = Node("row", panel.transform);
            row.AddComponent<Image>();
            var label = Node("label", row.transform).AddComponent<Label>();
            label.Text = "A line that stays";
            Node("button", row.transform).AddComponent<Image>().gameObject.AddComponent<Button>();
            Breathing(row);
        }

        host.Step(10);
        host.Render();

        Assert.Equal(0, Allocations.FewestPerRound(Frame, calls: 60));
    }

    private void Frame()
    {
        host.Step();
        host.Render();
    }

    private static GameObject Node(string name, Transform? parent)
    {
        var go = new GameObject(name, parent, rect: true);
        go.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 100f));
        return go;
    }

    // A looping state with transitions out of it, and one from any state, whose conditions never hold:
    // the animator looks its transitions up on every frame.
    private static void Breathing(GameObject go)
    {
        var controller = new AnimatorController("breathing");
        controller.AddState("Breathe", 1f, loop: true)
            .Track(AnimationTrack.Of(TrackProperty.Scale, AnimationCurve.EaseInOut(0f, 1f, 1f, 1.1f)));
        controller.AddState("Jump", 0.5f);
        controller.Transition("Breathe", "Jump", new TransitionCondition("jump", ConditionMode.Trigger));
        controller.Transition(null, "Jump", new TransitionCondition("mood", ConditionMode.Greater, 0.5f));
        go.AddComponent<Animator>().controller = controller;
    }
}
