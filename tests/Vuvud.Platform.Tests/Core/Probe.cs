/*
 * Records lifecycle calls as "tag.Call" in a list that several probes can share, so that tests can
 * compare their order. Without a journal calls go unrecorded, but Updates still counts.
 */
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Tests.Core;

/// <summary>A component that writes every lifecycle call it gets into a shared journal.</summary>
internal sealed class Probe : Component
{
    public List<string>? journal;
    public string tag = "";

    public int Updates { get; private set; }

    private void Note(string call) => journal?.Add($"{tag}.{call}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");

    protected internal override void Update()
    {
        Updates++;
        Note("Update");
    }

    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");

    /// <summary>
    /// Ping and Pong serve as targets for delayed calls and messages; SendMessageTests finds Ping
    /// by its name as a string.
    /// </summary>
    public void Ping() => Note("Ping");
    public void Pong() => Note("Pong");
}
