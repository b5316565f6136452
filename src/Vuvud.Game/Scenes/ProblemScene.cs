using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Flow;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// What the window shows when the game cannot start or go on with the save (another copy holds it, a file of it
/// cannot be used, the disk is full): a title, the one-line reason naming the path, and how to close.
/// </summary>
public static class ProblemScene
{
    public const string Name = "Problem";

    public static void Register(World world, string title, string message)
    {
        world.Scenes.Register(Name, _ => Build(title, message));
        world.Scenes.LoadScene(Name);
    }

    private static void Build(string title, string message)
    {
        var canvas = Ui.Canvas("Problem", 0);
        Ui.Fill(Ui.Stretch("Back", canvas.transform), Palette.ProblemBack);
        Ui.Text(Ui.Node("Title", canvas.transform, Ui.Top, Ui.Top, new Vector2(0f, -160f), new Vector2(960f, 140f)), title, 56f, Color.White, TextAlign.Left, bold: true);
        var body = Ui.Text(Ui.Node("Message", canvas.transform, Ui.Top, Ui.Top, new Vector2(0f, -340f), new Vector2(960f, 1200f)), message, 40f, Palette.ProblemText);
        body.verticalAlignment = VerticalAlign.Top;
        Ui.Text(Ui.Node("Close", canvas.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 60f), new Vector2(960f, 60f)), "Escape closes the window.", 30f, Palette.ProblemNote, TextAlign.Center);
        new GameObject("Quit").AddComponent<QuitOnEscape>();
    }
}
