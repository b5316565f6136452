/*
 * Rebuilds its list once, in Start, from the world's active objects that carry the tag; later
 * changes are not followed.
 */
using Vuvud.Platform.Core;

namespace Vuvud.Game.Meta;

/// <summary>Shows every shown object carrying <see cref="theTag"/>: a scene's exclusive-skin pieces.</summary>
public sealed class ExclusiveSkinSpawner : Component
{
    public string theTag = "";
    public List<GameObject> skins = [];

    protected override bool WantsFrameCalls => false;

    protected override void Start()
    {
        skins.Clear();
        foreach (var o in World.Objects)
        {
            // Parents count too, so a tagged piece under a hidden one is left out.
            if (o.tag == theTag && o.activeInHierarchy)
            {
                skins.Add(o);
                o.SetActive(true);
            }
        }
    }
}
