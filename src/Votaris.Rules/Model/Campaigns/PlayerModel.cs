using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Votaris.Rules.AI;
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

/// <summary>One player's campaign. Names that say "hours" hold whole dollars.</summary>
/// <remarks>Everything that is stored is declared in this file, in the order of the stored form.</remarks>
public sealed partial class PlayerModel
{
    /// <summary>The base money of every turn.</summary>
    public const int DEFAULT_HOURS = 250_000;

    [AllowNull] public PlayableCharacter player { get; set => field = value ?? new(); } = new();
    public int TotalHoursSpent { get; set; }

    /// <summary>Seconds spent in the match screen.</summary>
    public long TotalPlayTime { get; set; }

    /// <summary>Ranking points when the match was set up; -1 for a player without a rank.</summary>
    public int RankingPoints { get; set; } = -1;
    public PartyCandidateBonus? partyCandidateBonus { get; set; }
    public List<Boost>? UsedBoosts { get; set; } = [];

    /// <summary>The debates this player has finished or left.</summary>
    public List<Debate> Debates { get; set; } = [];
    public TurnSpending campaignSpend { get; set; } = [];

    /// <summary>Votes held after each turn, from turn 1 on.</summary>
    public List<int> turnElectoralCount { get; set; } = [];
    public OrderedDictionary<string, int> playerPositions { get; set; } = [];

    /// <summary>Electoral votes, or delegates on a primary map.</summary>
    public int votes { get; set; }
    public bool isAI { get; set; }
    [JsonConverter(typeof(PlannerConverter))] public AiVine? aiPlanner { get; set; }
    public bool isForfeited { get; set; }
    public List<PrimaryRoundModel> primaryRoundsWon { get; set; } = [];

    /// <summary>The seat, from 0.</summary>
    public int PlayerIndex { get; set; }

    /// <summary>Unspent money of each special-interest group, good only in that group's states.</summary>
    public OrderedDictionary<string, int> sigBonusesCarryOver { get; set; } = [];
    public OrderedDictionary<string, int> previousNationalGroupBonuses { get; set; } = [];
    public OrderedDictionary<string, int> nationalGroupBonuses { get; set; } = [];
    [AllowNull] public string characterId { get; set => field = value ?? ""; } = "";
    [AllowNull] public string partyName { get; set => field = value ?? ""; } = "";

    /// <summary>The running mate's candidate id; empty without one.</summary>
    [AllowNull] public string vpId { get; set => field = value ?? ""; } = "";
    public int BaseHoursRemaining { get; set; } = DEFAULT_HOURS;

    /// <summary>Base money left at the last resolution, until the next turn's money is paid.</summary>
    public int SpendCarryOver { get; set; }
    public bool isCommitted { get; set; }

    /// <summary>What each group led pays per turn.</summary>
    [JsonIgnore] public OrderedDictionary<string, int> sigBonusMaximums { get; set; } = [];
    [JsonIgnore] public OrderedDictionary<string, int> previousSigBonusMaximums { get; set; } = [];

    [JsonIgnore] public string Id => player.playerId;

    /// <summary>A seat kept for an invited person who has not joined yet.</summary>
    [JsonIgnore] public bool IsInvitePlayer => IsInviteId(Id);

    /// <summary>The match in which this player was last seated or registered.</summary>
    [JsonIgnore] public CurrentLevelData? Match { get; internal set; }

    private IRulesLog? Log => Match?.Log;

    public static bool IsInviteId(string id) => id.Contains('@') || id.StartsWith("invite", StringComparison.Ordinal);

    public bool DidUseBoost(Boost boost) =>
        UsedBoosts?.Exists(used => used.gameMode == boost.gameMode && used.turnNumber == boost.turnNumber) ?? true;

    /// <summary>Adds a boost to the turn's base money, and remembers that it was taken.</summary>
    public void ReceiveBoost(Boost boost)
    {
        BaseHoursRemaining += (int)boost.amount;
        UsedBoosts?.Add(boost);
    }

    public bool CompletedDebate(Debate debate) => Debates.Exists(done => done.TurnNumber == debate.TurnNumber);

    /// <summary>Detaches a computer player's planner from the board.</summary>
    public void Clean()
    {
        if (isAI)
            aiPlanner?.Clean();
    }
}
