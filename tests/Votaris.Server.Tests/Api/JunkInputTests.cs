/*
 * Covers two kinds of broken input: JSON with null entries or repeated keys, and a connection that
 * ends in the middle of a body. The first goes through Post, which returns only the status; the
 * second writes HTTP by hand on a socket, because HttpClient would not stop half way. Both then
 * make an ordinary call to show that the server still answers.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using Votaris.Protocol;

namespace Votaris.Server.Tests.Api;

public sealed class JunkInputTests : IDisposable
{
    /// <summary>
    /// Given to the server as its SecretKey and sent by Post with every request, so that the
    /// Server/ cases are refused for their body and not for a missing key.
    /// </summary>
    private const string Key = "operators-only";

    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose() => http.Dispose();

    [Fact]
    public async Task Null_entries_and_keys_named_twice_are_bad_input_at_every_level()
    {
        await using var server = await TestServer.Start(options => options.SecretKey = Key);
        var ann = await server.Register("Ann");
        // The Server/ operations take the player from the body, while the Client/ ones go by the
        // ticket. The cases place the repetition at the top, in a nested object, in the second
        // item of an array and inside a function's argument, whether sent as JSON or as a string
        // that holds JSON.
        var id = ann.PlayerId;

        (string Path, string Body)[] cases =
        [
            ("Server/UpdatePlayerStatistics", $$"""{"PlayFabId":"{{id}}","Statistics":[null]}"""),
            ("Server/GetPlayerStatistics", $$"""{"PlayFabId":"{{id}}","StatisticNameVersions":[null]}"""),
            ("Server/GetPlayerStatistics", $$"""{"PlayFabId":"{{id}}","StatisticNames":[null]}"""),
            ("Server/GetPlayerStatistics", $$"""{"PlayFabId":"{{id}}","PlayFabId":"{{id}}"}"""),
            ("Client/GetTime", """{"a":1,"a":2}"""),
            ("Client/Logout", """{"a":1,"a":2}"""),
            ("Client/GetTime", """{"a":{"b":1,"b":2}}"""),
            ("Client/GetTime", """{"a":[{"b":1},{"c":1,"c":1}]}"""),
            ("Client/GetUserData", """{"Keys":[null]}"""),
            ("Client/ExecuteCloudScript", """{"FunctionName":"GetServerUTCTime","FunctionParameter":{"x":1,"x":1}}"""),
            ("Client/ExecuteCloudScript", """{"FunctionName":"SetVP","FunctionParameter":"{\"a\":1,\"a\":1}"}"""),
        ];

        // Path and body stand on both sides only to name the case when the status differs.
        foreach (var (path, body) in cases)
            Assert.Equal((path, body, HttpStatusCode.BadRequest), (path, body, await Post(server, path, body, ann.SessionTicket)));

        // The same keys in different objects are no repetition.
        Assert.Equal(HttpStatusCode.OK, await Post(server, "Client/GetTime", """{"a":{"b":1},"c":{"b":1}}""", ann.SessionTicket));
        await ann.Call(Operations.GetTime, new());
    }

    [Fact]
    public async Task A_client_that_hangs_up_mid_body_is_one_line_in_the_log()
    {
        await using var server = await TestServer.Start();

        // Leaving this block closes the socket after 12 of the 1,000 bytes that Content-Length
        // promises, which is the hang-up under test.
        using (var socket = new TcpClient())
        {
            await socket.ConnectAsync(server.Address.Host, server.Address.Port);
            var stream = socket.GetStream();
            // With Expect: 100-continue the client holds its body back until the server asks for
            // it with an interim 100 answer.
            var head = $"POST /Client/LoginWithCustomID HTTP/1.1\r\nHost: {server.Address.Authority}\r\n"
                + "Content-Type: application/json\r\nContent-Length: 1000\r\nExpect: 100-continue\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.FlushAsync();

            // The server asks for the body only once the call has begun to read it: only then does the hang-up fall within it.
            var answer = new byte[64];
            int read = await stream.ReadAsync(answer);
            Assert.StartsWith("HTTP/1.1 100", Encoding.ASCII.GetString(answer, 0, read));
            await stream.WriteAsync(Encoding.ASCII.GetBytes("{\"CustomId\":"));
            await stream.FlushAsync();
        }

        // The web server under it may say more of the connection's end, as the timing of the hang-up has it.
        Assert.True(SpinWait.SpinUntil(() => server.Log.OwnLines.Any(line => line.Contains("aborted request")), TimeSpan.FromSeconds(30)));
        // Lines with "Exception" are taken in as well, so that a hang-up logged as a fault would
        // show as an extra line.
        var lines = server.Log.OwnLines.Where(line => line.Contains("LoginWithCustomID") || line.Contains("Exception")).ToList();
        // The line is compared whole, its closing space included.
        Assert.Equal(["/Client/LoginWithCustomID: aborted request "], lines);

        // The server goes on as before.
        await server.Guest();
    }

    /// <summary>
    /// Sends the ticket, if there is one, and the key together, so one method serves both Client/
    /// and Server/ paths.
    /// </summary>
    private async Task<HttpStatusCode> Post(TestServer server, string path, string body, string? ticket)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Address, path));
        request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        request.Headers.Authorization = ticket is null ? null : new AuthenticationHeaderValue("Bearer", ticket);
        request.Headers.Add("X-SecretKey", Key);
        using var response = await http.SendAsync(request);
        return response.StatusCode;
    }
}
