using Microsoft.AspNetCore.Identity;

namespace ZelboPark.Server.Security;

/// <summary>Salted password hashes. Both calls are slow on purpose, so keep them outside database transactions.</summary>
internal static class Passwords
{
    private static readonly PasswordHasher<string> Hasher = new();

    public static string Hash(string password) => Hasher.HashPassword("", password);

    public static bool Matches(string hash, string password) =>
        Hasher.VerifyHashedPassword("", hash, password) != PasswordVerificationResult.Failed;
}
