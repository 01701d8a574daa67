using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>What the link of a device needs of the tournaments: the current one, and whether the player has entered it.</summary>
public interface ITournamentManager
{
    /// <summary>Delivers null when no tournament is set.</summary>
    void GetCurrentTournament(Action<Tournament?> OnResult, Action<string> OnError);

    void DoesHaveTournamentEntry(Tournament tournament, Action<bool> OnResult, Action<string> OnError);
}
