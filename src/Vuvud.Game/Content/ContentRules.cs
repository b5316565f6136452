namespace Vuvud.Game.Content;

/// <summary>
/// What the rest of the game offers to content: the scenes it can load, the animations it can play and the
/// pictures it can draw. Content naming anything outside these is an error.
/// </summary>
public sealed class ContentRules
{
    /// <summary>Scenes registered one by one ("Entry", "MiniGame0", a pre-scene, ...).</summary>
    public IReadOnlySet<string> KnownScenes { get; init; } = new HashSet<string>();

    /// <summary>
    /// Name prefixes of scene families that one builder makes for any suffix: with "Level_" here, every
    /// "Level_" + scene exists.
    /// </summary>
    public IReadOnlyList<string> SceneFamilies { get; init; } = [];

    /// <summary>Animation states of the cloud cover that a level may open with.</summary>
    public IReadOnlySet<string> KnownCloudAnimations { get; init; } = new HashSet<string>();

    /// <summary>Animation states of Vuvud that a level may use as its intro.</summary>
    public IReadOnlySet<string> KnownIntroAnimations { get; init; } = new HashSet<string>();

    /// <summary>Pictures the game can draw; every picture of the picture catalogue unless told otherwise.</summary>
    public IReadOnlySet<string> KnownPictures { get; init; } = new HashSet<string>(PictureNames.All);

    /// <summary>
    /// True for a character the game's fonts can draw; texts with others are warned about, since they would show
    /// as "?". Null checks nothing (a test that brings no fonts).
    /// </summary>
    public Func<int, bool>? CanDraw { get; init; }

    /// <summary>These rules, with texts checked against fonts that draw what <paramref name="canDraw"/> says.</summary>
    public ContentRules WithFont(Func<int, bool> canDraw) => new()
    {
        KnownScenes = KnownScenes,
        SceneFamilies = SceneFamilies,
        KnownCloudAnimations = KnownCloudAnimations,
        KnownIntroAnimations = KnownIntroAnimations,
        KnownPictures = KnownPictures,
        CanDraw = canDraw,
    };

    /// <summary>True when the game can load a scene of this name.</summary>
    public bool IsKnownScene(string name) =>
        KnownScenes.Contains(name)
        || SceneFamilies.Any(prefix => name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal));
}
