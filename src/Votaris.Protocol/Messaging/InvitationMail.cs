using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Votaris.Protocol;

/// <summary>The mail that invites a friend to a game. The server sends it; the host is shown the same text beforehand.</summary>
public static partial class InvitationMail
{
    public const string TemplateId = "3c8e5f60-91b2-4d7a-b4c3-5e0a7d2f1968";
    public const string Subject = "Votaris Game Invitation!";
    public const string ChallengerTag = "{challenger}", UrlTag = "{url}", GameIdTag = "{gameId}";

    public const string Template = """
        {challenger} is running for President, and challenges you to a game of Votaris.

        Open this link to take your seat:
        {url}

        Or choose Play friends in the game, and join with the code {gameId}.

        See you on the campaign trail!
        """;

    public static OrderedDictionary<string, string[]> Substitutions(string challenger, string gameId) => new()
    {
        [ChallengerTag] = [challenger],
        [UrlTag] = [GameLinks.To(gameId)],
        [GameIdTag] = [gameId.ToUpperInvariant()],
    };

    /// <summary>In one pass, so that a name which looks like a tag stays a name.</summary>
    public static string Fill(string challenger, string gameId)
    {
        var values = Substitutions(challenger, gameId);
        return Tag().Replace(Template, tag => values[tag.Value][0]);
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Tag();
}

/// <param name="Headers">The JSON text of <see cref="MailHeaders"/>.</param>
public sealed record SendMailRequest(string to, [property: JsonPropertyName("x-smtpapi")] string Headers);

/// <summary>Names a template, and the values for its tags.</summary>
public sealed record MailHeaders(OrderedDictionary<string, string[]> sub, MailHeaders.Filters filters)
{
    public sealed record Filters(Templates templates);

    public sealed record Templates(Settings settings);

    public sealed record Settings(int enable, string template_id);
}
