using System.Text.Json;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Tools;

/// <summary>
/// The operator's session: a sign-in with a game account, and the server's secret key, held in memory for this run only.
/// </summary>
public sealed class AdminTool : Component
{
    private AdminClient? client;

    /// <summary>Typed by the operator at each sign-in. It goes only into the key header.</summary>
    public string secret { get; private set; } = "";

    private BackendConnection Backend => Get<BackendConnection>();

    private AdminClient Client => client ??= new AdminClient(TryGet<HttpMessageHandler>());

    public void Authenticate(string email, string password, string secretKey, Action OnSuccess, Action<string> OnError)
    {
        secret = secretKey;
        Await(Backend.Send(Operations.LoginWithEmailAddress, new(email, password)), _ =>
        {
            Log.Info("Posting {} to /Admin/GetTitleData");
            Post("/Admin/GetTitleData", new { }, answer =>
            {
                Log.Info($"Title data keys: {answer.GetProperty("Data").EnumerateObject().Count()}");
                OnSuccess();
            }, error =>
            {
                Log.Error(error);
                OnError(error);
            });
        }, failure => OnError(ErrorText(failure)));
    }

    /// <summary>Each non-empty field narrows the search; they must all find the same player.</summary>
    public void FindPlayer(
        string email, string playfabId, string leaderboardName, string username, Action<UserAccountInfo> OnSuccess,
        Action<string> OnError)
    {
        var request = new GetAccountInfoRequest(NullIfEmpty(email), NullIfEmpty(playfabId), NullIfEmpty(leaderboardName),
            NullIfEmpty(username));
        Await(Backend.Send(Operations.GetAccountInfo, request), answer => OnSuccess(answer.AccountInfo),
            failure => OnError(ErrorText(failure)));
    }

    /// <summary>The player's items in their order, without later copies of an item.</summary>
    public void GetUserInventory(string playfabId, Action<IReadOnlyList<string>> OnSuccess, Action<string> OnError) =>
        Post("/Admin/GetUserInventory", new { PlayFabId = playfabId }, answer => OnSuccess(
        [
            .. answer.GetProperty("Inventory").EnumerateArray()
                .Select(item => item.GetProperty("ItemId").GetString() ?? "")
                .Distinct(),
        ]), OnError);

    /// <summary>A request with the operator's key. The answer's "data" comes back on the main thread.</summary>
    public void Post(string path, object body, Action<JsonElement> done, Action<string> failed)
    {
        if (!Backend.Address.IsCompletedSuccessfully)
        {
            failed("The server could not be reached");
            return;
        }

        Read(path, Client.Post(AdminClient.At(Backend.Address.Result, path), body, secret), done, failed);
    }

    /// <summary>A service of another address, with the same connections.</summary>
    public void GetJson(Uri address, Action<JsonElement> done, Action<string> failed) =>
        Read(address.AbsolutePath, Client.GetJson(address), done, failed);

    /// <summary>An answer of an unexpected shape is a failure of the request, never an exception in the frame.</summary>
    private void Read(string path, Task<JsonElement> answer, Action<JsonElement> done, Action<string> failed) =>
        Await(answer, read =>
        {
            try
            {
                done(read);
            }
            catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or FormatException)
            {
                failed($"The answer to {path} could not be read: {e.Message}");
            }
        }, failure => failed(ErrorText(failure)));

    protected override void OnDestroy() => client?.Dispose();

    private static string ErrorText(Exception failure) => failure switch
    {
        BackendException backend => backend.Error.ErrorMessage ?? backend.Message,
        _ => failure.Message,
    };

    private static string? NullIfEmpty(string text) => text.Length > 0 ? text : null;
}
