/*
 * Checks DataDirectory.Resolve, which gets the XDG value and the home folder as arguments: null,
 * empty and relative values fall back to .local/share under the home folder.
 */
using Vuvud.Platform.Hosting;

namespace Vuvud.Platform.Tests.Hosting;

public sealed class DataDirectoryTests
{
    [Theory]
    [InlineData("/data/home", "/data/home/vuvud")]
    [InlineData(null, "/home/zoe/.local/share/vuvud")]
    [InlineData("", "/home/zoe/.local/share/vuvud")]
    [InlineData("relative/data", "/home/zoe/.local/share/vuvud")]
    public void The_save_lives_in_the_users_data_folder(string? xdgDataHome, string expected)
    {
        Assert.Equal(expected, DataDirectory.Resolve(xdgDataHome, "/home/zoe"));
    }
}
