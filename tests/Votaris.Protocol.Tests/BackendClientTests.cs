using System.Net;
using System.Net.Sockets;

namespace Votaris.Protocol.Tests;

/// <summary>What the client does when no working server answers. With one, the server's own tests drive it.</summary>
public sealed class BackendClientTests
{
    private static readonly Uri Somewhere = new("http://localhost/games");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_server_that_is_down_or_silent_is_the_connection_error_and_the_session_stays(bool acceptsConnections)
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (acceptsConnections)
            socket.Listen();
        var address = new Uri($"http://127.0.0.1:{((IPEndPoint)socket.LocalEndPoint!).Port}");
        using var client = new BackendClient(address, timeout: TimeSpan.FromMilliseconds(100));
        client.UseSession("ann", "ticket");

        var failure = await Assert.ThrowsAsync<BackendException>(() => client.Execute("PollForChanges"));

        Assert.Equal((1123, "Cannot resolve destination host"), ((int)failure.Error.Code, failure.Error.ErrorMessage));
        Assert.False(await client.IsReachable());
        Assert.True(client.HasSession);
    }

    [Fact]
    public async Task The_probe_says_what_went_wrong_and_a_cancelled_one_ends_its_request()
    {
        var held = new TaskCompletionSource<(HttpStatusCode, string)>();
        var refusal = Task.FromResult((HttpStatusCode.ServiceUnavailable, ""));
        var answers = new Queue<Task<(HttpStatusCode, string)>>([refusal, held.Task]);
        using var client = new BackendClient(Somewhere, new Answering(_ => answers.Dequeue()));

        Assert.Equal("The server answered with status 503", await client.WhyUnreachable());

        using var limit = new CancellationTokenSource();
        var probe = client.WhyUnreachable(limit.Token);
        limit.Cancel();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => probe);
    }

    [Theory]
    [InlineData(HttpStatusCode.BadGateway, "<html>Bad gateway</html>")]
    [InlineData(HttpStatusCode.OK, "<html>Welcome to the hotel's network</html>")]
    [InlineData(HttpStatusCode.OK, "{}")]
    [InlineData(HttpStatusCode.NotFound, "{}")]
    public async Task An_answer_from_something_else_is_never_a_success(HttpStatusCode status, string body)
    {
        using var client = new BackendClient(Somewhere, new Answering(_ => Task.FromResult((status, body))));

        var failure = await Assert.ThrowsAsync<BackendException>(() => client.Call(Operations.UpdateUserData, new()));

        Assert.Equal(ErrorCode.ServiceUnavailable, failure.Error.Code);
    }

    [Fact]
    public async Task A_late_refusal_of_an_old_session_does_not_end_the_new_one()
    {
        var answer = new TaskCompletionSource<(HttpStatusCode, string)>();
        using var client = new BackendClient(Somewhere, new Answering(_ => answer.Task));
        client.UseSession("ann", "old");

        var call = client.Call(Operations.GetTime, new());
        client.UseSession("ann", "new");
        answer.SetResult((HttpStatusCode.Unauthorized, """{"errorCode":1074,"errorMessage":"Expired"}"""));
        await Assert.ThrowsAsync<BackendException>(() => call);

        Assert.Equal("new", client.SessionTicket);
    }

    [Fact]
    public async Task A_function_call_keeps_the_servers_path_and_the_order_and_case_of_its_keys()
    {
        string? sent = null;
        using var client = new BackendClient(Somewhere, new Answering(async request =>
        {
            sent = $"{request.RequestUri} {request.Headers.Authorization} {await request.Content!.ReadAsStringAsync()}";
            return (HttpStatusCode.OK, """{"data":{"FunctionResult":"{\"Name\":\"totalWins\",\"Value\":3}"}}""");
        }));
        client.UseSession("ann", "ticket");

        var result = await client.Execute("Matchmake", new CloudScriptArguments { ["turnTimer"] = 300, ["GameId"] = "a-b" });

        Assert.StartsWith(
            """http://localhost/games/Client/ExecuteCloudScript Bearer ticket {"FunctionName":"Matchmake",""", sent);
        Assert.Contains("""{"turnTimer":300,"GameId":"a-b"}""", sent);
        Assert.Equal(new StatisticModel("totalWins", 3), result.Read<StatisticModel>());
    }

    private sealed class Answering(Func<HttpRequestMessage, Task<(HttpStatusCode Status, string Body)>> answer)
        : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var (status, body) = await answer(request).WaitAsync(cancellationToken);
            return new HttpResponseMessage(status) { Content = new StringContent(body) };
        }
    }
}
