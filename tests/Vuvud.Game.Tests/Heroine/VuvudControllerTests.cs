/*
 * Tests the animator controller behind Vuvud in two ways: by inspecting one built for given scene
 * names, and by driving the fixture's animator directly. Playing states and setting flags by hand
 * bypasses the reaction coroutine and its delay, so a failure here points at states and
 * transitions rather than at timing.
 */
using Vuvud.Game.Characters;

namespace Vuvud.Game.Tests.Heroine;

/// <summary>Vuvud's controller holds every level's states and flags, and a reaction's flag holds her mood.</summary>
public class VuvudControllerTests
{
    [Theory]
    [InlineData("1")]
    [InlineData("1", "2", "3", "4")]
    [InlineData("Park", "Cafe_Night", "Bed")]
    public void Every_scene_string_has_its_states_and_flags(params string[] scenes)
    {
        // Only the rig is borrowed from the fixture; the controller under test is built afresh for
        // the listed scenes.
        var fixture = new HeroineFixture();
        var c = VuvudController.Build(fixture.Stage.Vuvud.Rig, scenes);
        // Flags are gathered from transition conditions, so a flag counts only if some transition
        // tests it.
        var flags = c.Transitions.SelectMany(t => t.Conditions).Select(x => x.Parameter).ToHashSet();
        foreach (var s in scenes)
        {
            foreach (var state in new[] { "Intro" + s, "Level" + s + "Loop", "Click" + s, "PhoneCheck" + s })
            {
                Assert.True(c.HasState(state), state);
            }

            foreach (var r in VuvudController.Reactions)
            {
                Assert.Contains(r + "_" + s, flags);
            }

            // Single also demands that the intro has exactly one way out: for Park, IntroPark
            // leads to PhoneCheckPark.
            var intoCheck = c.Transitions.Single(t => t.From == "Intro" + s);
            Assert.Equal(("PhoneCheck" + s, VuvudController.CheckThePhone), (intoCheck.To, intoCheck.Conditions[0].Parameter));
            Assert.Contains(c.GetState("PhoneCheck" + s)!.Events, e => e.Method == "PhoneCheckingAnimFinished");
        }

        // Reactions and custom intros are shared by the scenes, so their state names carry no
        // scene suffix.
        Assert.All(VuvudController.Reactions.Concat(VuvudController.CustomIntros), r => Assert.True(c.HasState(r), r));
    }

    [Fact]
    public void A_set_flag_keeps_her_in_the_mood_through_a_tap_and_clearing_it_brings_her_back()
    {
        var f = new HeroineFixture();
        var a = f.Animator;
        a.Play("Sad");
        a.SetBool(VuvudController.Flag("Sad", HeroineFixture.Scene), true);
        f.Host.RunFor(VuvudMotions.ReactionSeconds + 0.1f);
        Assert.Equal("SadMood" + HeroineFixture.Scene, a.currentStateName);

        // The flag is still set, so the tap must end in the mood; without one it would end in the
        // level's loop.
        a.Play("Click" + HeroineFixture.Scene);
        f.Host.RunFor(VuvudMotions.TapSeconds + 0.1f);
        Assert.Equal("SadMood" + HeroineFixture.Scene, a.currentStateName);

        a.SetBool(VuvudController.Flag("Sad", HeroineFixture.Scene), false);
        // One frame is enough, since leaving the mood waits for no clip to finish.
        f.Host.Step();
        Assert.Equal("Level" + HeroineFixture.Scene + "Loop", a.currentStateName);
        Assert.Equal(VuvudFace.Smile, f.Stage.Vuvud.Rig.Current.Face);
    }

    [Fact]
    public void Scared_calls_for_the_cold_sweat_and_it_plays()
    {
        var f = new HeroineFixture();
        f.Animator.Play("Scared");
        f.Host.RunFor(0.5f);
        Assert.True(f.Ctrl.coldSweatParticle!.particleCount > 0);
        Assert.Equal(VuvudFace.Scared, f.Stage.Vuvud.Rig.Current.Face);
    }
}
