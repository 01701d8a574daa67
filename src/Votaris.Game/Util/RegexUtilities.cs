using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Votaris.Game.Util;

/// <summary>Checks the form of an e-mail address.</summary>
public static partial class RegexUtilities
{
    /// <summary>No mail server takes a longer address.</summary>
    private const int MaxLength = 254;

    public static bool IsValidEmail([NotNullWhen(true)] string? strIn)
    {
        if (strIn is not { Length: > 0 and <= MaxLength })
            return false;

        try
        {
            return Address().IsMatch(Domain().Replace(strIn, DomainMapper, count: 1));
        }
        catch (Exception exception) when (exception is ArgumentException or RegexMatchTimeoutException)
        {
            return false;
        }
    }

    /// <exception cref="ArgumentException">The domain has no ASCII form.</exception>
    private static string DomainMapper(System.Text.RegularExpressions.Match match) =>
        "@" + new IdnMapping().GetAscii(match.Groups[2].Value);

    [GeneratedRegex("(@)(.+)$")]
    private static partial Regex Domain();

    // The labels of the domain can be matched in very many ways, hence the time limit.
    [GeneratedRegex(
        """^(?(")("[^"]+?"@)|(([0-9a-z]((\.(?!\.))|[-!#\$%&'\*\+/=\?\^`\{\}\|~\w])*)(?<=[0-9a-z])@))"""
        + """(?(\[)(\[(\d{1,3}\.){3}\d{1,3}\])|(([0-9a-z][-\w]*[0-9a-z]*\.)+[a-z0-9]{2,17}))\z""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 250)]
    private static partial Regex Address();
}
