using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Story;

/// <summary>A reaction emoji that pops up; the picture comes from the set of the level's theme.</summary>
public sealed class Emoji : Component
{
    public Image? sprite;
    public Picture[] crush = [];
    public Picture[] getridofhim = [];
    public Picture[] actbitchy = [];

    protected override bool WantsFrameCalls => false;

    public void DoIt(string? theme)
    {
        var set = theme switch
        {
            "Get rid of him" => getridofhim,
            "act bitchy" => actbitchy,
            _ => crush,
        };
        if (sprite != null && set.Length > 0)
        {
            sprite.sprite = set[World.Random.Range(0, set.Length)];
        }

        GetComponent<Animator>()?.Play("DoIt", 0f);
    }
}
