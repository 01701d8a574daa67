/*
 * Connects to Facebook and keeps the token and user that the server's sign-in needs. OnCreate
 * finds the client and starts it; FacebookConnect waits until it is ready, then takes the active
 * token or logs in and runs LoadFacebookData. Both are iterators that a caller must hand to
 * StartRoutine, and they answer through callbacks.
 */
using System.Text.Json;

namespace Votaris.Game.Account;

/// <summary>Gets a token and the user's name from an <see cref="IFacebookClient"/>, for the server's sign-in.</summary>
public sealed class FacebookEXT : Component
{
    private const string adScheme = "ad://";

    /// <summary>
    /// Null where the host offers no Facebook; connecting then reports NotAvailable, and logging
    /// out only clears the fields.
    /// </summary>
    private IFacebookClient? client;

    /// <summary>As last loaded in this run.</summary>
    public FBUser fbUser { get; private set; } = new();

    /// <summary>Empty until a connection succeeds.</summary>
    public string Token { get; private set; } = "";

    /// <summary>A failure goes to <paramref name="error"/>, and then to <paramref name="isFinished"/> as false.</summary>
    public IEnumerable<Wait> FacebookConnect(Action<bool> isFinished, Action<string> error)
    {
        Log.Info("Facebook connect");
        string? failure = client is null ? IdentityProviders.NotAvailable : null;
        // Also false without a client, whose failure is already set above. The Init begun in
        // OnCreate may be unfinished or have failed, so it is asked for again.
        if (client is { IsInitialized: false })
        {
            Await(client.Init(), () => Log.Info("Init complete"), exception => failure = exception.Message);
            // Needs both conditions: after a failed Init, IsInitialized alone might never end the
            // wait.
            yield return Wait.Until(() => client.IsInitialized || failure is not null);
        }

        if (failure is not null)
        {
            Fail(failure, isFinished, error);
        }
        else if (client!.AccessToken is { } active)
        {
            // An active session is used as it is, with no new login and no call to
            // LoadFacebookData.
            Token = active;
            isFinished(true);
        }
        else
        {
            Await(client.LogInWithReadPermissions(["email"]), token => StartRoutine(LoadFacebookData(isLoaded =>
            {
                // The new token is kept only once the user has been read, so a failed read leaves
                // Token as it was. In that case LoadFacebookData has already reported the error.
                if (isLoaded)
                    Token = token;
                isFinished(isLoaded);
            }, error)), exception => Fail(exception.Message, isFinished, error, "FB LogInWithReadPermissions error: "));
        }
    }

    public IEnumerable<Wait> LoadFacebookData(Action<bool> isFinished, Action<string> error)
    {
        Log.Info("Load Facebook Data");
        // The finished request only stores what is to be done; the routine does it after the wait,
        // so fbUser and the callbacks are handled in the routine's own step.
        Action? outcome = null;
        Await(ReadUser(),
            user => outcome = () =>
            {
                fbUser = user;
                isFinished(true);
            },
            exception => outcome = () => Fail(exception.Message, isFinished, error));
        yield return Wait.Until(() => outcome is not null);
        outcome!();
    }

    public void FacebookLogout()
    {
        client?.LogOut();
        (Token, fbUser) = ("", new());
    }

    protected override void OnCreate()
    {
        if ((client = TryGet<IdentityProviders>()?.Facebook) is null)
            return;

        // OnDestroy takes this handler off again, or the client would go on calling a destroyed
        // component.
        client.GameShown += OnHide;
        Await(client.Init(), () =>
        {
            Log.Info("Facebook init complete");
            // Asked for only after Init has completed. A failure in either is just a warning,
            // since FacebookConnect tries Init again.
            Await(client.FetchDeferredAppLink(), StoreCampaign, LogFailure);
        }, LogFailure);

        void LogFailure(Exception exception) => Log.Warning(exception.Message);
    }

    protected override void OnDestroy() => client?.GameShown -= OnHide;

    /// <summary>
    /// True means that the game is visible. Time stops while it is hidden and comes back at 1,
    /// whatever the scale was before.
    /// </summary>
    private void OnHide(bool isGameShown) => Stage.TimeScale = isGameShown ? 1 : 0;

    private void StoreCampaign(string? link)
    {
        // Needs a question mark: adScheme followed by "spring?x=1" stores "spring", while null or
        // a link without one stores nothing.
        if (link?.Split('?') is not [var address, _, ..])
            return;

        string campaign = address.Replace(adScheme, "");
        Log.Info($"Campaign name: {campaign}");
        this.Preferences.SetString("AdCampaignName", campaign);
    }

    /// <summary>
    /// Being async, it turns a missing client into a failed task, which reaches the exception
    /// callback in LoadFacebookData. After ConfigureAwait(false) it may be on another thread, so it
    /// only returns a value and leaves fbUser alone.
    /// </summary>
    private async Task<FBUser> ReadUser()
    {
        var provider = client ?? throw new NotSupportedException(IdentityProviders.NotAvailable);
        var me = JsonSerializer.Deserialize<GraphUser>(await provider.Get("me?fields=id,name,email").ConfigureAwait(false));
        return new FBUser(me?.id ?? "", me?.name ?? "", me?.email ?? "");
    }

    /// <summary>
    /// The order matters to callers: the error comes first, so by the time of false the player can
    /// already have been told.
    /// </summary>
    private void Fail(string text, Action<bool> isFinished, Action<string> error, string logPrefix = "")
    {
        Log.Info(logPrefix + text);
        error(text);
        isFinished(false);
    }

    /// <summary>
    /// The lower-case names match the JSON, which the serializer compares with case by default.
    /// </summary>
    private sealed record GraphUser(string? id, string? name, string? email);
}
