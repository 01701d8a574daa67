using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>The ids of what a player has been shown, kept as one list in the player's data on the server.</summary>
internal sealed class SeenIds(StageObject owner, string key)
{
    private List<string> ids = [];

    public IReadOnlyList<string> All => ids;

    public bool Contains(string id) => ids.Contains(id);

    public void Load(Action done, Action<string> error) => owner.Call(Operations.GetUserData, new([key]), result =>
    {
        ids = ProtocolJson.TryRead<List<string>>(result.Data.GetValueOrDefault(key)?.Value ?? "[]") ?? [];
        done();
    }, failure => error(failure.ErrorMessage));

    /// <summary>Hands the list to a new account of the same player, so that it is not shown the same things again.</summary>
    public void CopyTo(OrderedDictionary<string, string> userData)
    {
        if (ids.Count > 0)
            userData[key] = Stored;
    }

    /// <summary>The id counts as seen at once, and no longer if the server cannot be told.</summary>
    public void Add(string id, Action? done = null, Action<string>? error = null)
    {
        ids.Add(id);
        var request = new UpdateUserDataRequest(new() { [key] = Stored });
        owner.Call(Operations.UpdateUserData, request, _ => done?.Invoke(), failure =>
        {
            ids.Remove(id);
            error?.Invoke(failure.ErrorMessage);
        });
    }

    /// <summary>The list in the form the server keeps it.</summary>
    private string Stored => JsonSerializer.Serialize(ids);
}
