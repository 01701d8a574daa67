using Votaris.Rules.Model;

namespace Votaris.Rules.AI;

/// <summary>A computer player's planner. What it has decided and what it remembers is saved with its player.</summary>
public sealed partial class AiVine
{
    public enum AITYPE { Undecided, National, Sig, BigState, Dynamic }

    private CountryModel? watched;

    /// <summary>The id of the planner's player.</summary>
    public string? name { get; set; }
    public string? aiSigTarget { get; set; }
    public List<string>? aiNatGroupTargetList { get; set; }

    /// <summary>Districts whose lead was lost since the last planned turn.</summary>
    public List<string> lostState { get; set; } = [];

    /// <summary>Districts in which a move bounced since the last planned turn.</summary>
    public List<string> tiedState { get; set; } = [];
    public AITYPE aiCoreType { get; set; }
    public AITYPE aiCurrentType { get; set; }
    public float timeLimit { get; set; } = 10;
    public int searchDepth { get; set; } = 2;

    /// <summary>Starts remembering the bounces and lost leads that a board reports.</summary>
    public void Watch(CountryModel country)
    {
        Clean();
        watched = country;
        country.OnMoveBounced += RecordTie;
        country.OnNewLeader += RecordNewLeader;
    }

    public void Clean()
    {
        watched?.OnMoveBounced -= RecordTie;
        watched?.OnNewLeader -= RecordNewLeader;
        watched = null;
    }

    public void RecordTie(string district, int position, List<string> players)
    {
        if (name is not null && players.Contains(name))
            tiedState.Add(district);
    }

    public void RecordNewLeader(string district, string newLeader, string oldLeader, int newPosition)
    {
        if (oldLeader == name)
            lostState.Add(district);
    }
}
