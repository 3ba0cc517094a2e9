/*
 * Makes random ids and checks the form of those that callers send.
 */
using System.Security.Cryptography;

namespace ZelboPark.Server.Cloud;

/// <summary>Ids of accounts, sessions and documents. Generated ones cannot be guessed.</summary>
internal static class Ids
{
    private const string Symbols = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int GeneratedLength = 24;
    private const int MaxLength = 64;

    public static string New() => RandomNumberGenerator.GetString(Symbols, GeneratedLength);

    /// <summary>
    /// Accepts more than New makes: 1 to 64 characters, with "_" and "-" besides letters and
    /// digits. Null and empty fail.
    /// </summary>
    public static bool IsValid(string? id) =>
        id is { Length: > 0 and <= MaxLength } && id.All(symbol => char.IsAsciiLetterOrDigit(symbol) || symbol is '_' or '-');
}
