namespace Vuvud.Game.Services;

/// <summary>
/// Present in a world's services when the game was started for testers: the first scene then builds
/// the tester tools. Screenshots of the screenshot key go to <see cref="ScreenshotFolder"/>.
/// </summary>
public sealed class DebugPanelOptions(string screenshotFolder)
{
    public string ScreenshotFolder { get; } = screenshotFolder;
}
