using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Rules.AI;

public sealed partial class AiVine
{
    public delegate void OnCommit();

    private (PlayerModel Player, CountryModel Country, AIContext Context)? seat;
    private AITurnAgent? agent;

    public event OnCommit? OnCommitEvent;

    private (PlayerModel Player, CountryModel Country, AIContext Context) Seat =>
        seat ?? throw new InvalidOperationException("The planner has not been initialised.");

    /// <summary>Seats the planner, as the normal opponent, each time a match is entered; after the board's own set-up.</summary>
    /// <param name="onCommit">The match driver's listener, which takes the place of any earlier one.</param>
    public void Initialize(PlayerModel player, CountryModel country, AIContext context, OnCommit? onCommit = null)
    {
        seat = (player, country, context);
        agent = null;
        name = player.Id;
        OnCommitEvent = onCommit;
        Watch(country);

        context.ResetStrategies();
        if (aiCoreType == AITYPE.Undecided)
            aiCoreType = context.AI_SELECTED_TYPE_DICT.GetValueOrDefault(player.Id);
    }

    /// <summary>Makes this the hard opponent.</summary>
    public void CreateAdvancedAIAgent(AITurnAgent agent)
    {
        this.agent = agent;
        agent.Init(agent.levelData);
    }

    /// <summary>Opens the player's turn. The hard opponent starts to search; the normal one waits until it must commit.</summary>
    public void Plan(PlayerModel player, CountryModel country)
    {
        seat = (player, country, Seat.Context);
        agent?.GenerateNextTurn(country.Match);
    }

    public void CommitStandardAITurn()
    {
        var (player, country, context) = Seat;
        var turn = new RuleBasedTurn(this, player, country, context.Random);
        if (aiCoreType == AITYPE.Undecided)
            ChooseStrategy();

        turn.PlanAccordingToStrategy();
        lostState.Clear();
        tiedState.Clear();
        Commit();
    }

    public void CommitComplexAITurn(ITurn? turn)
    {
        var searched = (AITurn?)turn;
        Seat.Country.Log?.Info($"CommitComplexAITurn: {RulesJson.WriteIndented(searched)}");
        searched?.Record(Seat.Player, Seat.Country);
        Commit();
    }

    private void ChooseStrategy()
    {
        aiCoreType = Seat.Context.DrawStrategy();
        Seat.Country.Log?.Info(
            $"*************AI Strategy Type: {aiCoreType} chosen for: {Seat.Player.characterId}*****************");
    }

    private void Commit()
    {
        Seat.Player.isCommitted = true;
        OnCommitEvent?.Invoke();
    }
}
