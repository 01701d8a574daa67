using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Votaris.Server.Accounts;

/// <summary>Random tokens, and the form in which they are stored. Being random, they need no slow hash.</summary>
public static class Secrets
{
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
