namespace Votaris.Protocol;

/// <summary>The link that opens a game in the installed program, which registers the scheme with the system.</summary>
public static class GameLinks
{
    public const string Scheme = "votaris://";

    public static string To(string gameId) => Scheme + gameId;
}
