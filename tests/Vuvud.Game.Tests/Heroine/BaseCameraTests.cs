using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Heroine;

/// <summary>The menu camera rig: tall screens scale it, and the shop shows and hides its Vuvud.</summary>
public class BaseCameraTests
{
    // Her outfit is read from the save when she is first shown.
    private readonly World world = new() { Prefs = new MemoryPreferenceStore() };
    private readonly HeadlessHost host;

    public BaseCameraTests() => host = new HeadlessHost(world);

    [Theory]
    [InlineData(1080, 2340, 2340f / 1080f / 1.8f)] // taller than 3:2: scaled by its shape over the ratio
    [InlineData(1000, 1500, 1f)] // exactly 3:2: left as it is
    [InlineData(1280, 800, 1f)]
    public void A_tall_screen_scales_the_rig_on_every_axis(int width, int height, float scale)
    {
        world.Ui.SetWindowSize(width, height);
        var rig = VuvudMenuCamera.Build(null, HeroineStage.Viewport);
        rig.ratio = 1.8f;
        host.Step(2);
        Assert.Same(rig, BaseCamera.baseCamera);
        Assert.All([rig.transform.localScale.X, rig.transform.localScale.Y, rig.transform.localScale.Z], s => Assert.Equal(scale, s, 4));
    }

    [Fact]
    public void She_shows_on_idle_and_hides_in_the_frame_her_fade_starts()
    {
        var rig = VuvudMenuCamera.Build(null, HeroineStage.Viewport);
        host.Step(2);
        var vuvud = rig.AttachedVuvud!;
        Assert.False(vuvud.ActiveSelf);
        Assert.False(rig.view!.enabled);

        rig.ShowVuvudOnIdle();
        host.Step();
        Assert.True(vuvud.activeInHierarchy);
        Assert.True(rig.view.enabled);
        Assert.Equal("Idle", vuvud.GetComponent<Animator>()!.currentStateName);

        rig.HideVuvud();
        Assert.Equal("FadeOut", vuvud.GetComponent<Animator>()!.currentStateName);
        Assert.False(vuvud.ActiveSelf);
        Assert.False(rig.view.enabled);
    }
}
