using System.Collections.Concurrent;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>
/// Every picture the game shows, found by name: the avatars, photos and button pictures writers name
/// in content, and the game's own icons and reaction faces. A picture is drawn the first time it is
/// asked for and the same one is handed out after that.
/// </summary>
public static class PictureLibrary
{
    private static readonly Dictionary<string, Action<Picture>> Drawings = Collect();
    private static readonly ConcurrentDictionary<string, Picture> Drawn = new(StringComparer.Ordinal);

    public static bool Has(string name) => Drawings.ContainsKey(name);

    /// <summary>The picture called <paramref name="name"/>, or null when there is no such drawing.</summary>
    public static Picture? Get(string name)
    {
        if (!Drawings.TryGetValue(name, out var draw))
        {
            return null;
        }

        return Drawn.GetOrAdd(name, n =>
        {
            var picture = new Picture(n);
            draw(picture);
            return picture;
        });
    }

    private static Dictionary<string, Action<Picture>> Collect()
    {
        var all = new Dictionary<string, Action<Picture>>(StringComparer.Ordinal);
        var groups = new[]
        {
            AvatarPictures.All, ProfilePictures.All, PeoplePhotos.All, ThingPhotos.All, FoodPhotos.All, NaturePhotos.All, PlacePhotos.All, LeisurePhotos.All,
            IconPictures.All, EmojiPictures.All,
        };
        foreach (var group in groups)
        {
            foreach (var (name, draw) in group)
            {
                all.Add(name, draw);
            }
        }

        return all;
    }
}
