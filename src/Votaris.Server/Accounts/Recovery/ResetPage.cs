/*
 * Lets a player choose a new password in the browser. The mailed link opens Show, which only
 * checks the token and writes it into a hidden field of the form; the form posts to Submit, which
 * checks the input and has PasswordRecovery make the change. Both count the request with the
 * limiter before doing anything else. Every page goes out through Write, which sets the shared
 * layout and headers.
 */
using System.Net;
using Votaris.Protocol;

namespace Votaris.Server.Accounts;

/// <summary>The web page behind a recovery link. Opening it changes nothing, since mail scanners open links too.</summary>
internal sealed class ResetPage(PasswordRecovery recovery, CallLimiter limiter) : IRouteModule
{
    public const string Path = "/reset-password";

    /// <summary>
    /// Sent inside each page, because the content policy in Write lets no style sheet or font be
    /// loaded. Barlow therefore shows only where the device has it installed.
    /// </summary>
    private const string Style = """
        body { margin: 0; min-height: 100vh; display: grid; place-items: center; background: #0B1426; color: #F4F6FB;
               font: 17px/1.45 Barlow, system-ui, sans-serif }
        main { box-sizing: border-box; width: min(420px, 92vw); padding: 32px; background: #14213D; border: 1px solid #2E4270;
               border-radius: 14px }
        header { color: #F2B134; font-weight: 700; letter-spacing: .2em }
        h1 { margin: 8px 0 12px; font-size: 28px; line-height: 1.2 }
        p, label { display: block; margin: 12px 0 0; color: #9AA9C7 }
        p[role=alert] { color: #FF8589 }
        input, button { box-sizing: border-box; width: 100%; padding: 12px; border-radius: 10px; font: inherit }
        input { margin-top: 4px; border: 1px solid #2E4270; background: #1E2F55; color: #F4F6FB }
        button { margin-top: 20px; border: 0; background: #F2B134; color: #0B1426; font-weight: 700; cursor: pointer }
        """;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Path, Show);
        routes.MapPost(Path, Submit);
    }

    private async Task Show(HttpContext http)
    {
        limiter.Count(http);
        var token = http.Request.Query["token"].ToString();
        // A valid token here is no promise for later: the link can run out or be used while the
        // form is open, so Submit checks it again through Reset.
        await (await recovery.IsValid(token) ? WriteForm(http, token, problem: null) : WriteExpired(http));
    }

    /// <summary>
    /// The token is spent only by a successful Reset, which comes last. Two passwords that differ,
    /// or one that breaks the rule, bring the form back with the same token, and the link still
    /// works.
    /// </summary>
    private async Task Submit(HttpContext http)
    {
        limiter.Count(http);
        var form = await ReadForm(http.Request);
        var (token, password) = (form["token"].ToString(), form["password"].ToString());
        if (password != form["confirmation"].ToString())
            await WriteForm(http, token, "The two passwords are not the same.");
        else if (!Passwords.IsAcceptable(password))
            await WriteForm(http, token, Passwords.Rule + ".");
        else if (await recovery.Reset(token, password))
            await Write(
                http, HttpStatusCode.OK, "Password changed", "<p>Go back to the game and sign in with your new password.</p>");
        else
            await WriteExpired(http);
    }

    private static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        try
        {
            // Only the encoding that the page's own form uses is read; parameters such as a
            // charset do not matter. A multipart body or a missing content type falls through to
            // the refusal at the end.
            if (request.GetTypedHeaders().ContentType?.MediaType == "application/x-www-form-urlencoded")
                return await request.ReadFormAsync();
        }
        catch (Exception e) when (e is InvalidDataException or NotSupportedException)
        {
            throw BackendException.Invalid("The form is malformed");
        }

        throw BackendException.Invalid("A form was expected");
    }

    /// <summary>
    /// One text covers unknown, used and outdated tokens, since IsValid and Reset do not tell them
    /// apart.
    /// </summary>
    private static Task WriteExpired(HttpContext http) => Write(http, HttpStatusCode.BadRequest, "This link no longer works",
        "<p>It has been used, or is more than an hour old. You can ask for a new one on the game's sign-in screen.</p>");

    /// <summary>
    /// The token comes from the request and is encoded before it enters the page. The problem is
    /// inserted as markup, so pass only fixed text of the server's own.
    /// </summary>
    private static Task WriteForm(HttpContext http, string token, string? problem)
    {
        // The browser's length check is a convenience; Submit applies the rule itself. The blank
        // at the end keeps the attribute's last quote apart from the quotes that close the string.
        var field = $"""type="password" autocomplete="new-password" required minlength="{Passwords.MinLength}" """;
        // The relative action keeps any path prefix in front of the page and drops the query, so
        // the token travels in the form body and not in the address.
        return Write(http, problem is null ? HttpStatusCode.OK : HttpStatusCode.BadRequest, "Choose a new password", $"""
            <form method="post" action=".{Path}">
              {(problem is null ? "" : $"<p role=\"alert\">{problem}</p>")}
              <input type="hidden" name="token" value="{WebUtility.HtmlEncode(token)}">
              <label>New password <input name="password" {field} autofocus></label>
              <label>The same again <input name="confirmation" {field}></label>
              <button>Change password</button>
            </form>
            """);
    }

    /// <summary>
    /// Title and body go into the page unencoded, so callers must encode whatever comes from a
    /// request.
    /// </summary>
    private static Task Write(HttpContext http, HttpStatusCode status, string title, string body)
    {
        var response = http.Response;
        // Status and headers have to be set before the body is written, because writing starts the
        // response.
        response.StatusCode = (int)status;
        response.ContentType = "text/html; charset=utf-8";
        // The page can hold a working token, so no cache may keep it.
        response.Headers.CacheControl = "no-store";
        // The page's address holds the token too; this keeps browsers from passing that address on
        // as the referrer.
        response.Headers["Referrer-Policy"] = "no-referrer";
        // Everything is forbidden except what the page uses: its inline style and posting the form
        // to its own origin. Scripts, images or outside fonts would need an entry here first.
        response.Headers.ContentSecurityPolicy =
            "default-src 'none'; style-src 'unsafe-inline'; form-action 'self'; frame-ancestors 'none'";
        return response.WriteAsync($"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{title} · Votaris</title>
            <style>{Style}</style>
            <main><header>VOTARIS</header><h1>{title}</h1>{body}</main>
            </html>
            """);
    }
}
