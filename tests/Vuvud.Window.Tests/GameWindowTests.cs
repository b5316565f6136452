using Raylib_cs;

namespace Vuvud.Window.Tests;

/// <summary>
/// Starts the real program in a window (a virtual display in CI), lets the bot play into level 1's
/// conversation and checks the screenshot: the phone-shaped frame is there, not blank, and shows
/// the chat's bubbles and buttons in their colours.
/// </summary>
[Trait("Category", "Window")]
public class GameWindowTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("vuvud-window-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void Level_one_mid_conversation_shows_a_chat_and_not_a_blank_frame()
    {
        var shot = Path.Combine(dataDir, "level1.png");
        var (exit, output) = RunGame("--bot", "5", "--screenshot", shot, "--after", "9");
        Assert.True(exit == 0, $"the game exited with {exit}:\n{output}");
        Assert.True(File.Exists(shot), "no screenshot was written:\n" + output);

        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal((540, 960), (image.Width, image.Height));
            var colours = new Dictionary<uint, int>();
            var pink = 0;
            var white = 0;
            for (var y = 0; y < image.Height; y += 2)
            {
                for (var x = 0; x < image.Width; x += 2)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    var key = ((uint)c.R << 16) | ((uint)c.G << 8) | c.B;
                    colours[key] = colours.GetValueOrDefault(key) + 1;
                    pink += c.R > 220 && c.G is > 100 and < 170 && c.B is > 140 and < 200 ? 1 : 0; // Vuvud's bubbles and buttons
                    white += c is { R: > 250, G: > 250, B: > 250 } ? 1 : 0; // the contact's bubbles
                }
            }

            var samples = (image.Width / 2) * (image.Height / 2);
            Assert.True(colours.Count > 200, $"only {colours.Count} colours: a blank or broken frame");
            Assert.True(colours.Values.Max() < samples * 0.6, "one colour covers most of the frame");
            Assert.True(pink > 300, $"no pink bubbles or buttons ({pink} samples)");
            Assert.True(white > 300, $"no white bubbles ({white} samples)");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    // Every mini-game, played by the bot through the window's own input (taps, holds, drags at a depth,
    // the pointer followed), with the seconds of game time each needs to be won and left, and some spare;
    // the duel more: about 21 s alone, it once took over 30 with the other window tests running beside it.
    [Theory]
    [InlineData("MiniGame0", 45)]
    [InlineData("MiniGame1", 30)]
    [InlineData("MiniGame2", 35)]
    [InlineData("MiniGame3", 22)]
    [InlineData("MiniGame4", 15)]
    [InlineData("MiniGame5", 35)]
    [InlineData("MiniGame6", 15)]
    [InlineData("MiniGame7", 45)]
    [InlineData("MiniGame8", 18)]
    [InlineData("MiniGame9", 15)]
    [InlineData("MiniGame10", 10)]
    [InlineData("MiniGame11", 25)]
    [InlineData("MiniGame12", 10)]
    public void The_bot_plays_a_mini_game_to_its_end_and_the_frame_takes_it_on_to_the_story_level(string scene, int seconds)
    {
        var shot = Path.Combine(dataDir, scene + ".png");
        var (exit, output) = RunGame("--tester", "--scene", scene, "--bot", "1", "--screenshot", shot, "--after", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(exit == 0, $"the game exited with {exit}:\n{output}");
        Assert.True(File.Exists(shot), "no screenshot was written:\n" + output);

        // The game started in the mini-game: the story level loads only once the frame leaves it.
        Assert.Contains("Loading scene Level_1", output, StringComparison.Ordinal);
    }

    // The break-up chain from each of its scenes, played by the bot through the window's own input (the
    // revenge button, the buzzer held down), with the seconds each needs to reach level 7, and some spare.
    [Theory]
    [InlineData("BreakingUp", 42)]
    [InlineData("Torture_Room", 26)]
    [InlineData("ArrestCinematic", 13)]
    public void The_bot_goes_through_the_break_up_chain_into_level_seven(string scene, int seconds)
    {
        var shot = Path.Combine(dataDir, scene + ".png");
        var (exit, output) = RunGame("--tester", "--scene", scene, "--bot", "1", "--screenshot", shot, "--after", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(exit == 0, $"the game exited with {exit}:\n{output}");
        Assert.True(File.Exists(shot), "no screenshot was written:\n" + output);
        Assert.Contains("Loading scene Level_7", output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_camera_drawing_into_a_texture_shows_upright_in_its_image()
    {
        var shot = Path.Combine(dataDir, "preview.png");
        var (exit, output) = RunGame("--tester", "--scene", "PreviewCheck", "--screenshot", shot, "--after", "3");
        Assert.True(exit == 0, $"the game exited with {exit}:\n{output}");

        var image = Raylib.LoadImage(shot);
        try
        {
            // The preview image's corner shows the texture's clear colour (#CDEFE6), not the room.
            var corner = Raylib.GetImageColor(image, 80, 235);
            Assert.True(Math.Abs(corner.R - 205) < 6 && Math.Abs(corner.G - 239) < 6 && Math.Abs(corner.B - 230) < 6, $"corner is {corner.R},{corner.G},{corner.B}");

            // Her brown hair is above her pink dress: the texture is not shown upside down.
            double hairY = 0, hair = 0, dressY = 0, dress = 0;
            for (var y = 220; y < 620; y += 2)
            {
                for (var x = 66; x < 334; x += 2)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    if (c.R is > 90 and < 150 && c.G is > 50 and < 100 && c.B < 80)
                    {
                        (hairY, hair) = (hairY + y, hair + 1);
                    }
                    else if (c.R > 220 && c.G is > 110 and < 170 && c.B is > 150 and < 210)
                    {
                        (dressY, dress) = (dressY + y, dress + 1);
                    }
                }
            }

            Assert.True(hair > 50 && dress > 50, $"hair {hair}, dress {dress} samples: she is not in the preview");
            Assert.True(hairY / hair < dressY / dress, "the preview is upside down");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    // The benchmark's yardstick draws these dumps: each must hold the screen's 3D and its 2D layer, text included.
    [Theory]
    [InlineData("chat", "Wrong Number", 80)]
    [InlineData("finish", "Level complete!", 80)]
    [InlineData("duel", "Bottle duel", 120)]
    public void A_benchmark_screen_is_dumped_with_its_meshes_shapes_and_glyph_runs(string moment, string text, int meshes)
    {
        var dump = Path.Combine(dataDir, moment + ".frame");
        var (exit, output) = RunGame("--bench-level", moment, "--dump-frame", dump);
        Assert.True(exit == 0, $"the game exited with {exit}:\n{output}");

        var lines = File.ReadAllLines(dump);
        Assert.Equal("vuvud-frame 1", lines[0]);
        Assert.Contains("window 540 960", lines);
        int Count(string kind) => lines.Count(l => l.StartsWith(kind + " ", StringComparison.Ordinal));
        Assert.Equal(1, Count("camera"));
        Assert.True(Count("mesh") >= meshes, $"{Count("mesh")} meshes");
        Assert.True(Count("rrect") > 0 && Count("font") > 0, "no rounded shapes or no font");

        // A glyph run is its code points with their places: put together, the runs spell the screen's words.
        var words = lines.Where(l => l.StartsWith("text ", StringComparison.Ordinal)).Select(l =>
        {
            var w = l.Split(' ');
            return string.Concat(Enumerable.Range(0, int.Parse(w[7], System.Globalization.CultureInfo.InvariantCulture))
                .Select(g => char.ConvertFromUtf32(int.Parse(w[8 + (3 * g)], System.Globalization.CultureInfo.InvariantCulture))));
        });
        Assert.Contains(text.Replace(" ", "", StringComparison.Ordinal), words);
    }

    [Fact]
    public void A_second_copy_on_the_same_save_is_refused_with_a_clear_message()
    {
        using var first = Start("--screenshot", Path.Combine(dataDir, "first.png"), "--after", "6");
        // The first copy holds the save once it has logged its save folder.
        string? line;
        while ((line = first.StandardError.ReadLine()) != null && !line.Contains("Save folder", StringComparison.Ordinal))
        {
        }

        Assert.NotNull(line);
        // The second copy shows why in its window, not only on the terminal.
        var shot = Path.Combine(dataDir, "second.png");
        var (exit, output) = RunGame("--screenshot", shot, "--after", "0.5");
        Assert.NotEqual(0, exit);
        Assert.Contains("already running", output, StringComparison.Ordinal);
        Assert.True(File.Exists(shot), output);
        _ = first.StandardError.ReadToEndAsync();
        first.WaitForExit(30000);
    }

    [Fact]
    public void Text_is_drawn_as_glyphs_over_the_card_and_not_as_boxes()
    {
        // The glyph atlas keeps only each glyph's coverage; drawn, it must still read as ink on the card.
        var shot = Path.Combine(dataDir, "chat.png");
        var (exit, output) = RunGame("--bench-level", "chat", "--screenshot", shot);
        Assert.True(exit == 0, $"the game exited with {exit}:\n{output}");

        var image = Raylib.LoadImage(shot);
        try
        {
            // The contact's name in the chat's header, dark on the white card.
            int ink = 0, edge = 0, all = 0;
            for (var y = 375; y < 412; y++)
            {
                for (var x = 100; x < 300; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    var sum = c.R + c.G + c.B;
                    ink += sum < 400 ? 1 : 0;
                    edge += sum is >= 400 and < 700 ? 1 : 0;
                    all++;
                }
            }

            Assert.True(ink > all / 20 && ink < all * 3 / 5, $"{ink} of {all} pixels are ink: no text, or boxes in its place");
            Assert.True(edge > 50, $"only {edge} pixels between ink and card: the glyphs lost their soft edges");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void A_damaged_font_ends_the_start_with_one_line_once_the_window_is_open()
    {
        // The fonts are read while the window opens; a broken one still ends the start cleanly.
        var content = Path.Combine(dataDir, "content");
        foreach (var file in Directory.EnumerateFiles(Path.Combine(GameProcess.RepoRoot(), "content"), "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(content, Path.GetRelativePath(Path.Combine(GameProcess.RepoRoot(), "content"), file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }

        File.WriteAllBytes(Path.Combine(content, "fonts", "DejaVuSans-Bold.ttf"), [0, 1, 0, 0, 9, 9, 9]);
        var (exit, output) = RunGame("--content", content, "--screenshot", Path.Combine(dataDir, "shot.png"), "--after", "1");
        Assert.Equal(1, exit);
        Assert.Contains("The game's font cannot be read", output, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
    }

    private (int Exit, string Output) RunGame(params string[] args) => GameProcess.Run(dataDir, args);

    private System.Diagnostics.Process Start(params string[] args) => GameProcess.Start(dataDir, args);
}
