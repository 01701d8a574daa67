using Votaris.Protocol;

namespace Votaris.Game.Account;

// These calls go past the gateway: they never sign in again, and write no player event.
public sealed partial class InventoryManager
{
    public void GetUserInventory(Action onSuccess, Action<string> onError) =>
        this.Call(Operations.GetUserInventory, new(), result =>
        {
            CachedInventory = result.Inventory;
            Log.Info($"User inventory loaded with items: {CachedInventory.Count}");
            onSuccess();
        }, failure =>
        {
            Log.Info(failure.ToString());
            onError(failure.ErrorMessage);
        });

    /// <summary>Stores a candidate's running mate, or none for an empty id. It is in the inventory by the callback.</summary>
    public void SetVP(string candidateId, string vpId, Action onSuccess, Action<string> onError)
    {
        Log.Info($"Character: {candidateId} set vp: {vpId}");
        Run(FunctionNames.SetVP, new SetVPArguments(this.Profile.playerId, candidateId, vpId), () =>
        {
            Log.Info("SetVP completed");
            GetUserInventory(onSuccess, onError);
        }, onError);
    }

    /// <param name="signupCode">As typed, when the tournament asks for one: only the server knows the right one.</param>
    public void AddTournametEntry(string tournamentId, Action onSuccess, Action<string> onError, string? signupCode = null) =>
        Run(FunctionNames.AddTournamentEntry, new TournamentEntryArguments(this.Profile.playerId, tournamentId, signupCode), () =>
        {
            Log.Info("AddTournametEntry completed");
            onSuccess();
        }, onError);

    private void Run(string function, object arguments, Action done, Action<string> onError) =>
        this.Call(Operations.ExecuteCloudScript, new(function, arguments), result =>
        {
            foreach (var line in result.Logs ?? [])
            {
                Log.Info($"CS: {line.Message}");
                if (line.Data is { } data)
                    Log.Info($"CS: {data.GetRawText()}");
            }

            if (result.Error is not { } thrown)
            {
                done();
                return;
            }

            Log.Info($"{thrown.Error}: {thrown.Message} {thrown.StackTrace}");
            onError(thrown.Message);
        }, failure =>
        {
            Log.Info(RulesJson.WriteIndented(failure));
            onError(failure.ErrorMessage.SplitByCapitals());
        });
}
