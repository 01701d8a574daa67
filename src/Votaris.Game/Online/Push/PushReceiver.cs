using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>
/// This device's end of the push service. While a player is linked it keeps a line to the server, and hands each push over
/// once; the server keeps a push until then, so none is lost by quitting or by a broken line.
/// </summary>
public sealed class PushReceiver : Component
{
    private const float FirstRetry = 5, LongestRetry = 120;

    /// <summary>A push that another instance of the server took wakes nobody, so the device also asks now and then.</summary>
    private const float CheckInterval = 60;

    /// <summary>Gives each push that has waited its whole time in the banner.</summary>
    private const float BacklogInterval = 7;

    private readonly Queue<(PushMessage Message, bool IsLive)> waiting = [];
    private readonly HashSet<long> queued = [], handedOver = [];
    private HubLine? line;
    private string? userId;
    private float retryDelay, untilNextCall, untilNextOfBacklog;

    public event Action? Registered;

    public event Action<string>? RegistrationFailed;

    /// <summary>Carries the JSON of a <see cref="PushNotificationReceivedPayloadAndroid"/>.</summary>
    public event Action<string>? Received;

    /// <summary>Makes this device receive the pushes of the player whose session is open.</summary>
    public void SetUserId(string playerId)
    {
        (userId, retryDelay) = (playerId, FirstRetry);
        Connect();
    }

    public void SetTag(string name, string value)
    {
        line?.Call<bool>(Hubs.SetTag, [name, value], _ => { });
        if (name == Pushes.UserTag && value.Length == 0)
            Stop();
    }

    /// <summary>Fetches what waits at the server, without having been woken.</summary>
    public void CheckForMessages() => Collect(isLive: true);

    protected override void Update(float deltaTime)
    {
        if (userId is null)
            return;

        untilNextCall -= deltaTime;
        untilNextOfBacklog -= deltaTime;
        if (line is null && untilNextCall <= 0)
            Connect();
        else if (line is not null && (line.TakeWake() || untilNextCall <= 0))
            CheckForMessages();

        bool isStartingUp = TryGet<SplashPage>() is { HasLoaded: false };
        if (!isStartingUp && untilNextOfBacklog <= 0 && waiting.TryDequeue(out var next))
            HandOver(next.Message, next.IsLive);
    }

    protected override void OnDestroy() => Stop();

    private void Connect()
    {
        HangUp();

        // The next sign-in links the device again.
        if (this.Backend.PlayerId != userId)
        {
            Stop();
            return;
        }

        line = new HubLine(this, Hubs.Push, OnLost);
        line.Call<bool>(Hubs.Link, [this.Backend.SessionTicket, this.User.DeviceId], OnLinked);
        Collect(isLive: false);
    }

    private void OnLinked(bool isLinked)
    {
        if (isLinked)
        {
            retryDelay = FirstRetry;
            Registered?.Invoke();
            return;
        }

        Stop();
        RegistrationFailed?.Invoke("The session has ended");
    }

    private void OnLost(string reason)
    {
        HangUp();
        (untilNextCall, retryDelay) = (retryDelay, Math.Min(2 * retryDelay, LongestRetry));
        RegistrationFailed?.Invoke(reason);
    }

    private void Collect(bool isLive)
    {
        if (line is null)
            return;

        untilNextCall = CheckInterval;
        line.Call<List<PushMessage>>(Hubs.Collect, [], messages =>
        {
            foreach (var message in messages)
            {
                if (handedOver.Contains(message.Id))
                    Acknowledge(message);
                else if (queued.Add(message.Id))
                    waiting.Enqueue((message, isLive));
            }
        });
    }

    private void HandOver(PushMessage message, bool isLive)
    {
        untilNextOfBacklog = !isLive && waiting.Count > 0 ? BacklogInterval : 0;
        handedOver.Add(message.Id);
        Acknowledge(message);
        Received?.Invoke(ProtocolJson.Write(
            new PushNotificationReceivedPayloadAndroid(message.Title, isLive, onStart: false, new(message.GameId))));
    }

    private void Acknowledge(PushMessage message) => line?.Call<bool>(Hubs.Acknowledge, [message.Id], _ => { });

    private void Stop()
    {
        HangUp();
        userId = null;
    }

    private void HangUp()
    {
        line?.Close();
        line = null;
        waiting.Clear();
        queued.Clear();
    }
}
