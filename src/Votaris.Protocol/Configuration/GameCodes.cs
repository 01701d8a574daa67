using System.Security.Cryptography;

namespace Votaris.Protocol;

/// <summary>Makes the two-word codes, such as "amber-falcon", by which players find a game.</summary>
public static class GameCodes
{
    public static IReadOnlyList<string> FirstWords { get; } = ReadWords("code-first-words.txt");

    public static IReadOnlyList<string> SecondWords { get; } = ReadWords("code-second-words.txt");

    /// <summary>A code opens a private game, so one code must say nothing about the next. It may already be in use.</summary>
    public static string Next() => $"{Pick(FirstWords)}-{Pick(SecondWords)}";

    private static string Pick(IReadOnlyList<string> words) => words[RandomNumberGenerator.GetInt32(words.Count)];

    private static string[] ReadWords(string fileName) =>
        ServerContent.Read(fileName).Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
