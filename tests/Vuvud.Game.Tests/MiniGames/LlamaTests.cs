/*
 * Taps the llama through the pointer and follows its health from full to the explosion and the
 * win. One screen point, projected from the llama's position, serves all taps that should hit. The
 * other tests cover a tap that misses and a tap made before a reloaded scene has run its first
 * frame.
 */
using System.Numerics;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>The llama game on its real scene, tapped through the pointer as a player taps it.</summary>
public sealed class LlamaTests
{
    /// <summary>
    /// Aims 0.8 above the llama's position and projects that to the screen. The llama must still
    /// exist, so the point is worked out before the tapping starts.
    /// </summary>
    private static Vector2 OnTheLlama(MiniGameWorld w)
    {
        var p = Camera.main!.WorldToScreenPoint(w.Find<Llama>().transform.position + new Vector3(0f, 0.8f, 0f));
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void Each_tap_knocks_one_point_off_the_bar_and_the_last_one_blows_it_up_and_wins()
    {
        var w = new MiniGameWorld(LlamaScene.Name);
        var llama = w.Find<Llama>();
        var sfx = SFXManager.sFXManager!;
        Assert.Equal(LlamaScene.LlamaHealth, llama.health);
        Assert.Equal(LlamaScene.LlamaHealth, llama.healthSlider!.maxValue);
        Assert.Equal(1f, llama.healthSlider.normalizedValue);

        var at = OnTheLlama(w);
        // Stops one tap short, leaving the llama with a single point so that the last hit can be
        // checked on its own.
        for (var tap = 1; tap < LlamaScene.LlamaHealth; tap++)
        {
            w.Host.Tap(at);
            Assert.Equal(LlamaScene.LlamaHealth - tap, llama.health);
        }

        Assert.Equal(1f / LlamaScene.LlamaHealth, llama.healthSlider.normalizedValue, 3);
        Assert.Equal(Llama.Smashed, llama.animator!.History[^1]);
        Assert.False(llama.hint!.activeInHierarchy);
        Assert.Equal(LlamaScene.LlamaHealth - 1, sfx.Played.Count(c => c.StartsWith("punch", StringComparison.Ordinal)));
        Assert.False(w.Won);

        w.Host.Tap(at);
        Assert.True(w.Won);
        // The llama is gone from the scene, but the reference still reads its fields, and the
        // explosion has to go on playing without it.
        Assert.False(llama.IsAlive);
        Assert.True(llama.ExplosionPS!.isPlaying);
        w.Host.Tap(at); // nothing left to hit
        Assert.Empty(w.Store.Writes);
    }

    [Fact]
    public void A_tap_beside_the_llama_does_nothing()
    {
        var w = new MiniGameWorld(LlamaScene.Name);
        w.Host.Tap(new Vector2(20f, 900f));
        Assert.Equal(LlamaScene.LlamaHealth, w.Find<Llama>().health);
    }

    [Fact]
    public void A_tap_in_the_scenes_very_first_frame_counts_as_one_hit()
    {
        var w = new MiniGameWorld(LlamaScene.Name);
        var at = OnTheLlama(w);
        w.World.Scenes.LoadScene(LlamaScene.Name);
        // The load takes effect in this step. The point measured in the old scene still fits
        // because the new llama stands in the same place.
        w.Host.Step(); // the reload
        w.Host.Tap(at); // pressed before the new llama's first frame
        // The early tap must be neither lost nor counted twice, so exactly one point is missing.
        Assert.Equal(LlamaScene.LlamaHealth - 1, w.Find<Llama>().health);
        Assert.False(w.Won);
    }
}
