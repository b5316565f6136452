/*
 * Walks a player round the flat of Structure01Scene and clicks its props, using simulated axes,
 * keys and taps. The constructor opens the scene for each test, and the helpers look up the player
 * by tag and a prop by its type. Taps go through the main camera: ScreenOf turns a point on a prop
 * into pixels, so a prop has to be in view to be hit. A prop toggles only if its Player marker is
 * set and nearer than 15 units.
 */
using System.Numerics;
using Vuvud.Game.MiniGames.Props;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Core;
using Vuvud.Platform.Input;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Tests.MiniGames.Props;

/// <summary>The walk-around flat: walking with the axes, the props opened by clicks, the distance rule.</summary>
public sealed class StructureTests
{
    private readonly GameFixture game = GameFixture.Bare();

    public StructureTests()
    {
        game.World.Scenes.Register(Structure01Scene.Name, _ => Structure01Scene.Build());
        game.Open(Structure01Scene.Name);
    }

    private T Prop<T>()
        where T : Component => game.World.FindObjectOfType<T>()!;

    private Transform Player => game.World.FindWithTag("Player")!.transform;

    /// <summary>
    /// The up value lifts the aimed point above the object's position, since that need not lie on
    /// the part to click; callers pass their own height where 0.4 does not suit.
    /// </summary>
    private Vector2 ScreenOf(Component c, float up = 0.4f)
    {
        var s = Camera.main!.WorldToScreenPoint(c.transform.position + new Vector3(0f, up, 0f));
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void The_axes_walk_the_player_forward_and_sideways_on_the_floor()
    {
        var start = Player.position;
        game.Host.SetAxis(InputState.Vertical, 1f);
        game.Host.RunFor(1f);
        // Forward is let go before stepping sideways, so the two moves can be checked one after
        // the other. Forward is towards smaller Z and left towards smaller X.
        game.Host.SetAxis(InputState.Vertical, 0f);
        game.Host.SetAxis(InputState.Horizontal, -1f);
        game.Host.RunFor(0.5f);
        game.Host.ReleaseAxes();
        var p = Player.position;
        Assert.True(p.Z < start.Z - 1f, $"it walked forward ({p})");
        Assert.True(p.X < start.X - 0.5f, $"it stepped left ({p})");
        Assert.Equal(0.9f, p.Y, 0.05f);
        Assert.True(Player.gameObject.GetComponent<CharacterController>()!.isGrounded);
    }

    [Fact]
    public void Holding_the_run_key_builds_the_speed_up_towards_running()
    {
        var walker = Player.gameObject.GetComponent<PlayerMove>()!;
        // Gives the speed time to settle at walking pace before the run key goes down.
        game.Host.RunFor(2f);
        Assert.Equal(walker.walkSpeed, walker.movementSpeed, 0.05f);
        game.World.Input.PressKey(Key.Shift);
        game.Host.RunFor(0.25f);
        // Sampled a quarter of a second into the run. It must lie at least 0.2 from both walking
        // and running speed, so a jump straight to running speed would fail.
        var midway = walker.movementSpeed;
        game.Host.RunFor(3f);
        game.World.Input.ReleaseKey(Key.Shift);
        Assert.InRange(midway, walker.walkSpeed + 0.2f, walker.runSpeed - 0.2f);
        Assert.Equal(walker.runSpeed, walker.movementSpeed, 0.05f);
    }

    [Fact]
    public void A_jump_rises_along_its_curve_and_lands_back_on_the_floor()
    {
        var walker = Player.gameObject.GetComponent<PlayerMove>()!;
        var floor = Player.position.Y;
        game.Host.PressKey(Key.Space);
        Assert.True(walker.isJumping);
        // The slope limit is raised to 90 for the length of the jump and has to be back at
        // GroundSlopeLimit after landing.
        Assert.Equal(90f, Player.gameObject.GetComponent<CharacterController>()!.slopeLimit);
        var top = floor;
        // The condition doubles as a probe: it records the highest point on each check and ends
        // the run when the jump is over. Its result is dropped, so isJumping is asserted again
        // below in case the 5 s ran out.
        game.Host.RunUntil(() =>
        {
            top = MathF.Max(top, Player.position.Y);
            return !walker.isJumping;
        }, 5f);
        Assert.False(walker.isJumping);
        Assert.True(top > floor + 0.3f, $"it rose ({top})");
        Assert.Equal(floor, Player.position.Y, 0.05f);
        Assert.Equal(PlayerMove.GroundSlopeLimit, Player.gameObject.GetComponent<CharacterController>()!.slopeLimit);
    }

    [Fact]
    public void Clicking_a_prop_in_reach_opens_it_and_the_next_click_closes_it()
    {
        var box = Prop<FlipBox>();
        Assert.False(box.open);
        game.Host.Tap(ScreenOf(box));
        Assert.True(box.open);
        Assert.True(box.FlipOpenClose!.IsPlaying(FlipBox.OpenState));
        // Leaves a second for the opening to play before the closing click.
        game.Host.RunFor(1f);
        game.Host.Tap(ScreenOf(box));
        Assert.False(box.open);
        Assert.True(box.FlipOpenClose!.IsPlaying(FlipBox.CloseState));

        var blinds = Prop<BlindOpenClose>();
        game.Host.Tap(ScreenOf(blinds, 0f));
        Assert.True(blinds.open);
        Assert.True(blinds.Blinds!.IsPlaying(BlindOpenClose.OpenState));
    }

    /// <summary>
    /// The limit itself is out of reach: 14.9 toggles the box and 15 does not.
    /// </summary>
    [Theory]
    [InlineData(14.9f, true)]
    [InlineData(15f, false)]
    public void A_prop_ignores_clicks_from_15_units_away_or_more(float distance, bool toggles)
    {
        var box = Prop<FlipBox>();
        var marker = new GameObject("FarMarker").transform;
        marker.position = box.transform.position + new Vector3(0f, 0f, distance);
        // Only the marker is far away. The real player stays put, so the box remains in view and
        // the tap still lands on it.
        box.Player = marker;
        game.Host.Tap(ScreenOf(box));
        Assert.Equal(toggles, box.open);
    }

    [Fact]
    public void A_prop_without_a_player_marker_cannot_be_reached()
    {
        var curtain = Prop<ShowerCurtainOC>();
        curtain.Player = null;
        // Puts the curtain 2 units in front of the player and 0.9 lower, at floor height. That is
        // about 2.2 units away, far inside the limit, so the missing marker is what keeps it shut.
        curtain.transform.position = Player.position + new Vector3(0f, -0.9f, -2f);
        game.Host.Step();
        game.Host.Tap(ScreenOf(curtain, 1.2f));
        Assert.False(curtain.open);
    }
}
