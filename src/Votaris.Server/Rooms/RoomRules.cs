/*
 * Decides whether a room request may be acted on. Allow judges the request against the peer that
 * sent it: name lengths, property tables, the player model and what the operation needs must all
 * pass. Fits and IsPlain bound every table in count, size and kind of value, while SpeaksForItself
 * ties a sent model to its sender.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Server.Rooms;

/// <summary>What a request must look like. Whatever passes here is handed on to strangers.</summary>
internal static class RoomRules
{
    private const int MaxNameLength = 100, MaxSeats = 16, MaxKeys = 16, MaxTableBytes = 16 << 10;

    /// <summary>
    /// Properties are measured as they would stand after the merge, so many small requests cannot
    /// add up to more than one table may hold. A missing Event fails the range pattern, which lets
    /// RoomService read its Value.
    /// </summary>
    public static bool Allow(Peer peer, RoomRequest request) =>
        request is not ({ Name.Length: > MaxNameLength } or { NickName.Length: > MaxNameLength })
        && Fits(request.Content)
        && Fits(peer.Room?.Properties.With(request.RoomProperties))
        && Fits(peer.Member.CustomProperties.With(request.PlayerProperties))
        && SpeaksForItself(peer, request.PlayerProperties)
        && request.Code switch
        {
            RoomOperation.JoinRoom => request.Name is { Length: > 0 } && (request.Options is null || IsSound(request.Options)),
            RoomOperation.CreateRoom => request.Name is { Length: > 0 } && IsSound(request.Options),
            RoomOperation.RaiseEvent => request.Event is >= RoomEventCode.GameStarted and <= RoomEventCode.EnterGame,
            _ => true,
        };

    private static bool IsSound(RoomOptions? options) =>
        options is { MaxPlayers: >= 1 and <= MaxSeats, LobbyProperties: null or { Count: <= MaxKeys } }
        && Fits(options.CustomProperties);

    /// <summary>
    /// The model is read from a copy of the member that holds the sent properties alone; the peer's
    /// own member stays as it is.
    /// </summary>
    private static bool SpeaksForItself(Peer peer, RoomProperties? properties) =>
        properties?.ContainsKey(RoomKeys.PlayerModel) != true
        || peer.Player.Is((peer.Member with { CustomProperties = properties }).ReadModel()?.Id);

    /// <summary>
    /// Sizes add the key's characters to the value's raw JSON bytes, quotes included: "ab" with "x"
    /// counts 2 + 3 = 5. No table at all fits.
    /// </summary>
    private static bool Fits(RoomProperties? table) => table is null
        || (table.Count <= MaxKeys
            && table.Sum(pair => pair.Key.Length + JsonMarshal.GetRawUtf8Value(pair.Value).Length) <= MaxTableBytes
            && table.Values.All(IsPlain));

    /// <summary>
    /// A JSON null is refused too, since GetString gives null for it.
    /// </summary>
    private static bool IsPlain(JsonElement value)
    {
        try
        {
            return value.ValueKind is JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False
                || value.GetString() is not null;
        }
        catch (InvalidOperationException)
        {
            // A nested value, or half a surrogate pair, which could not be written to anyone.
            return false;
        }
    }
}
