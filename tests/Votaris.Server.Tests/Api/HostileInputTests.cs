/*
 * Sends malformed, oversized, unauthenticated and excessive requests to a running server and
 * checks that each gets a proper refusal. Most go through Post, which writes raw bytes that the
 * typed client could not produce and checks the form of every error answer on the way. The flood
 * test uses BackendClient, as there the number of calls matters and not their content. Each test
 * starts its own server, since limits and stored data would otherwise carry over.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Server.Tests.Api;

public sealed class HostileInputTests : IDisposable
{
    /// <summary>
    /// Proxy settings of the machine are ignored, so requests go straight to the test server. xUnit
    /// makes a new instance of the class for each test, so Dispose closes the client after each.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose() => http.Dispose();

    [Fact]
    public async Task Bad_requests_get_a_clear_error_and_change_nothing()
    {
        // The limit parts two of the cases below. The value of 10,000 letters makes a body of
        // 10,017 bytes, which is refused for its size with 413; the nested brackets make 8,006
        // bytes, which pass the limit and are refused for their content with 400.
        await using var server = await TestServer.Start(options => options.Limits.MaxBodyBytes = 10_000);
        var ann = await server.Register("Ann");
        const string Update = "Client/UpdateUserData", Function = "Client/ExecuteCloudScript";
        // The argument travels as a string that itself holds JSON, so the outer request is well
        // formed and only the inner text is bad.
        static string Board(string argument) => ProtocolJson.Write(new ExecuteCloudScriptRequest("GetLeaderboard", argument));

        (string Path, string Body, int Status, string Error)[] cases =
        [
            ("Client/Nonsense", "{}", 404, "OperationNotFound"),
            ("elsewhere.php", "{}", 404, "OperationNotFound"),
            (Update, "", 400, "InvalidParams"),
            (Update, "null", 400, "InvalidParams"),
            (Update, """{"Data":{"a":"1"}""", 400, "InvalidParams"),
            (Update, """{"Data":{"a":1}}""", 400, "InvalidParams"),
            (Update, """{"Data":{"a":"1","a":"2"}}""", 400, "InvalidParams"),
            (Update, """{"Data":{"a":"\u0000"}}""", 400, "InvalidParams"),
            (Update, """{"Data":{"\ud800":"1"}}""", 400, "InvalidParams"),
            (Update, "{\"Data\":{\"a\":\"\u00ff\"}}", 400, "InvalidParams"),
            (Update, """{"Data":{"a":"1"},"KeysToRemove":[null]}""", 400, "InvalidParams"),
            (Update, """{"Data":{"a":"1"},"Permission":"Public"}""", 400, "InvalidParams"),
            (Update, $$$"""{"Data":{"a":"{{{new string('x', 10_000)}}}"}}""", 413, "BodyTooLarge"),
            (Update, $$"""{"x":{{new string('[', 4000)}}{{new string(']', 4000)}}}""", 400, "InvalidParams"),
            ("Client/LoginWithEmailAddress", """{"Email":"ann@example.com"}""", 400, "InvalidParams"),
            ("Client/LoginWithEmailAddress", """{"Email":null,"Password":null}""", 400, "InvalidParams"),
            ("Client/WritePlayerEvent", """{"EventName":"a","Body":{"b":["\udc00"]}}""", 400, "InvalidParams"),
            (Function, """{"FunctionName":"Nonsense"}""", 404, "FunctionNotFound"),
            (Function, """{"FunctionName":"SetVP"}""", 400, "InvalidParams"),
            (Function, """{"FunctionName":"SetVP","FunctionParameter":"{"}""", 400, "InvalidParams"),
            (Function, Board("""{"StatisticName":"\u0000"}"""), 400, "InvalidParams"),
            (Function, Board("""{"StatisticName":"a","MaxResultsCount":-1}"""), 400, "InvalidParams"),
            ("reset-password", "{}", 400, "InvalidParams"),
        ];

        // Post hands the body back, so a failed comparison shows which case it was.
        foreach (var (path, body, status, error) in cases)
            Assert.Equal((body, status, error), await Post(server, path, body, ann.SessionTicket));
        // Several of the refused updates also held a valid entry, such as "a":"1" beside a null in
        // KeysToRemove. Empty data shows that none was applied in part.
        Assert.Empty((await ann.Call(Operations.GetUserData, new())).Data);
    }

    [Fact]
    public async Task No_named_function_fails_on_arguments_of_the_wrong_shape()
    {
        await using var server = await TestServer.Start(options => options.Development = true);
        var ann = await server.Register("Ann");
        // Names of arguments under which functions may look for a value, so that a wrong value
        // gets past the check for a missing one.
        string[] keys =
            ["GameId", "gameId", "PlayerId", "playerId", "Name", "StatisticName", "characterId", "tag", "tournamentId"];
        object?[] values = [null, "", "x", new string('x', 20_000), -1, true, new[] { 1 }, new Empty()];

        foreach (var function in server.Get<ApiRegistry>().FunctionNames)
        {
            // Each of the eight values is sent twice: bare, as the whole argument, and as an
            // object in which every key holds it. That makes sixteen calls for each function.
            foreach (var argument in values.Concat(values.Select(value => keys.ToDictionary(key => key, _ => value))))
            {
                var body = ProtocolJson.Write(new ExecuteCloudScriptRequest(function, argument));
                var answer = await Post(server, "Client/ExecuteCloudScript", body, ann.SessionTicket);
                // A refusal or even a success will do; only a status of 500 or more counts as a
                // failure, and the logged faults then tell its cause.
                Assert.True(answer.Status < 500, $"{function} failed: {string.Join('\n', server.Log.Faults)}");
            }
        }
    }

    [Fact]
    public async Task Only_the_health_check_and_the_sign_ins_work_without_a_valid_ticket()
    {
        await using var server = await TestServer.Start();

        Assert.True(await server.Connect().IsReachable());
        // Null sends no Authorization header at all, while the other sends a ticket that was never
        // issued; both must end in the same 401.
        foreach (var ticket in (string?[])[null, "made-up"])
        {
            foreach (var operation in (string[])["GetTitleData", "GetAccountInfo", "ExecuteCloudScript"])
                Assert.Equal(("{}", 401, "NotAuthenticated"), await Post(server, $"Client/{operation}", "{}", ticket));
        }
    }

    [Fact]
    public async Task A_flood_from_one_player_or_one_address_holds_up_nobody_else()
    {
        // The test's own connections come from loopback, so both loopback forms are named as
        // proxies; only then is the header taken as the client's address.
        await using var server = await TestServer.Start(options =>
        {
            (options.Limits.PlayerCallsPerMinute, options.Limits.AnonymousCallsPerMinute) = (3, 2);
            (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", "127.0.0.1; ::1");
        });
        var (flooder, other) = (await server.Guest(), await server.Guest());

        // Three calls use up the player's allowance and the fourth is refused, while the other
        // player's count is untouched.
        for (var i = 0; i < 3; i++)
            await flooder.Call(Operations.GetTime, new());
        await flooder.Call(Operations.GetTime, new()).Fails(ErrorCode.TooManyRequests);
        await other.Call(Operations.GetTime, new());

        await SignInFrom("192.0.2.1");
        await SignInFrom("198.51.100.1, 192.0.2.1");
        await SignInFrom("198.51.100.2, 192.0.2.1").Fails(ErrorCode.TooManyRequests);
        await SignInFrom("192.0.2.2");

        async Task SignInFrom(string addresses)
        {
            using var proxy = new Proxy(("X-Forwarded-For", addresses));
            // A new client has no ticket, so the call counts against the address and not against a
            // player.
            using var client = new BackendClient(server.Address, proxy);
            await client.Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
        }
    }

    /// <summary>
    /// Gives the body back unchanged with the status and the error name, which is null for a 200.
    /// Every answer has to be JSON, a success included.
    /// </summary>
    private async Task<(string Body, int Status, string? Error)> Post(TestServer server, string path, string body, string? ticket)
    {
        // Latin-1, so that a case can hold a byte that is not UTF-8.
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Address, path));
        request.Content = new ByteArrayContent(Encoding.Latin1.GetBytes(body));
        request.Headers.Authorization = ticket is null ? null : new AuthenticationHeaderValue("Bearer", ticket);
        using var response = await http.SendAsync(request);
        var answer = JsonElement.Parse(await response.Content.ReadAsStringAsync());
        if (response.StatusCode == HttpStatusCode.OK)
            return (body, 200, null);

        var error = answer.GetProperty("error").GetString();
        // The name and the number of an error are sent separately; this holds them to the same
        // member of ErrorCode.
        Assert.Equal(error, ((ErrorCode)answer.GetProperty("errorCode").GetInt32()).ToString());
        Assert.NotEmpty(answer.GetProperty("errorMessage").GetString()!);
        return (body, (int)response.StatusCode, error);
    }
}
