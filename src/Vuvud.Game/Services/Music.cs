using System.Collections;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;

namespace Vuvud.Game.Services;

/// <summary>
/// The background music: one looping track across every scene. The first scene that holds a player
/// keeps it for the rest of the game; a player in a later scene finds the first one already there
/// and removes itself, so the track plays on without restarting. Ads pause it and play it again.
/// </summary>
public sealed class Music : Component
{
    public const string MusicTag = "Music";

    /// <summary>The music sits under the effects: the track plays at this share of full volume.</summary>
    public const float Volume = 0.55f;

    /// <summary>The Music of the running world, or null when it has none.</summary>
    public static Music? music => World.Current.Instances.Get<Music>();

    private AudioSource? source;
    private bool wanted = true;

    protected override bool WantsFrameCalls => false;

    public bool IsPlaying => source?.isPlaying ?? false;

    /// <summary>Builds a music player object (tag "Music", with its own source) in the scene being built.</summary>
    public static Music Create()
    {
        var go = new GameObject("Music") { tag = MusicTag };
        go.AddComponent<AudioSource>();
        return go.AddComponent<Music>();
    }

    protected override void Awake()
    {
        if (CountPlayers() > 1)
        {
            Destroy(gameObject);
            return;
        }

        DontDestroyOnLoad(gameObject);

        // The game wakes here first: a player who muted the game hears nothing from the first frame.
        Settings.ApplyStoredSound();
        source = GetComponent<AudioSource>();
        if (source != null)
        {
            source.loop = true;
            source.volume = Volume;
        }
    }

    protected override void Start()
    {
        World.Instances.Set(this);
        StartCoroutine(PlayWhenMade());
    }

    public void PauseMusic()
    {
        wanted = false;
        source?.Pause();
    }

    /// <summary>Plays the track from its start (not a resume), as after an ad.</summary>
    public void PlayMusic()
    {
        wanted = true;
        if (source?.clip != null)
        {
            source.Play();
        }
    }

    /// <summary>Switches what the player hears on or off; off mutes everything, on goes back to the sound setting.</summary>
    public void ChangeSoundActivity(bool active)
    {
        if (active)
        {
            Settings.ApplyStoredSound();
        }
        else
        {
            AudioListener.volume = 0f;
        }
    }

    private IEnumerator PlayWhenMade()
    {
        // Made once the first frame is up, so its half second of work does not compete with the start.
        yield return null;
        var track = MusicTrack.Ready;
        yield return new WaitUntil(() => track.IsCompleted);
        if (!track.IsCompletedSuccessfully)
        {
            Log.Warning($"The music could not be made: {track.Exception?.GetBaseException().Message}");
            yield break;
        }

        if (source == null)
        {
            yield break;
        }

        // The task has made the track, so taking it from MusicTrack does not wait.
        source.clip = MusicTrack.Clip;
        if (wanted)
        {
            source.Play();
        }
    }

    private int CountPlayers()
    {
        var count = 0;
        foreach (var o in World.Objects)
        {
            if (o.IsAlive && o.tag == MusicTag)
            {
                count++;
            }
        }

        return count;
    }
}
