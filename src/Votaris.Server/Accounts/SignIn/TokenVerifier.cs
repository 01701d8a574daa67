/*
 * Turns a social provider's token into a user id and optional username with one HTTP request.
 * Verify refuses unusable input first, then sends the token and reads the JSON answer. A refused
 * token ends in Rejected, an unreachable or failing provider in ProviderNotAvailable, so callers
 * can tell the two apart.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Server.Accounts;

/// <summary>
/// Asks a configured address whose token a social sign-in carries. The token goes as a bearer token in a GET, and the
/// answer is a JSON object with "id" and, where users have one, "username", either at its top or under "data".
/// </summary>
public sealed class TokenVerifier(ILogger<TokenVerifier> log) : IDisposable
{
    private const int MaxTokenLength = 4096, MaxIdLength = 100;

    /// <summary>
    /// Redirects are not followed, so a 302 ends as a failed status below, and the token goes only
    /// to the configured address.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = 64 << 10,
    };

    public static BackendException Rejected() => new(ErrorCode.InvalidProviderToken, "The sign-in could not be verified");

    public async Task<VerifiedUser> Verify(Uri? address, string? token)
    {
        if (address is null)
            throw new BackendException(ErrorCode.ProviderNotAvailable, "This way of signing in is not available on this server");
        // Only visible ASCII passes: a space, a line break or an accented letter is refused before
        // it can reach the header.
        if (token is not { Length: > 0 and <= MaxTokenLength } || token.AsSpan().ContainsAnyExceptInRange('!', '~'))
            throw Rejected();

        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            using var response = await http.SendAsync(request);
            // These three statuses mean that the token was refused. The exception passes the catch
            // below, whose filter does not name its type.
            if (response.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden)
                throw Rejected();

            var answer = await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<Answer>(ProtocolJson.Strict);
            // An object under "data" wins over the top level, even if it lacks an id. A null
            // answer, or an id that is empty or over 100 characters, is rejected.
            return (answer?.data ?? answer) is { id: { Length: > 0 and <= MaxIdLength } id } user
                ? new VerifiedUser(id, user.username)
                : throw Rejected();
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or JsonException)
        {
            log.LogWarning("Tokens cannot be verified at {Host}: {Reason}", address.Host, e.Message);
            throw new BackendException(ErrorCode.ProviderNotAvailable, "The sign-in provider did not answer, please try again");
        }
    }

    public void Dispose() => http.Dispose();

    private sealed record Answer(string? id = null, string? username = null, Answer? data = null);
}

public sealed record VerifiedUser(string Id, string? Username);
