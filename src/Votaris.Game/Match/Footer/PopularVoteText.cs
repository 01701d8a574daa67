namespace Votaris.Game.Match;

/// <summary>
/// How a player's popular vote reads during the race. A state's popular votes count only from its third step, so a
/// player who leads only by less has none counted yet, which is not the same as having none to count.
/// </summary>
public static class PopularVoteText
{
    public const string Uncounted = "Not yet counted";

    /// <returns>The text, and whether it stands for votes not yet counted.</returns>
    public static (string Text, bool IsUncounted) Of(int votes, bool leadsAState) =>
        votes == 0 && leadsAState ? (Uncounted, true) : ($"{votes:n0}", false);
}
