using System.Text.Json;
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>Links the device to its player, turns a push into a banner or an opened game, and invites others by push.</summary>
public sealed partial class PushNotificationManager : Component
{
    public const string TO_LOBBY_ACTION_KEY = Pushes.ToLobby;
    public const string TO_LOBBY_TOURNAMENT_ACTION_KEY = Pushes.ToTournamentLobby;

    private bool hasReportedOpening;

    /// <summary>Carries the push's title and its game id.</summary>
    public event Action<string, string?>? OnGameNotificationOpenedApp;

    /// <inheritdoc cref="OnGameNotificationOpenedApp"/>
    public event Action<string, string?>? OnGameNotificationReceived;

    /// <summary>For a host whose system can start the game from a push: its payload, until it is handled.</summary>
    public string? launchNotification { get; set; }

    public bool debugMessages { get; set; } = true;

    private PushReceiver Device => Get<PushReceiver>();

    private bool IsOn => this.Flags.PUSHNOTIFICATIONS_ENABLED;

    public void InitPlayerNotifications(string playerId)
    {
        if (!IsOn)
            return;

        Device.SetUserId(playerId);
        this.User.UpdatePlayerLongitude(StatisticNames.Longitude);
        var tournaments = Get<TournamentManager>();

        // A player who has entered the tournament is also found by its neighbours there.
        tournaments.GetCurrentTournament(tournament =>
        {
            if (tournament is null)
                return;

            tournaments.DoesHaveTournamentEntry(tournament, hasEntry =>
            {
                if (hasEntry)
                    this.User.UpdatePlayerLongitude(StatisticNames.TournamentLongitude);
            }, error => Say($"DoesHaveTournamentEntryError {error.ErrorMessage}"));
        }, error => Say($"GetCurrentTournament {error.ErrorMessage}"));
    }

    /// <summary>Unlinks the device.</summary>
    public void ClearUserTag()
    {
        if (IsOn)
            Device.SetTag(Pushes.UserTag, "");
    }

    public void HandleAndroidNotification(string payload)
    {
        Trace($"Push received: {payload} Launch notification held: {launchNotification is not null}");
        if (Parse(payload) is not { } push)
            return;

        string title = push.title ?? "";
        if (push.userdata?.gameId is not { Length: > 0 } gameId)
        {
            OnGameNotificationReceived?.Invoke(title, null);
        }
        else if (launchNotification is not null)
        {
            if (gameId == TO_LOBBY_ACTION_KEY)
                this.Analytics.LogLobbyInviteNotificationOpen();
            this.Matchmaking.SetLaunchGameId(gameId);
            launchNotification = null;
        }
        else if (push.onStart && gameId != TO_LOBBY_ACTION_KEY)
        {
            OnGameNotificationOpenedApp?.Invoke(title, gameId);
        }
        else
        {
            OnGameNotificationReceived?.Invoke(title, gameId);
        }
    }

    protected override void OnStart()
    {
        if (!IsOn)
        {
            Say("Notifications are disabled");
            return;
        }

        Device.Registered += OnRegistered;
        Device.RegistrationFailed += error => Say($"Error while registering to push notifications: {error}");
        Device.Received += HandleAndroidNotification;
    }

    // The server takes events only on a session, so this one waits for the run's first link.
    private void OnRegistered()
    {
        Trace("Registered for push notifications");
        if (hasReportedOpening)
            return;

        hasReportedOpening = true;
        this.Call(Operations.WritePlayerEvent, new("applicationOpened", new() { ["attribute"] = "value" }),
            _ => { }, failure => Trace(failure.ToString()));
    }

    private PushNotificationReceivedPayloadAndroid? Parse(string payload)
    {
        try
        {
            return ProtocolJson.Read<PushNotificationReceivedPayloadAndroid>(payload) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException e)
        {
            Say($"It could not process notification payload: {payload}  Error: {e.Message}");
            return null;
        }
    }

    private void Say(string message) => Log.Info($"[PushNotificationsManager] {message}");

    private void Trace(string message)
    {
        if (debugMessages)
            Say(message);
    }
}
