/*
 * Builds dating scripts in memory from their texts, with Profile filling in one fixed avatar, card
 * and description.
 */
using Vuvud.Game.Dating;

namespace Vuvud.Game.Tests.Dating;

/// <summary>Small dating scripts written in one line each.</summary>
internal static class Chats
{
    public static ProfileThread Says(string message) => new() { contactMessage = message };

    /// <summary>
    /// Each answer becomes a reply in the given order, so its position is the index tests pick.
    /// </summary>
    public static ProfileThread Ask(string message, params string[] answers) =>
        new() { contactMessage = message, responds = [.. answers.Select(a => new Response { message = a })] };

    public static ProfileThread End() => new() { isFinalPoint = true };

    public static Profile Profile(string name, params ProfileThread[] threads) =>
        new() { contactName = name, contactChatProfile = "avatar_tobi", contactProfileCard = "card_tobi", description = "d", threads = [.. threads] };
}
