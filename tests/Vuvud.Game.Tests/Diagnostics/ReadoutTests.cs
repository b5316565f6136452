using System.Text.RegularExpressions;
using Vuvud.Game.Services;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Input;

namespace Vuvud.Game.Tests.Diagnostics;

/// <summary>The frame-time and ad-timer readout, its tester counters, and the screenshot key.</summary>
public class ReadoutTests
{
    [Fact]
    public void The_readout_shows_the_frame_time_and_the_ad_timer_a_few_times_a_second()
    {
        var game = new TesterWorld();
        game.Host.RunFor(FPSTester.RefreshSeconds);
        var tester = FPSTester.fPSTester!;
        Assert.Equal("16.7ms", tester.text!.Text);

        // At speed 0 the ad timer stands still and the readout, on the real clock, still refreshes.
        game.OpenPanel().Tap("Speed0");
        var ads = AdManager.adManager!;
        ads.timer = 12.34f;
        var shown = tester.secondCounter!.Text;
        game.Host.Step();
        Assert.Equal(shown, tester.secondCounter.Text); // not refreshed every frame
        game.Host.RunFor(FPSTester.RefreshSeconds);
        Assert.Equal("12.3", tester.secondCounter.Text);
        Assert.Equal(12.34f, ads.timer);

        // The same value shows the same text object: nothing is made again for it.
        var text = tester.text.Text;
        game.Host.RunFor(FPSTester.RefreshSeconds);
        Assert.Same(text, tester.text.Text);
    }

    [Fact]
    public void The_ask_counters_count_for_the_whole_run()
    {
        var game = new TesterWorld();
        var tester = FPSTester.fPSTester!;
        tester.GeneralManagerADTextUpdate();
        game.Open(TesterWorld.LevelScene(1));
        tester.GeneralManagerADTextUpdate();
        tester.ADManagerADTextUpdate();
        Assert.Equal("General 2", tester.GeneralManagerAskForAd!.Text);
        Assert.Equal("AD Manager 1", tester.AdManagerAskForAd!.Text);
    }

    [Fact]
    public void The_screenshot_key_asks_the_window_for_a_double_size_picture_in_the_save_folder()
    {
        var game = new TesterWorld();
        game.Host.PressKey(ScreenCapture.CaptureKey); // without a window nothing takes it, and nothing breaks

        var requests = new ScreenshotRequests();
        game.World.Services.Set(requests);
        game.Host.PressKey(ScreenCapture.CaptureKey);
        Assert.True(requests.TryTake(out var path, out var scale));
        Assert.Equal(TesterWorld.ScreenshotFolder, Path.GetDirectoryName(path));
        Assert.Matches(new Regex(@"^SC\d+(\.\d+)?(E-\d+)?\.png$"), Path.GetFileName(path));
        Assert.Equal(ScreenCapture.SuperSize, scale);
        Assert.False(requests.TryTake(out _, out _));

        game.Host.PressKey(Key.Space);
        Assert.Equal(0, requests.Count);
    }
}
