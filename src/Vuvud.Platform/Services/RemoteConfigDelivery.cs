using System.Collections;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Services;

/// <summary>
/// Brings the answers of the local remote configuration back to the main loop: a hidden object kept across
/// scene loads waits out each answer's latency on the real clock and hands it over inside a frame, as the
/// answers of a networked service would be.
/// </summary>
internal sealed class RemoteConfigDelivery : Component
{
    protected internal override bool WantsFrameCalls => false;

    /// <summary>Calls <paramref name="answer"/> in a frame at least <paramref name="seconds"/> of real time from now.</summary>
    public static void After(float seconds, Action answer)
    {
        var delivery = World.Current.FindObjectOfType<RemoteConfigDelivery>();
        if (delivery == null)
        {
            var go = new GameObject("RemoteConfigService");
            Core.WorldObject.DontDestroyOnLoad(go);
            delivery = go.AddComponent<RemoteConfigDelivery>();
        }

        delivery.StartCoroutine(Answer(seconds, answer));
    }

    private static IEnumerator Answer(float seconds, Action answer)
    {
        yield return new WaitForSecondsRealtime(seconds);
        answer();
    }
}
