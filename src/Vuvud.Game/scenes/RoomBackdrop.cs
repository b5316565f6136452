/*
 * Builds a still room from UI nodes in one call, with nothing kept afterwards. Wall, floor, window
 * and shelf hang from one room node under the caller's root, and the window's own parts hang from
 * the window, so they follow it when it moves.
 */
using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Scenes;

/// <summary>Vuvud's room above the chat: a wall, a window onto the evening, a shelf and a plant.</summary>
public static class RoomBackdrop
{
    public static void Build(Transform root)
    {
        var room = Ui.Node("Room", root, Ui.Top, Ui.Top, Vector2.Zero, new Vector2(1080f, 740f));
        Ui.Fill(room, Theme.Wall, 0f, Color.Hex("#F3DCE8"));
        Ui.Fill(Ui.Node("Floor", room.transform, Ui.Bottom, Ui.Bottom, Vector2.Zero, new Vector2(1080f, 90f)), Color.Hex("#E9C9D8"), 0f, Color.Hex("#DDB7CA"));

        var window = Ui.Node("Window", room.transform, Ui.Center, Ui.Center, new Vector2(-250f, 40f), new Vector2(330f, 330f));
        Ui.Fill(window, Color.White, 26f);
        // The 16-unit insets leave 298 of the window's 330 units for the view, so the 300-high bar
        // below spans it fully.
        Ui.Picture(Ui.Stretch("View", window.transform, 16, 16, 16, 16), PictureLibrary.Get("sunset"));
        Ui.Fill(Ui.Node("Bar", window.transform, Ui.Center, Ui.Center, Vector2.Zero, new Vector2(12f, 300f)), Color.White);
        Ui.Fill(Ui.Node("Sill", window.transform, Ui.Bottom, Ui.Top, new Vector2(0f, 4f), new Vector2(380f, 22f)), Color.Hex("#FFFFFF"), 10f);

        var shelf = Ui.Node("Shelf", room.transform, Ui.Center, Ui.Center, new Vector2(260f, -40f), new Vector2(300f, 18f));
        Ui.Fill(shelf, Color.Hex("#C99AB2"), 8f);
        // Placed by hand against the shelf, which spans x 110 to 410: flowers take 135 to 265, the
        // cat 270 to 390. Move all three together.
        Ui.Picture(Ui.Node("Flowers", room.transform, Ui.Center, Ui.Center, new Vector2(200f, 40f), new Vector2(130f, 130f)), PictureLibrary.Get("flowers"));
        Ui.Picture(Ui.Node("Cat", room.transform, Ui.Center, Ui.Center, new Vector2(330f, 38f), new Vector2(120f, 120f)), PictureLibrary.Get("cat"));
    }
}
