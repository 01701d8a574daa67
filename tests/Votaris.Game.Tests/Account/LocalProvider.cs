/*
 * Runs a small web site on the loopback address that answers a request with the user's JSON if it
 * bears the one known token, and with 401 otherwise. The same object plays the Facebook and
 * Twitter clients of the device: a login through either hands out that token, which a server
 * pointed at VerifyAddress can then check here. Both clients share the token, the login count and
 * the cancel switch, so a test sets one property and reads one counter for both.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Votaris.Game.Account;

namespace Votaris.Game.Tests.Account;

/// <summary>An identity provider with one user: the device's clients, and the address that verifies tokens.</summary>
internal sealed class LocalProvider : IFacebookClient, ITwitterClient, IDisposable
{
    public const string Token = "token-of-ann";

    private readonly WebApplication site;

    public LocalProvider()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port, so several providers can run at once.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        site = builder.Build();
        site.Run(http =>
        {
            bool isKnown = http.Request.Headers.Authorization == $"Bearer {Token}";
            http.Response.StatusCode = isKnown ? StatusCodes.Status200OK : StatusCodes.Status401Unauthorized;
            return http.Response.WriteAsync(isKnown ? """{"id":"1","username":"ann"}""" : "");
        });
        // Blocks until the site listens, as its urls name the real port only from then on.
        // Task.Run keeps the wait from deadlocking on a caller's synchronization context.
        Task.Run(() => site.StartAsync()).Wait();
    }

    public event Action<bool>? GameShown;

    public Uri VerifyAddress => new(site.Urls.First());

    public string? Email { get; set; }

    public bool UserCancels { get; set; }

    public int Logins { get; private set; }

    public bool IsInitialized { get; private set; }

    public string? AccessToken { get; private set; }

    public TwitterSession? Session => AccessToken is null ? null : new("ann", AccessToken);

    public void CoverGame(bool isCovered) => GameShown?.Invoke(!isCovered);

    public Task Init() => Task.FromResult(IsInitialized = true);

    void ITwitterClient.Init() => IsInitialized = true;

    public Task<string?> FetchDeferredAppLink() => Task.FromResult<string?>("ad://spring?src=x");

    public Task<string> LogInWithReadPermissions(IReadOnlyList<string> permissions)
    {
        Logins++;
        // A cancelled login has already been counted, and leaves AccessToken as it was.
        return UserCancels ? Task.FromException<string>(new IOException("Cancelled")) : Task.FromResult(AccessToken = Token);
    }

    public async Task<TwitterSession> LogIn() => new("ann", await LogInWithReadPermissions([]));

    public Task<string> Get(string query) =>
        Task.FromResult(JsonSerializer.Serialize(new { id = "1", name = "Ann Lee", email = Email }));

    public void LogOut() => AccessToken = null;

    public void Dispose() => Task.Run(() => site.DisposeAsync().AsTask()).Wait();
}
