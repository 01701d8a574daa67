using System.Globalization;
using System.Net.Http.Headers;
using System.Text.Json;

namespace Votaris.Protocol;

/// <summary>Calls one server, and holds the last sign-in's session. Failures are a <see cref="BackendException"/>.</summary>
public sealed class BackendClient : IDisposable
{
    private const int MaxAnswerBytes = 64 << 20;

    private readonly HttpClient http;
    private readonly TimeProvider clock;
    private Session? session;

    /// <param name="handler">Connections to share with other clients; its owner disposes of it.</param>
    /// <param name="clock">The device's clock, which times each request for <see cref="ServerTimeTold"/>.</param>
    public BackendClient(Uri address, HttpMessageHandler? handler = null, TimeSpan? timeout = null, TimeProvider? clock = null)
    {
        this.clock = clock ?? TimeProvider.System;
        Address = address.AbsoluteUri.EndsWith('/') ? address : new Uri(address.AbsoluteUri + "/");
        var connections = handler ?? new SocketsHttpHandler
        {
            UseProxy = !address.IsLoopback,
            AllowAutoRedirect = false,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };
        http = new HttpClient(connections, disposeHandler: handler is null)
        {
            Timeout = timeout ?? TimeSpan.FromSeconds(20),
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
    }

    public Uri Address { get; set; }

    public bool HasSession => session is not null;

    /// <summary>The header of every answer that tells the server's time, in milliseconds since 1970.</summary>
    public const string ServerTimeHeader = "Votaris-Server-Time";

    /// <summary>
    /// The time that the server told in an answer, by its own clock, and how long the request took from sending to answer;
    /// raised on the thread that took the answer, as soon as it came.
    /// </summary>
    public event Action<DateTimeOffset, TimeSpan>? ServerTimeTold;

    public string? SessionTicket => session?.Ticket;

    public string? PlayerId => session?.PlayerId;

    /// <summary>Goes on with a session that another client opened.</summary>
    public void UseSession(string playerId, string sessionTicket) => session = new Session(playerId, sessionTicket);

    public void ForgetSession() => session = null;

    public async Task<TResult> Call<TRequest, TResult>(
        Operation<TRequest, TResult> operation, TRequest request, CancellationToken cancellation = default)
    {
        var used = operation.NeedsSession ? session : null;
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(Address, "Client/" + operation.Name));
        message.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request, ProtocolJson.Options));
        message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        if (used is not null)
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", used.Ticket);

        long sent = clock.GetTimestamp();
        using var response = await Send(message, cancellation).ConfigureAwait(false);
        if (response.Headers.TryGetValues(ServerTimeHeader, out var values) && values.FirstOrDefault() is { } text
            && long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long milliseconds)
            && milliseconds <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
        {
            ServerTimeTold?.Invoke(DateTimeOffset.FromUnixTimeMilliseconds(milliseconds), clock.GetElapsedTime(sent));
        }

        var body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
        {
            var error = Parse<BackendError>(body) is { ErrorMessage: not null } refusal ? refusal : Unreadable(response);
            if (error.Code == ErrorCode.NotAuthenticated)
                Forget(used);
            throw new BackendException(error);
        }

        if (Parse<Envelope<TResult>>(body) is not { Data: { } result })
            throw new BackendException(Unreadable(response));
        if (result is LoginResult login)
            UseSession(login.PlayFabId, login.SessionTicket);
        else if (result is LogoutResult)
            Forget(used);
        return result;
    }

    /// <summary>Runs a named server function. The argument is an object, or the JSON text of one.</summary>
    public Task<ExecuteCloudScriptResult> Execute(
        string functionName, object? argument = null, CancellationToken cancellation = default) =>
        Call(Operations.ExecuteCloudScript, new ExecuteCloudScriptRequest(functionName, argument), cancellation);

    /// <summary>Whether the server answers. Needs no session.</summary>
    public async Task<bool> IsReachable(CancellationToken cancellation = default)
    {
        try
        {
            return await WhyUnreachable(cancellation).ConfigureAwait(false) is null;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>
    /// Asks whether the server answers, and returns null when it does, else what went wrong. Needs no session. The request
    /// ends when <paramref name="cancellation"/> is cancelled, and the task is then cancelled too.
    /// </summary>
    public async Task<string?> WhyUnreachable(CancellationToken cancellation = default)
    {
        try
        {
            using var response = await http.GetAsync(new Uri(Address, "health"), cancellation).ConfigureAwait(false);
            return response.IsSuccessStatusCode ? null : $"The server answered with status {(int)response.StatusCode}";
        }
        catch (HttpRequestException e)
        {
            return e.Message;
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            return $"No answer within {http.Timeout.TotalSeconds:0} s";
        }
    }

    public void Dispose() => http.Dispose();

    private async Task<HttpResponseMessage> Send(HttpRequestMessage message, CancellationToken cancellation)
    {
        try
        {
            return await http.SendAsync(message, cancellation).ConfigureAwait(false);
        }
        // A cancellation that the caller did not ask for is the client's time-out, whatever it interrupted: a refused
        // connection that ends after the time is up comes as one too.
        catch (Exception e) when (e is HttpRequestException
            || e is OperationCanceledException && !cancellation.IsCancellationRequested)
        {
            throw new BackendException(BackendError.Connection, e);
        }
    }

    // A late answer about an old session must not end the one that replaced it.
    private void Forget(Session? used) => Interlocked.CompareExchange(ref session, null, used);

    // Something else answered in the server's place: a proxy whose server is down, or a hotel's sign-in page.
    private static BackendError Unreadable(HttpResponseMessage response) =>
        new(ErrorCode.ServiceUnavailable, $"The server's answer could not be read (status {(int)response.StatusCode})");

    private static T? Parse<T>(byte[] body) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, ProtocolJson.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class Session(string playerId, string ticket)
    {
        public string PlayerId => playerId;

        public string Ticket => ticket;
    }
}
