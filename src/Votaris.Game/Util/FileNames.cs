using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Votaris.Game.Util;

/// <summary>Keeps names that come from outside from steering a path, by the same rules on every system.</summary>
public static partial class FileNames
{
    private const int MaxLength = 120;

    /// <summary>Whether a name can be used as it is, as one file or folder inside another.</summary>
    public static bool IsPlain([NotNullWhen(true)] string? name) => name == Sanitise(name);

    /// <summary>The nearest plain name. Different names may give the same one, so an id is checked and not sanitised.</summary>
    public static string Sanitise(string? name)
    {
        string plain = Forbidden().Replace((name ?? "").LimitLength(MaxLength), "_");
        return plain.Length == 0 || DeviceName().IsMatch(plain) ? "_" + plain : plain;
    }

    [GeneratedRegex("""[\p{Cc}<>:"/\\|?*]|\A[. ]|[. ]\z""")]
    private static partial Regex Forbidden();

    [GeneratedRegex(@"\A(con|prn|aux|nul|com\d|lpt\d) *(\.|\z)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex DeviceName();
}
