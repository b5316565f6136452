using Vuvud.Game.Services;

namespace Vuvud.Game.Tests.Sound;

/// <summary>One music track across every scene, paused and played again around ads.</summary>
public class MusicTests
{
    [Fact]
    public async Task The_music_plays_on_through_a_scene_load_and_a_second_player_removes_itself()
    {
        await MusicTrack.Ready; // made once per process on a worker thread; the game does not wait for it
        var w = new SoundWorld(() => Music.Create(), () => Music.Create());
        Assert.True(w.Host.RunUntil(() => Music.music?.IsPlaying == true, 1f));
        var first = Music.music!;

        w.World.Scenes.LoadScene("B");
        w.Host.Step(2);
        Assert.Same(first, Music.music);
        Assert.True(first.IsAlive && first.IsPlaying);
        Assert.Equal(1, w.Count<Music>());
    }

    [Fact]
    public async Task Pausing_stops_the_track_and_playing_starts_it_again()
    {
        await MusicTrack.Ready;
        var w = new SoundWorld(() => Music.Create());
        Assert.True(w.Host.RunUntil(() => Music.music?.IsPlaying == true, 1f));

        Music.music!.PauseMusic();
        w.Host.Step();
        Assert.False(Music.music.IsPlaying);
        Music.music.PlayMusic();
        Assert.True(Music.music.IsPlaying);
    }
}
