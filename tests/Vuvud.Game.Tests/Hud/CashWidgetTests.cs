/*
 * Exercises three small money widgets on their own, without a level. The constructor makes a fresh
 * world and runs one frame; the tests then add a bare component, call it directly or step the
 * host, and read back its label, colour or offset.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Hud;

/// <summary>The runner's floating counter, the reward button going inert, and the swinging needle.</summary>
public class CashWidgetTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;

    public CashWidgetTests()
    {
        host = new HeadlessHost(world);
        host.Step();
    }

    /// <summary>
    /// The rows fix the steps at 15 up and 5 down: 3 × 15 - 5 = 40. The total may go below zero,
    /// and the plus sign trails a positive one.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "40+")]
    [InlineData(0, 1, "-5")]
    [InlineData(0, 0, "0")]
    public void The_runner_counter_moves_by_fixed_steps(int gains, int losses, string shown)
    {
        var counter = new GameObject("Counter", null, rect: true).AddComponent<CashCounterText>();
        counter.counterLabel = counter.gameObject.AddComponent<Label>();
        for (var i = 0; i < gains; i++)
        {
            counter.Increase();
        }

        for (var i = 0; i < losses; i++)
        {
            counter.Decrease();
        }

        counter.UpdateText();
        Assert.Equal(shown, counter.counterLabel.Text);
    }

    [Fact]
    public void A_reward_button_without_label_or_button_only_fades_its_images()
    {
        // Label and button stay null, so disabling must cope without them; the colour keeps its
        // channels and its alpha becomes 128.
        var go = new GameObject("Offer", null, rect: true);
        var reward = go.AddComponent<RewardButton>();
        reward.image1 = go.AddComponent<Image>();
        reward.image1.color = new Color(200, 100, 50);
        reward.DisableInteractability();
        Assert.Equal(new Color(200, 100, 50, 128), reward.image1.color);
    }

    [Fact]
    public void The_needle_swings_between_the_ends_and_reads_one_in_the_middle()
    {
        var wheel = new GameObject("Wheel").AddComponent<MeterWheel>();
        wheel.speed = 2f;
        var seen = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            seen.Add(wheel.offset);
        }

        Assert.InRange(seen.Max(), 0.99f, 1f);
        // The first 30 readings are skipped so that a start near zero cannot pass for the low end;
        // the needle has to come back to it.
        Assert.InRange(seen.Skip(30).Min(), 0f, 0.011f);
        // Value is read straight from the offset, with no frame needed after setting it.
        wheel.offset = 0.5f;
        Assert.Equal(1f, wheel.Value());
        wheel.offset = 0f;
        Assert.Equal(0f, wheel.Value());
    }
}
