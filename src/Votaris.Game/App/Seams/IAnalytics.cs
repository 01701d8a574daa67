namespace Votaris.Game.App;

/// <summary>The analytics service, as the backend gateway sees it.</summary>
public interface IAnalytics
{
    void CustomEvent(string eventName, Dictionary<string, object?> values);
}
