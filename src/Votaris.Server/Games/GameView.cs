using System.Text.Json;
using System.Text.Json.Nodes;
using Votaris.Protocol;

namespace Votaris.Server.Games;

/// <summary>
/// Decides what a player may see of a game. The record is the same for players and spectators, and is written once for each
/// change; of the ledger, only the addresses that the owner typed are shown, to the owner, the move of the open turn that a
/// player has sent, to that player, and the time of a player's seat, to that player in the answer to their join.
/// </summary>
internal static class GameView
{
    /// <summary>The record as anyone may see it.</summary>
    public static string Publish(OnlineGame game)
    {
        var (record, players) = (game.Record, game.Match.Players);
        record.PlayerData = new(players.Select(player => KeyValuePair.Create(player.Id, player)));
        record.ActivePlayers = [.. players.Where(player => !player.isForfeited).Select(player => player.Id)];
        record.InviteData = [.. game.Invitees.Select((invitee, i) => IsAddress(invitee) ? $"invite{i + 1}" : invitee)];
        return ProtocolJson.Write(record);
    }

    /// <param name="seatedAt">The time of the viewer's seat, told only in the answer to a join.</param>
    public static RawJson For(Caller viewer, StoredGame stored, DateTime? seatedAt = null)
    {
        var ledger = stored.ReadLedger();
        var published = ledger.Debates is null ? Sealed(stored.Record, ledger) : stored.Record;

        // Another device of the player's knows nothing of the move until the turn closes, unless it is told here.
        var sent = ledger.Seats.GetValueOrDefault(viewer.PlayerId)?.Move;
        bool tellsViewer = sent is not null || seatedAt is not null;
        if (!tellsViewer && !ledger.Invitees.Any(IsAddress))
            return new(published);

        var record = JsonNode.Parse(published)!;
        bool isOwner = (string?)record[nameof(GameData.GameOwner)] == viewer.PlayerId;
        if (!isOwner && !tellsViewer)
            return new(published);

        if (isOwner)
            record[nameof(GameData.InviteData)] = new JsonArray([.. ledger.Invitees.Select(invitee => JsonValue.Create(invitee))]);
        if (sent is not null)
            record[nameof(GameData.currentPlayerPendingMoves)] = JsonSerializer.SerializeToNode(sent, ProtocolJson.Options);
        if (seatedAt is not null)
            record[nameof(GameData.seatedAt)] = JsonSerializer.SerializeToNode(seatedAt, ProtocolJson.Options);
        return new(record.ToJsonString(ProtocolJson.Options));
    }

    // A game stored before the key of its debates was kept in the ledger holds it in its record until it next changes, which
    // a finished game never does: it is shown as it will be stored then.
    private static string Sealed(string record, GameLedger ledger) =>
        Publish(new OnlineGame(ProtocolJson.Read<GameData>(record)!, ledger, DateTimeOffset.UnixEpoch));

    private static bool IsAddress(string invitee) => invitee.Contains('@');
}
