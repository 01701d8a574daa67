/*
 * Limits password length and wraps the framework's salted hasher, whose iteration count comes from
 * the server options. Hash enforces the rule when a password is set, while Matches checks a login
 * against the stored result.
 */
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using Votaris.Protocol;

namespace Votaris.Server.Accounts;

/// <summary>Hashes and checks passwords. Slow on purpose, so never used inside a transaction.</summary>
public sealed class Passwords(ServerOptions options)
{
    public const int MinLength = 6, MaxLength = 100;

    private readonly PasswordHasher<Passwords> hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = options.Limits.PasswordHashIterations }));

    public static string Rule => $"A password needs {MinLength} to {MaxLength} characters";

    public static bool IsAcceptable(string password) => password.Length is >= MinLength and <= MaxLength;

    /// <summary>
    /// Throws InvalidPassword before any hashing when the length is outside 6 to 100.
    /// </summary>
    public string Hash(string password) =>
        IsAcceptable(password)
            ? hasher.HashPassword(this, password)
            : throw new BackendException(ErrorCode.InvalidPassword, Rule);

    /// <summary>
    /// Over-long input fails before the costly hash. A result that asks for rehashing still counts
    /// as a match.
    /// </summary>
    public bool Matches(string hash, string password) =>
        password.Length <= MaxLength && hasher.VerifyHashedPassword(this, hash, password) != PasswordVerificationResult.Failed;
}
