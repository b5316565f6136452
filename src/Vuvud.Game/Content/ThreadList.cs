namespace Vuvud.Game.Content;

/// <summary>Which list a thread is played from.</summary>
internal enum ThreadList
{
    Main,
    Ending,
    Branch,
}
