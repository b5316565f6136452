using Vuvud.Game.Flow;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>The arrest cinematic's animation events: the clouds close over its last shot, then the story goes on.</summary>
public sealed class AnimationCustomEvents : Component
{
    /// <summary>The story level the cinematic leads into.</summary>
    public const string NextScene = "Level_7";

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    public void CloseClouds() => Clouds.clouds?.FadeIn();

    public void OpenLevel1() => GeneralManager.Required.LoadLevel(NextScene);
}
