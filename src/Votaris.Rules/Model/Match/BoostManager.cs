using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

/// <summary>Finds the boosts due in the match being played, and awards them.</summary>
/// <param name="configured">The boosts of all modes, in the order in which they are offered.</param>
public sealed class BoostManager(
    Func<IReadOnlyList<Boost>> configured,
    Func<CurrentLevelData> liveMatch,
    BoostManager.ApplyOnServer applyOnServer,
    IRulesLog? log = null)
{
    /// <summary>Asks the server for a boost; success brings the player's new base money.</summary>
    public delegate void ApplyOnServer(
        string gameId, string playerId, Boost boost, Action<int> onSuccess, Action<string> onError);

    public Boost? GetNextBoost() => GetNextBoost(liveMatch().gameMode, liveMatch().countryModel.turnNumber);

    public Boost? GetNextBoost(GameMode gameMode, int turnNumber) =>
        Of(gameMode).FirstOrDefault(boost => boost.turnNumber > turnNumber);

    public Boost? GetPreviousOrCurrentBoost(GameMode gameMode, int turnNumber) =>
        Of(gameMode).FirstOrDefault(boost => boost.turnNumber <= turnNumber);

    /// <summary>The first boost that the acting player has not taken; each one taken before it goes to the callback.</summary>
    public Boost? GetNextUnusedBoost(Action<Boost>? lastUsed = null)
    {
        var match = liveMatch();
        if ((match.isOnline ? match.LocalPlayer : match.CurrentPlayer) is not { } player)
            return null;

        foreach (var boost in Of(match.gameMode))
        {
            if (!player.DidUseBoost(boost))
                return boost;
            lastUsed?.Invoke(boost);
        }

        return null;
    }

    public List<Boost> GetBoostsForGame(GameMode gameMode)
    {
        var boosts = Of(gameMode).ToList();
        log?.Info($"Get boosts for game mode: {gameMode}");
        log?.Info(RulesJson.WriteIndented(boosts));
        return boosts;
    }

    public void AwardBoost(Boost boost, Action onComplete, Action<string> onError)
    {
        var match = liveMatch();
        var turn = match.countryModel.turnNumber;
        switch (match.gameMode)
        {
            case GameMode.SinglePlay or GameMode.PassAndPlay when match.CurrentPlayer is { } player:
                log?.Info($"Pre boost: {player.BaseHoursRemaining}");
                log?.Info($"Apply boost: {boost.amount}");
                player.ReceiveBoost(boost);
                log?.Info($"After boost: {player.BaseHoursRemaining}");
                onComplete();
                break;
            case GameMode.PlayAFriend or GameMode.Online or GameMode.OnlineTournament
                when match is { SharedGroupId: { } gameId, LocalPlayer: { } player }:
                applyOnServer(gameId, player.Id, boost, Applied, onError);
                break;
            case GameMode.Unknown:
                log?.Error($"Boosts not yet implemented for game mode: {match.gameMode}");
                break;
            default:
                onError("There is no player to receive the boost.");
                break;
        }

        // A poll may have replaced the player's model, or brought the next turn's money, while the request was out.
        void Applied(int baseMoney)
        {
            if (match.countryModel.turnNumber == turn)
                match.LocalPlayer?.SetBaseMoneyBeforeSpending(baseMoney);
            match.LocalPlayer?.UsedBoosts?.Add(boost);
            log?.Info("Boost applied successfully");
            onComplete();
        }
    }

    private IEnumerable<Boost> Of(GameMode gameMode) => configured().Where(boost => boost.gameMode == gameMode);
}
