using Votaris.Game.Account;
using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>The application's line to its server, with the session of whoever signed in last.</summary>
/// <remarks>A task of this class fails with a <see cref="BackendException"/>. Screens use <c>this.Call</c> instead.</remarks>
public sealed class BackendConnection : Component
{
    private Task<BackendClient> connecting = null!;
    private Task lastInOrder = Task.CompletedTask;
    private volatile ToldTime? lastTold;

    public Task<Uri> Address => Get<GameApp>().Server;

    public bool HasSession => SessionTicket is not null;

    public string? SessionTicket => Client?.SessionTicket;

    /// <summary>Whose session it is. Unlike a guest's profile, a guest's session has an id of its own.</summary>
    public string? PlayerId => Client?.PlayerId;

    private BackendClient? Client => connecting is { IsCompletedSuccessfully: true } ? connecting.Result : null;

    public async Task<TResult> Send<TRequest, TResult>(Operation<TRequest, TResult> operation, TRequest request)
    {
        var client = await connecting.ConfigureAwait(false);
        return await client.Call(operation, request).ConfigureAwait(false);
    }

    /// <summary>
    /// Sends once the earlier calls of this method are answered, so that an old save cannot overtake a newer one or a deletion.
    /// The request is built off the main thread.
    /// </summary>
    public Task<TResult> SendInOrder<TRequest, TResult>(Operation<TRequest, TResult> operation, Func<TRequest> build)
    {
        var (earlier, sender) = (lastInOrder, PlayerId);
        var answer = Task.Run(async () =>
        {
            var request = build();
            await earlier.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return PlayerId == sender
                ? await Send(operation, request)
                : throw new BackendException(ErrorCode.NotAuthenticated, "The session has ended");
        });
        lastInOrder = answer;
        return answer;
    }

    /// <summary>
    /// Why the device keeps the built-in server from starting, such as a data folder that is read-only, in the words the
    /// player is told; null when it started, is still starting, or failed for another reason.
    /// </summary>
    public string? DeviceFault =>
        Address is { IsFaulted: true, Exception.InnerException: { } cause } && SaveManager.IsFileFault(cause)
            ? SaveManager.WhyNotStored(cause)
            : null;

    /// <summary>
    /// Returns null when the server answers, else what went wrong. Needs no session, and fails only by being cancelled,
    /// which also ends the request.
    /// </summary>
    public async Task<string?> WhyUnreachable(CancellationToken cancellation)
    {
        await ((Task)connecting).WaitAsync(cancellation).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        cancellation.ThrowIfCancellationRequested();
        return Client is { } client
            ? await client.WhyUnreachable(cancellation).ConfigureAwait(false)
            : connecting.Exception?.GetBaseException().Message ?? BackendError.ConnectionErrorMessage;
    }

    /// <summary>Forgets the session at once, and asks the server to revoke it.</summary>
    public void EndSession()
    {
        if (HasSession)
            this.Call(Operations.Logout, new(), _ => { }, error => Log.Info($"The session could not be revoked: {error}"));
        Client?.ForgetSession();
    }

    /// <summary>Connects anew to a built-in server that failed to start, which is started again for it.</summary>
    public void Reconnect()
    {
        if (Get<GameApp>().StartServerAgain())
            OnCreate();
    }

    /// <summary>The time that the server told in its latest answer, with the time by this device's clock when it came.</summary>
    public ToldTime? LastToldTime => lastTold;

    protected override void OnCreate()
    {
        var clock = Stage.Clock;
        connecting = Connect(
            Address, TryGet<HttpMessageHandler>(), clock, (told, took) => lastTold = new(told, clock.GetUtcNow() - took / 2));
    }

    protected override void OnDestroy() => Client?.Dispose();

    private static async Task<BackendClient> Connect(
        Task<Uri> address, HttpMessageHandler? network, TimeProvider clock, Action<DateTimeOffset, TimeSpan> told)
    {
        // A built-in server that failed to start is, to the player, a server that cannot be reached.
        await ((Task)address).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!address.IsCompletedSuccessfully)
            throw new BackendException(BackendError.Connection, address.Exception);

        var client = new BackendClient(address.Result, network, clock: clock);
        client.ServerTimeTold += told;
        return client;
    }
}

/// <param name="Told">The server's time, as it was answering.</param>
/// <param name="HeardAt">This device's time then: halfway between the request and its answer.</param>
public sealed record ToldTime(DateTimeOffset Told, DateTimeOffset HeardAt);
