namespace Vuvud.Game.Content;

/// <summary>
/// Where a thread sits in its conversation. Some rules depend on it: only the first main thread may leave the
/// contact silent, and an ending answer cannot be given inside an ending.
/// </summary>
/// <param name="List">The list the thread is played from; a reply belongs to the list of the thread it answers.</param>
/// <param name="IsFirst">First entry of its list.</param>
/// <param name="IsReply">An answer's subThread.</param>
internal readonly record struct ThreadPlace(ThreadList List, bool IsFirst, bool IsReply)
{
    public ThreadPlace ReplyToIt => this with { IsFirst = false, IsReply = true };
}
