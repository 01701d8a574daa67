using System.Text.Json.Serialization;

namespace Votaris.Protocol;

/// <summary>Without keys, everything is sent.</summary>
public sealed record GetTitleDataRequest(List<string>? Keys = null);

public sealed record GetTitleDataResult(OrderedDictionary<string, string> Data);

/// <summary>Without keys, everything is sent. A player reads only their own data.</summary>
public sealed record GetUserDataRequest(List<string>? Keys = null, string? PlayFabId = null);

public sealed record GetUserDataResult(OrderedDictionary<string, UserDataRecord> Data);

public sealed record UserDataRecord(string Value, DateTime LastUpdated);

/// <summary>Applied whole or not at all. A null value removes its key.</summary>
public sealed record UpdateUserDataRequest(
    Dictionary<string, string?>? Data = null,
    List<string>? KeysToRemove = null,
    UserDataPermission Permission = UserDataPermission.Private);

/// <summary>
/// What the server did otherwise than asked, so that no device takes it for done. <paramref name="KeptKeys"/> are the match
/// copies that it kept where their removal was asked for, since each outlives the last deletion that it knows of: a seat
/// taken again or a turn saved after it, which the device that asked had not seen, or the game of that name still holds the
/// player's seat. <paramref name="StoredUnder"/> are the match copies that it stored under another name than they were
/// written under, by the name written: a copy of one game written under the save name of another is stored under its own
/// game's. <paramref name="HeldNames"/> are the names of the removals asked for, of a key or as a removal record, that are
/// the save names of games in which the player still holds a seat: no removal is recorded under them, and the copy of that
/// game stays, so that a removal among <paramref name="KeptKeys"/> that is not among them is kept for a later copy alone.
/// Each is absent where it did all that was asked, as it was.
/// </summary>
public sealed record UpdateUserDataResult(
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] List<string>? KeptKeys = null,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] Dictionary<string, string>? StoredUnder = null,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] List<string>? HeldNames = null);

/// <summary>User data is never shown to another player, so there is no other permission.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<UserDataPermission>))]
public enum UserDataPermission
{
    Private,
}

public sealed record GetTimeResult(DateTime Time);

public sealed record WritePlayerEventRequest(string EventName, Dictionary<string, object?>? Body = null);
