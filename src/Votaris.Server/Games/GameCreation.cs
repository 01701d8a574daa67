using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>"CreateGame": takes the creator's settings, and builds everything else itself.</summary>
internal sealed class GameCreation(
    Database db,
    GameStore games,
    Admission admission,
    AddressData addressData,
    TitleDataStore titleData,
    SaveNames saveNames,
    TimeProvider clock)
    : IApiModule
{
    private const int CodeAttempts = 8;

    public void Map(ApiRegistry api) => api.Function<NewGameRequest>(FunctionNames.CreateGame, Create);

    // The answer names the save as well, since the server chose it: also for a request that comes again.
    private async Task<object?> Create(Caller caller, NewGameRequest request)
    {
        var plan = GamePlan.Of(caller, request);
        return await db.Write($"new-game:{caller.PlayerId}", async tx =>
        {
            var gameId = plan.Opponent is { } opponent
                ? await CreateRematch(tx, caller, plan, opponent)
                : await GameStore.CreatedBy(tx, plan.RequestHash!) ?? await Add(tx, caller, plan);
            return gameId is null
                ? new CreateGameResult(GameAnswers.Failed)
                : new CreateGameResult(gameId, (await games.Find(tx, gameId))?.Match.saveLocation);
        });
    }

    // This seats a player who is not the caller, so it takes that player's word, and gives the game that was agreed to.
    private async Task<string?> CreateRematch(Transaction tx, Caller caller, GamePlan plan, string opponent)
    {
        var refusal = new FunctionRefusal(GameErrors.NoRematchAgreed);
        var finishedId = await RematchStore.LastAgreed(tx, plan.OwnerId, opponent, clock) ?? throw refusal;
        await tx.Lock(GameStore.LockOf(finishedId));
        if (await RematchStore.Link(tx, finishedId) is { } existing)
            return await games.Find(tx, existing) is { IsFinished: false } ? existing : throw refusal;
        if (await games.Find(tx, finishedId) is not { IsFinished: true, Ledger.Seats.Count: 2 } finished)
            throw refusal;

        var rematchId = await Add(tx, caller, plan.AsRematchOf(finished.Match));
        if (rematchId is not null)
            await RematchStore.SetLink(tx, finishedId, rematchId);
        return rematchId;
    }

    /// <summary>Stores a new game, paid for from the disk shares of its creator's network and a new account's address.</summary>
    /// <returns>The new game's code; null when no free one was found.</returns>
    private async Task<string?> Add(Transaction tx, Caller creator, GamePlan plan)
    {
        var now = clock.GetUtcNow();
        var match = NewMatch(plan.Settings, now);
        var game = new OnlineGame(
            new GameData { LevelData = match, GameOwner = plan.OwnerId, minimumClientVersion = plan.ClientVersion },
            new GameLedger { Invitees = plan.Invitees, RequestHash = plan.RequestHash },
            now);
        foreach (var (playerId, ticket) in plan.Players)
            game.Seat(await admission.Admit(tx, match, playerId, ticket));

        for (var attempt = 0; attempt < CodeAttempts; attempt++)
        {
            string saveName = attempt == 0 ? saveNames.OwnOrNext(plan.Settings.saveLocation) : saveNames.Next();
            (match.SharedGroupId, match.saveLocation) = (GameCodes.Next(), saveName);
            if (await games.TryAdd(tx, game))
            {
                // Games are kept until every player deletes them, and older accounts may create them too: so an address's
                // accounts, however many and however old, create only so much a day.
                await addressData.StoreGame(tx, creator, games.SizeOf(game));
                return game.Id;
            }
        }

        return null;
    }

    private CurrentLevelData NewMatch(GameSettings settings, DateTimeOffset now)
    {
        var match = CurrentLevelData.createDefault(settings.MapId, now);
        match.numberOfPlayers = settings.numberOfPlayers;
        match.turnTime = settings.turnTime;
        match.turnType = settings.turnTime == 0 ? CurrentLevelData.TurnType.UNLIMITED : CurrentLevelData.TurnType.TIMED;
        match.isOnline = true;
        match.isPublic = settings.isPublic;
        match.isPhotonCreated = settings.isPhotonCreated;
        match.isTournamentGame = settings.isTournamentGame;
        match.LeagueName = settings.LeagueName;
        match.StartDateTime = FormattableString.Invariant($"{now.ToUnixTimeSeconds()}");
        match.gameMode = settings switch
        {
            { isTournamentGame: true } => GameMode.OnlineTournament,
            { isPublic: true } => GameMode.Online,
            _ => GameMode.PlayAFriend,
        };
        match.boosts = titleData.Current.Boosts.FindAll(boost => boost.gameMode == match.gameMode);
        return match;
    }
}
