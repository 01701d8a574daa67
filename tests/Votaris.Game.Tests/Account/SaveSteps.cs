using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Game.Tests.Account;

/// <summary>Small saved matches, and a look at both of the places where they are kept.</summary>
internal static class SaveSteps
{
    extension(GameDriver game)
    {
        /// <summary>An offline match of the current user against the named opponent, by whom the tests know it.</summary>
        public CurrentLevelData NewMatch(string opponent)
        {
            game.Step();
            var match = CurrentLevelData.createDefault(MapIds.Classic, game.Clock.GetUtcNow());
            match.offlinePlayers = [new() { player = game.Main.Profile }, new() { player = new() { playerId = opponent } }];
            return match;
        }

        public CurrentLevelData Save(string opponent, bool ignoreSync = false)
        {
            var match = game.NewMatch(opponent);
            game.Saves.SaveLevelData(match, ignoreSync);
            game.FinishCalls();
            return match;
        }

        /// <summary>Saves a turn of the match, which tells the copies apart by the opponent's name.</summary>
        public void Play(CurrentLevelData match, string opponent)
        {
            game.Step();
            match.Players[1].player.playerId = opponent;
            game.Saves.SaveLevelData(match);
            game.FinishCalls();
        }

        public string[] OnDevice() => [.. game.Saves.getSavedGames(game.PlayerId).Select(match => match.Players[1].Id)];

        public string[] InCloud() =>
        [
            .. game.UserData().Where(entry => entry.Key.StartsWith("GAME-", StringComparison.Ordinal))
                .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                .Select(entry => CurrentLevelData.FromJson(LzString.DecompressFromBase64(entry.Value.Value)).Players[1].Id),
        ];

        public IReadOnlyDictionary<string, UserDataRecord> UserData() =>
            game.Result<IReadOnlyDictionary<string, UserDataRecord>>(game.DataSync.GetPlayerTileData);

        public void SetUserData(string key, string? value) =>
            game.Call(Operations.UpdateUserData, new(new() { [key] = value }));

        public void Sync() => game.Finish(game.User.SyncUserProfile);

        /// <summary>Signs in with the server out of reach, as a start does, and plays offline as whoever it remembers.</summary>
        public GameDriver Offline()
        {
            game.Network.IsDown = true;
            game.User.LoginLastUser(() => { }, () => { }, error => throw new DriverException(error));
            game.Answer("Play Offline", "Connection Error");
            game.FinishCalls();
            return game;
        }

        public TResult Call<TRequest, TResult>(Operation<TRequest, TResult> operation, TRequest request) =>
            game.Result<TResult>((done, error) => game.Main.Call(operation, request, done, failure => error($"{failure}")));
    }

    /// <summary>
    /// An entry of a player's user data as a server of the version before stored it, where this one would place it elsewhere
    /// or refuse it.
    /// </summary>
    public static void StoreAsTheVersionBefore(this GameServer server, string playerId, string key, string value) =>
        server.Run(host => host.Get<Database>().Write(key, async tx =>
        {
            await host.Get<UserDataStore>().Set(tx, playerId, key, value);
            return true;
        }));

    /// <summary>A further installation, on which the player has just signed in.</summary>
    public static GameDriver Device(this GameServer server, string playerName, TimeSpan clockError = default)
    {
        var game = server.Start(GameServer.Bare with { ClockError = clockError });
        game.LogIn(playerName);
        return game;
    }
}
