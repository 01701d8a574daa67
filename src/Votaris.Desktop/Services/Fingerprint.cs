using System.Security.Cryptography;
using System.Text;

namespace Votaris.Desktop.Services;

internal static class Fingerprint
{
    /// <summary>A short name for any text, safe as the name of a file, a pipe or a key ring's entry.</summary>
    public static string Of(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 10);
}
