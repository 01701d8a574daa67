using System.Security.Cryptography;
using System.Text;
using Votaris.Protocol;

namespace Votaris.Server.Admin;

/// <summary>The operators' key. There is none by default, and without one the operators' addresses do not exist.</summary>
internal sealed class SecretKey(ServerOptions options)
{
    public const string Header = "X-SecretKey";

    public bool IsSet => !string.IsNullOrEmpty(options.SecretKey);

    /// <summary>Compares in constant time: hashing first makes the lengths equal too.</summary>
    public void Check(HttpRequest request)
    {
        if (!IsSet)
            throw new BackendException(ErrorCode.OperationNotFound, "There is nothing at this address");

        var given = SHA256.HashData(Encoding.UTF8.GetBytes(request.Headers[Header].ToString()));
        var expected = SHA256.HashData(Encoding.UTF8.GetBytes(options.SecretKey!));
        if (!CryptographicOperations.FixedTimeEquals(given, expected))
            throw new BackendException(ErrorCode.NotAuthenticated, "The secret key is not valid");
    }
}
