using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>What the window shows instead of the game when the content folder is broken.</summary>
public static class ContentErrorScene
{
    public const string Name = "ContentErrors";

    public static void Register(World world, IReadOnlyList<string> errors)
    {
        world.Scenes.Register(Name, _ => Build(errors));
        world.Scenes.LoadScene(Name);
    }

    private static void Build(IReadOnlyList<string> errors)
    {
        var canvas = Ui.Canvas("Errors", 0);
        Ui.Fill(Ui.Stretch("Back", canvas.transform), Color.Hex("#3B2A44"));
        Ui.Text(Ui.Node("Title", canvas.transform, Ui.Top, Ui.Top, new Vector2(0f, -80f), new Vector2(960f, 100f)), "The game's content has errors", 52f, Color.White, TextAlign.Left, bold: true);
        var shown = errors.Take(12).ToList();
        if (errors.Count > shown.Count)
        {
            shown.Add($"... and {errors.Count - shown.Count} more (run: dotnet run --project src/Vuvud -- validate)");
        }

        var body = Ui.Text(Ui.Node("List", canvas.transform, Ui.Top, Ui.Top, new Vector2(0f, -220f), new Vector2(960f, 1500f)), string.Join("\n\n", shown), 30f, Color.Hex("#F9D7E5"));
        body.verticalAlignment = VerticalAlign.Top;
        Ui.Text(Ui.Node("Close", canvas.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 60f), new Vector2(960f, 60f)), "Fix the files and start again. Escape closes the window.", 30f, Color.Hex("#CDB8D8"), TextAlign.Center);
        new GameObject("Quit").AddComponent<QuitOnEscape>();
    }
}
