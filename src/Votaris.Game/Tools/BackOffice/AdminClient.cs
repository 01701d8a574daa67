using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Game.Tools;

/// <summary>A failed request of the back office: its text is what the operator is shown.</summary>
public sealed class AdminException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Posts to the server's administrative and server interfaces, with the operator's key in a header. The key is never logged.
/// </summary>
public sealed class AdminClient : IDisposable
{
    /// <summary>A server without a secret key answers that its operators' addresses do not exist.</summary>
    public const string SwitchedOff =
        "This server has no secret key, so it takes no operators. Start the back office with --server and a server that has one.";

    /// <summary>Without --server the back office reaches the game's own server, which never has a key.</summary>
    public const string BuiltIn =
        "The back office needs a shared server: start it with --server and the address of a server that has a secret key "
        + "(SecretKey in its settings). Without --server it reaches the game's built-in server, which takes no operators.";

    private readonly HttpClient http;

    /// <param name="network">Connections to share; its owner disposes of it.</param>
    public AdminClient(HttpMessageHandler? network = null)
    {
        http = network is null ? new HttpClient() : new HttpClient(network, disposeHandler: false);
        http.Timeout = TimeSpan.FromSeconds(30);
    }

    /// <summary>An address below the server's, whether or not the server's ends in a slash.</summary>
    public static Uri At(Uri server, string path) =>
        new(new Uri(server.AbsoluteUri.EndsWith('/') ? server.AbsoluteUri : server.AbsoluteUri + "/"), path.TrimStart('/'));

    /// <returns>The answer's "data".</returns>
    public async Task<JsonElement> Post(Uri address, object body, string secretKey)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, address);
        request.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(body));
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        request.Headers.Add(OperatorKey.Header, secretKey);
        using var answer = await Get(() => http.SendAsync(request)).ConfigureAwait(false);
        var text = await answer.Content.ReadAsStringAsync().ConfigureAwait(false);
        var document = Parse(text);
        if (answer.StatusCode == HttpStatusCode.NotFound)
            throw new AdminException(SwitchedOff);
        if (!answer.IsSuccessStatusCode)
            throw new AdminException(document is { } refusal && refusal.TryGetProperty("errorMessage", out var message)
                ? message.GetString() ?? ""
                : $"The server answered {(int)answer.StatusCode} {answer.ReasonPhrase}");
        return document is { ValueKind: JsonValueKind.Object } envelope && envelope.TryGetProperty("data", out var data)
            ? data
            : throw new AdminException("The server's answer could not be read");
    }

    /// <summary>A GET to another service, such as the geocoder.</summary>
    public async Task<JsonElement> GetJson(Uri address)
    {
        using var answer = await Get(() => http.GetAsync(address)).ConfigureAwait(false);
        var text = await answer.Content.ReadAsStringAsync().ConfigureAwait(false);
        if (!answer.IsSuccessStatusCode)
            throw new AdminException($"The service answered {(int)answer.StatusCode} {answer.ReasonPhrase}");
        return Parse(text) ?? throw new AdminException("The service's answer could not be read");
    }

    public void Dispose() => http.Dispose();

    private static async Task<HttpResponseMessage> Get(Func<Task<HttpResponseMessage>> send)
    {
        try
        {
            return await send().ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            throw new AdminException("The server could not be reached", e);
        }
    }

    private static JsonElement? Parse(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
