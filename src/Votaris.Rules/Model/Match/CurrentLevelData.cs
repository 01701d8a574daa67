using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

/// <summary>The whole state of one match: its settings, its board, its players and its outcome.</summary>
/// <remarks>Everything that is stored is declared in this file, in the order of the stored form.</remarks>
public sealed partial class CurrentLevelData : IJsonOnDeserialized
{
    public const string SceneName = "VotarisGameScene";

    public enum DisplayGameState { STATE_PENDING, STATE_STARTED, STATE_FINISHED }

    public enum TurnType { UNLIMITED, TIMED }

    private CountryModel? board;
    private PlayerModel[]? seats;

    /// <summary>The name of a <see cref="DisplayGameState"/>.</summary>
    public string currentState { get; set; } = nameof(DisplayGameState.STATE_PENDING);
    public TurnType turnType { get; set; }

    /// <summary>The length of a timed turn, in seconds.</summary>
    public int turnTime { get; set; }

    /// <summary>Unix seconds on the server's clock, as is <see cref="turnBeginTime"/>.</summary>
    public long gameBeginTime { get; set; }
    public long turnBeginTime { get; set; }

    /// <summary>The name of the match's file, and the key of its copy on the server.</summary>
    public string saveLocation { get; set; } = "";
    public string levelName { get; set; } = "";
    public bool isOnline { get; set; }
    public bool isPassAndPlay { get; set; }
    public bool isPublic { get; set; }

    /// <summary>The players met in a realtime room before the game was created.</summary>
    public bool isPhotonCreated { get; set; }
    public bool isTie { get; set; }
    public bool hadAllPlayersForfeited { get; set; }
    public int countOfPlayersThatCompletedDebate { get; set; }
    public bool hasResetTimerBecauseAllPlayersAnswered { get; set; }
    public bool isTournamentGame { get; set; }

    /// <summary>The start of play in Unix seconds, as text.</summary>
    public string? StartDateTime { get; set; }

    public CountryModel countryModel
    {
        get => board ?? (countryModel = new());
        set => (board = value).JoinMatch(this);
    }

    /// <summary>The id of an online game.</summary>
    public string? SharedGroupId { get; set; }
    public string GAME_VERSION { get; set; } = "1.0";
    public string MapId { get; set; } = "";
    [AllowNull] public string LeagueName { get; set => field = value ?? ""; } = "";
    public GameMode gameMode { get; set; }
    public List<Boost> boosts { get; set; } = [];
    public List<Debate> Debates { get; set; } = [];

    /// <summary>The players still in the match, online ones too, in seat order. Setting them fills the registry anew.</summary>
    public PlayerModel[]? offlinePlayers
    {
        get => seats;
        set
        {
            seats = value;
            GameManager.ReInitializePlayers(Players.Where(player => player is not null));
        }
    }

    /// <summary>The number of seats, filled or not.</summary>
    public int numberOfPlayers { get; set; }
    public bool IsPrimary => MapIds.IsPrimary(MapId);
    public bool IsDebateRound => GetDebate(countryModel.turnNumber) is not null;
    public PlayerModel? president { get; set; }

    /// <summary>
    /// When a device last saved the match, in UTC and by the server's clock where the device knew it; it tells the newer of
    /// two copies. A match that no device has saved, such as the server's, leaves the key out, and so does a file of the
    /// versions before it.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public DateTime? savedAt
    {
        get;
        set => field = value is { Kind: DateTimeKind.Local } local ? local.ToUniversalTime() : value;
    }

    /// <summary>An unstarted match for two, without players.</summary>
    public static CurrentLevelData createDefault(string mapId, DateTimeOffset now, MatchContext? context = null)
    {
        context ??= MatchContext.Default;
        var map = context.Content.GetMap(mapId);
        return new()
        {
            Context = context,
            levelName = SceneName,
            saveLocation = $"GAME-{now.ToFileTime()}.json",
            numberOfPlayers = 2,
            MapId = mapId,
            countryModel = new()
            {
                collegeList = ObjectCopier.Clone(map.collegeList),
                sigList = ObjectCopier.Clone(map.sigList),
                nationalList = ObjectCopier.Clone(map.nationalList),
                houseOfRepresentatives = map.houseOfRepresentativeModel,
                rounds = map.primaryRounds,
                MapId = mapId,
                PlayPhase = CountryModel.PlayPhaseEnum.PLAY_PENDING,
            },
        };
    }

    /// <exception cref="JsonException">The text is no match that this game can open.</exception>
    public static CurrentLevelData FromJson(string json, MatchContext? context = null)
    {
        var match = RulesJson.Read<CurrentLevelData>(json);
        match.Context = context ?? MatchContext.Default;
        return match;
    }

    public static bool IsValidSaveLocation([NotNullWhen(true)] string? name) => name is not null && SaveName().IsMatch(name);

    /// <summary>Moves the match to the save name that another holds for it; an absent or invalid name changes nothing.</summary>
    public void TakeSaveLocation(string? name)
    {
        if (IsValidSaveLocation(name))
            saveLocation = name;
    }

    public string ToJson() => RulesJson.Write(this);

    // A match may come from another player, and these names go on to pick a file, a scene and a map.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!IsValidSaveLocation(saveLocation))
            throw new JsonException("The match's saveLocation is not \"GAME-\", digits and \".json\".");
        if (!SceneName.Equals(levelName, StringComparison.OrdinalIgnoreCase))
            throw new JsonException("The match names an unknown scene.");
        if (!MapIds.All.Contains(MapId) || !MapIds.All.Contains(countryModel.MapId))
            throw new JsonException("The match names an unknown map.");
        if (Players.Any(player => player is null))
            throw new JsonException("The match's list of players has a hole in it.");

        // The keys come in any order, and the players' figures need the board.
        offlinePlayers = seats;
    }

    [GeneratedRegex(@"\AGAME-[0-9]+\.json\z")]
    private static partial Regex SaveName();
}
