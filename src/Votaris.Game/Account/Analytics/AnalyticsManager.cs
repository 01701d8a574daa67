/*
 * Turns moments of play into named maps of values and hands them to one or two services.
 * SendSignal copies the map, adds the version and the platform, and feeds Service and then
 * TypedService. RecordInRelease and RecordBackendError reach Service alone. Unless a service has
 * been assigned, the first read of its property creates one that is built on a file in the data
 * folder.
 */
using Values = System.Collections.Generic.OrderedDictionary<string, object>;

namespace Votaris.Game.Account;

/// <summary>Reports how the game is played. Nobody waits for an event, and only a release build sends most of them.</summary>
public sealed partial class AnalyticsManager : Component
{
    public const string VERSION_KEY = "Version";
    public const string PLATFORM_KEY = "Platform";

    private const int MaxErrorLength = 100;

    private static readonly SKColor logColor = new(120, 95, 201);

    /// <summary>Hears every event.</summary>
    public IAnalyticsService Service
    {
        // Created on the first read and then kept, so a service assigned before that read takes
        // the place of the file.
        get => field ??= FileNamed("events.jsonl");
        set;
    }

    /// <summary>Hears only those of <see cref="SendSignal"/>.</summary>
    public ITypedAnalyticsService TypedService
    {
        get => field ??= FileNamed("signals.jsonl");
        set;
    }

    /// <summary>Sends an event to both services, with the version and the platform.</summary>
    public void SendSignal(string eventName, Values values)
    {
        if (!this.Flags.RELEASE_MODE)
            return;

        try
        {
            // A copy, so that the caller's map does not gain the two keys. The indexer overwrites,
            // so a "Version" already in the map is replaced and does not throw as a duplicate
            // would.
            var signal = new Values(values)
            {
                [VERSION_KEY] = GameConstants.RELEASE_VERSION.ToString(),
                [PLATFORM_KEY] = GameConstants.PLATFORM_NAME,
            };
            Log.Info($"[ANALYTICS] - {eventName}".Colored(logColor));
            Log.Info(RulesJson.WriteIndented(signal).Colored(logColor));
            // Both services share one try: if this call throws, the typed service does not get the
            // event.
            Service.CustomEvent(eventName, signal);
            // AnalyticsParameter keeps only long and double as they are, so the bool under "HasVP"
            // arrives here as the text "True" or "False", while Service gets the bool itself.
            TypedService.LogEvent(eventName, [.. signal.Select(entry => new AnalyticsParameter(entry.Key, entry.Value))]);
        }
        catch (Exception exception)
        {
            // The failure ends here, so the caller's next step still runs.
            Log.Warning($"[ANALYTICS] exception {exception.Message}");
        }
    }

    public void SignalGameStart(MenuState gameType, string mapId, int playerCount) =>
        SendSignal(nameof(AnalyticsType.StartGameInfo), new()
        {
            [nameof(SubType.GameType)] = gameType.ToString(),
            [nameof(SubType.NumberOfPlayers)] = PlayerCountValue(playerCount),
            [nameof(SubType.GameMode)] = mapId,
        });

    /// <summary>Also counts towards the candidate's popularity, in every build.</summary>
    public void SignalSelectedCandidate(string candidateId)
    {
        SendSignal(nameof(AnalyticsType.CandidateChosen), new() { [nameof(SubType.Candidate)] = candidateId });
        // Stands outside SendSignal because that returns early when the build is not a release.
        this.Library.UpdateCharacterPopularity(candidateId);
    }

    /// <summary>
    /// No running mate may come as null or as an empty text: both are sent as "" with HasVP false.
    /// </summary>
    public void SendVPCandidateSelection(string? vpId, MenuState gameType) =>
        SendSignal(nameof(AnalyticsType.VPCandidateSelection), new()
        {
            [nameof(SubType.GameType)] = gameType.ToString(),
            [nameof(SubType.VPId)] = vpId ?? "",
            ["HasVP"] = !string.IsNullOrEmpty(vpId),
        });

    /// <summary>Counts a failed call to the server, in every build.</summary>
    public void RecordBackendError(string eventName, string message) => Service.CustomEvent(eventName, new Values
    {
        ["playerId"] = Get<MatchContext>().LocalPlayerId() ?? "",
        ["message"] = message.LimitLength(MaxErrorLength),
    });

    /// <summary>
    /// A count of 4 gives "Four_Players". Two, and each number other than 3, 4 and 5, gives
    /// "Two_Players".
    /// </summary>
    private static string PlayerCountValue(int playerCount) => playerCount switch
    {
        3 => nameof(SubType.Three_Players),
        4 => nameof(SubType.Four_Players),
        5 => nameof(SubType.Five_Players),
        _ => nameof(SubType.Two_Players),
    };

    /// <summary>
    /// Sends the values as they come: nothing is added or logged, and an exception from the service
    /// reaches the caller.
    /// </summary>
    private void RecordInRelease(string eventName, Values values)
    {
        if (this.Flags.RELEASE_MODE)
            Service.CustomEvent(eventName, values);
    }

    private AnalyticsFile FileNamed(string name) =>
        new(Path.Combine(this.Settings.DataFolder, "Analytics", name), Stage.Clock, Log);
}
