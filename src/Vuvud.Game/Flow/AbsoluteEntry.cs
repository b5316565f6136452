using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Flow;

/// <summary>The first scene: starts analytics, sets the frame rate and opens the entry scene.</summary>
public sealed class AbsoluteEntry : Component
{
    /// <summary>The frame rate the game asks for; the window caps it to what the display allows.</summary>
    public int targetFrameRate = 260;

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        World.Services.Find<IAnalyticsService>()?.Initialize();
        World.TargetFrameRate = targetFrameRate;
    }

    protected override void Start() => World.Scenes.LoadScene("Entry");
}
