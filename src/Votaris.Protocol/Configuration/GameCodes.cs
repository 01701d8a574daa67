using System.Security.Cryptography;

namespace Votaris.Protocol;

/// <summary>Makes the two-word codes, such as "amber-falcon", by which players find a game.</summary>
public static class GameCodes
{
    /// <summary>Room for longer words than the lists hold today.</summary>
    private const int MaxWordLength = 32;

    public static IReadOnlyList<string> FirstWords { get; } = ReadWords("code-first-words.txt");

    public static IReadOnlyList<string> SecondWords { get; } = ReadWords("code-second-words.txt");

    /// <summary>A code opens a private game, so one code must say nothing about the next. It may already be in use.</summary>
    public static string Next() => $"{Pick(FirstWords)}-{Pick(SecondWords)}";

    /// <summary>
    /// Whether a text has the form of a code: two words of lower-case letters and digits joined by "-". Anything else cannot
    /// name a game, and is refused before it is sent anywhere or used as a file name.
    /// </summary>
    public static bool IsWellFormed(string? code) =>
        code is { Length: <= 2 * MaxWordLength + 1 } && code.Split('-') is [var first, var second] && IsWord(first) && IsWord(second);

    private static bool IsWord(string word) => word.Length is > 0 and <= MaxWordLength && word.All(letter => char.IsAsciiLetterLower(letter) || char.IsAsciiDigit(letter));

    private static string Pick(IReadOnlyList<string> words) => words[RandomNumberGenerator.GetInt32(words.Count)];

    private static string[] ReadWords(string fileName) =>
        ServerContent.Read(fileName).Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
