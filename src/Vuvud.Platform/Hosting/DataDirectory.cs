namespace Vuvud.Platform.Hosting;

/// <summary>Where the player's save, log and local service files live unless --data-dir says otherwise.</summary>
public static class DataDirectory
{
    public const string FolderName = "vuvud";

    /// <summary><c>$XDG_DATA_HOME/vuvud</c>, else <c>~/.local/share/vuvud</c>.</summary>
    public static string Default() =>
        Resolve(
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? xdgDataHome, string home)
    {
        // The XDG rules say a relative value is invalid and must be ignored, like an unset one.
        var dataHome = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, FolderName);
    }
}
