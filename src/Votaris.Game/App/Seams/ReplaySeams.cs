namespace Votaris.Game.App;

/// <summary>Replays a resolved turn district by district.</summary>
public interface ITurnReplay
{
    bool summaryCompleted { get; }

    /// <summary>The board is ready to be listened to.</summary>
    void Init(CountryModel countryModel);

    /// <summary>Calls <paramref name="onStart"/> before it returns.</summary>
    void TriggerUnifiedSummary(Action onStart);

    void OnSkipButtonClicked();

    void Reset();
}
