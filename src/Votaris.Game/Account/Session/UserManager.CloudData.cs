using Votaris.Protocol;

namespace Votaris.Game.Account;

public sealed partial class UserManager
{
    private const int WritesPerRequest = 6, RemovalsPerRequest = 10;

    /// <summary>Writes user data and then removes keys, a batch at a time. The first failure ends it.</summary>
    public IEnumerable<Wait> UpdateUserCloudData(
        IEnumerable<KeyValuePair<string, string>> data, IEnumerable<string> gamesToRemove, Action onSuccess, Action<string> error)
    {
        var entries = data.Select(entry => KeyValuePair.Create(entry.Key, (string?)entry.Value)).ToList();
        Log.Info($"Update user cloud data: {string.Join(", ", entries.Select(entry => entry.Key))}");
        Queue<UpdateUserDataRequest> batches = new(
        [
            .. entries.Chunk(WritesPerRequest).Select(batch => new UpdateUserDataRequest(batch.ToDictionary())),
            .. gamesToRemove.Chunk(RemovalsPerRequest).Select(batch => new UpdateUserDataRequest(KeysToRemove: [.. batch])),
        ]);

        while (batches.TryDequeue(out var batch))
        {
            Log.Info("UpdateUserData");
            (bool isAnswered, BackendError? failure) = (false, null);
            this.AwaitAnswer(this.Backend.SendInOrder(Operations.UpdateUserData, () => batch),
                answer =>
                {
                    isAnswered = true;
                    // The server records no removal under the name of a game that still holds the player's seat, and one
                    // kept on the device would take that game from it; the next merge brings the game back.
                    var held = answer.HeldNames ?? [];
                    if (held.Count > 0 && this.Backend.PlayerId is { } playerId)
                    {
                        Log.Info($"Kept in the cloud, as games that the player is still seated in: {string.Join(", ", held)}");
                        this.Saves.TryStore(() => this.Saves.ForgetRemovals(playerId, held), Log.Warning);
                    }

                    if (answer.KeptKeys?.Except(held).ToList() is { Count: > 0 } later)
                        Log.Info($"Kept in the cloud, which has later copies: {string.Join(", ", later)}");
                    foreach (var (written, stored) in answer.StoredUnder ?? [])
                        this.Saves.TryStore(() => this.Saves.FollowStoredName(written, stored), Log.Warning);
                },
                refusal => (isAnswered, failure) = (true, refusal));
            yield return Wait.Until(() => isAnswered);

            if (failure is not null)
            {
                error(failure.ErrorMessage);
                yield break;
            }

            int left = batches.Sum(next => batch.Data is null ? next.KeysToRemove?.Count : next.Data?.Count) ?? 0;
            Log.Info($"UnprocessedData count: {left}");
            if (left > 0)
                yield return Wait.Seconds(1);
        }

        onSuccess();
    }
}
