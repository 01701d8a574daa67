using System.Globalization;
using System.Text;
using Votaris.Protocol;

namespace Votaris.Server.Accounts;

/// <summary>The rules for the names that other players see.</summary>
public static class DisplayNames
{
    public const int MinLength = 3;

    /// <summary>A client derives up to 25 characters, and adds up to five digits when that name is taken.</summary>
    public const int MaxLength = 30;

    public static string Clean(string name)
    {
        var clean = name.Trim();
        if (clean.Length is < MinLength or > MaxLength)
            throw BackendException.Invalid($"A name needs {MinLength} to {MaxLength} characters");

        // Invisible characters would let one name pass for another, and angle brackets would be drawn as markup.
        if (clean.EnumerateRunes().Any(letter => letter.Value is '<' or '>' || IsInvisible(letter)))
            throw BackendException.Invalid("The name holds characters that cannot be used");
        return clean;
    }

    /// <summary>The form in which names are compared: case, character width and runs of blanks make no difference.</summary>
    public static string KeyOf(string name)
    {
        var visible = string.Concat(name.EnumerateRunes().Where(letter => !IsInvisible(letter)));
        var words = visible.Normalize(NormalizationForm.FormKC).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return string.Join(' ', words).ToLowerInvariant();
    }

    private static bool IsInvisible(Rune letter) => Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.OtherNotAssigned;
}
