using System.Security.Cryptography;
using System.Text;
using Votaris.Protocol;
using Votaris.Server.Accounts;

namespace Votaris.Server.Admin;

/// <summary>
/// The operators' key. There is none by default, and without one the operators' addresses do not exist. Only wrong keys are
/// counted, so that an export of many pages is never slowed, while an address that guesses is shut out for a while.
/// </summary>
internal sealed class SecretKey(ServerOptions options, AttemptLimiter attempts)
{
    public const int WrongKeysAllowed = 10;

    public static readonly TimeSpan GuessWindow = TimeSpan.FromMinutes(15);

    public bool IsSet => !string.IsNullOrEmpty(options.SecretKey);

    /// <summary>Compares in constant time: hashing first makes the lengths equal too.</summary>
    public async Task Check(HttpContext http)
    {
        if (!IsSet)
            throw ApiErrors.NoSuchAddress();

        string guesser = $"admin-key:{Origin.Of(http, options.Proxy).Address}";
        await attempts.Check(guesser, WrongKeysAllowed);
        var given = SHA256.HashData(Encoding.UTF8.GetBytes(http.Request.Headers[OperatorKey.Header].ToString()));
        var expected = SHA256.HashData(Encoding.UTF8.GetBytes(options.SecretKey!));
        if (CryptographicOperations.FixedTimeEquals(given, expected))
            return;

        await attempts.Count(guesser, WrongKeysAllowed, GuessWindow);
        throw new BackendException(ErrorCode.NotAuthenticated, "The secret key is not valid");
    }
}
