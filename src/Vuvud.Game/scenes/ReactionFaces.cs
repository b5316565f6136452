using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// Vuvud's reactions shown as a face that pops up beside the chat: one state per reaction, each
/// putting its emoji in place as it starts.
/// </summary>
public static class ReactionFaces
{
    private static readonly (Reaction Reaction, string Picture)[] Faces =
    [
        (Reaction.Happy, "emoji_heart_eyes"),
        (Reaction.Sad, "emoji_eye_roll"),
        (Reaction.Cry, "emoji_angry"),
        (Reaction.Aw, "emoji_blush"),
        (Reaction.Scared, "emoji_angry"),
        (Reaction.Thinking, "emoji_smirk"),
        (Reaction.ThankGod, "emoji_laugh"),
        (Reaction.AwWithoutsound, "emoji_blush"),
    ];

    public static AnimatorController Controller(Image face)
    {
        var c = new AnimatorController("Reactions");
        c.AddState("Idle", 0f);
        foreach (var (reaction, picture) in Faces)
        {
            var state = c.Flash(reaction.ToString(), 1.4f);
            var look = PictureLibrary.Get(picture);
            state.Tracks.Insert(0, AnimationTrack.Procedural((_, _) => face.sprite = look));
        }

        var intro = c.Flash("Intro", 1.1f);
        var wave = PictureLibrary.Get("emoji_wink");
        intro.Tracks.Insert(0, AnimationTrack.Procedural((_, _) => face.sprite = wave));

        // A tap on the phone shows no face.
        c.AddState("Click", 0f);
        return c;
    }
}
