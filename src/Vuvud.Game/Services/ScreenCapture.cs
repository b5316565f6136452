using System.Globalization;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Input;
using Vuvud.Platform.Logging;

namespace Vuvud.Game.Services;

/// <summary>
/// The testers' screenshot key: F2 saves the window, at twice its size, as "SC" and a random number
/// ".png" in the save's folder. (Space picks answers here, and F12 is the window's own screenshot.)
/// </summary>
public sealed class ScreenCapture : Component
{
    public const Key CaptureKey = Key.F2;
    public const int SuperSize = 2;

    protected override void Update()
    {
        if (!World.Input.GetKeyDown(CaptureKey))
        {
            return;
        }

        var screenshots = World.Services.Find<ScreenshotRequests>();
        var folder = World.Services.Find<DebugPanelOptions>()?.ScreenshotFolder;
        if (screenshots == null || folder == null)
        {
            Log.Info("Screenshot: there is no window to take it from.");
            return;
        }

        var name = "SC" + World.Random.Range(0f, 100f).ToString(CultureInfo.InvariantCulture) + ".png";
        screenshots.Request(Path.Combine(folder, name), SuperSize);
    }
}
