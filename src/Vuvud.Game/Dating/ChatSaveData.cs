namespace Vuvud.Game.Dating;

/// <summary>Where one chat stands, built for one save or one load.</summary>
public sealed class ChatSaveData
{
    /// <summary>The main thread the chat stands at (inside a branch, the one the branch hangs from).</summary>
    public int currentMainThreadIndex;

    public int currentThreadIndex;
    public bool isInSubThread;

    /// <summary>On load, the thread to resume at; on save, the branch thread to remember.</summary>
    public ProfileThread currentThread = new();

    public Profile profile = new();
}
