namespace Votaris.Game.App;

/// <summary>A link that opened the game, and the part of it that says where it leads.</summary>
public sealed record LinkActivation(string Uri, string RawQueryString);

/// <summary>Hands opened links to the application. One that arrives before anything listens is kept until then.</summary>
public sealed class LinkReceiver
{
    private LinkActivation? waiting;
    private Action<LinkActivation>? listeners;

    public event Action<LinkActivation> LinkActivated
    {
        add
        {
            listeners += value;
            if (waiting is not { } link)
                return;

            waiting = null;
            value(link);
        }
        remove => listeners -= value;
    }

    public void Open(string link)
    {
        var activation = new LinkActivation(link, RawQueryOf(link));
        if (listeners is null)
            waiting = activation;
        else
            listeners(activation);
    }

    /// <summary>The parameter that names a game or an announcement; without one, the link up to its query.</summary>
    private static string RawQueryOf(string link)
    {
        string[] parts = link.Trim().Split('#')[0].Split('?', 2);
        return parts.Skip(1).SelectMany(query => query.Split('&')).FirstOrDefault(parameter =>
            parameter.StartsWith("game=", StringComparison.Ordinal)
            || parameter.StartsWith("announcement", StringComparison.Ordinal)) ?? parts[0];
    }
}
