namespace Votaris.Game.Menus;

/// <summary>Remembers the online game that a link, a notification, a code or a rematch has asked for.</summary>
public sealed class MatchmakingManager : Component
{
    /// <summary>A game's id, or one of the two keys by which a push message names a lobby.</summary>
    public string? LaunchGameId { get; private set; }

    /// <summary>The match of a game already joined, on its way from the invite check to being opened.</summary>
    public CurrentLevelData? skipPlayerSelection { get; set; }

    public bool LaunchedWithLink => !string.IsNullOrEmpty(LaunchGameId);

    public bool HasLaunchGameId => LaunchGameId is not null;

    public bool CanHandleInvite => this.User.IsUserLoggedIn() && !this.User.AreAllSaveSlotsUsed;

    public void SetLaunchGameId(string? gameId)
    {
        Log.Info($"Setting Launch GameId {gameId}");
        LaunchGameId = gameId;
    }

    public void ResetLaunchGameId()
    {
        Log.Info("Reset Launch GameId");
        LaunchGameId = null;
    }

    protected override void OnCreate() => ResetLaunchGameId();
}
