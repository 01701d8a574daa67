using Votaris.Game.Menus;
using Votaris.Rules.AI;
using Votaris.Rules.Content;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Tests;

/// <summary>A match on this device, as a set-up menu would have built it.</summary>
public sealed record MatchSetup
{
    public string Map { get; init; } = MapIds.Classic;

    public int Players { get; init; } = 2;

    /// <summary>Otherwise the user has the first seat, and the computer the rest.</summary>
    public bool PassAndPlay { get; init; }

    /// <summary>The searching opponent, with so few candidate turns that it answers at once.</summary>
    public bool Hard { get; init; }

    /// <summary>How many turns the computer plays for every seat before the match is opened.</summary>
    public int Turns { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Has the last word on the match, after those turns.</summary>
    public Action<CurrentLevelData>? Prepare { get; init; }
}

public sealed partial class GameDriver
{
    private GameServer? ownServer;
    private string? lastSave;

    public CurrentLevelData Match => Main.Match;

    public CountryModel Board => Match.countryModel;

    public GamePlay GamePlay => Get<GamePlay>();

    public GameView GameView => Get<GameView>();

    public PlayerModel ActingPlayer => Main.GetCurrentPlayerModel() ?? throw new DriverException("Nobody is planning a turn.");

    /// <summary>Whether this device has a turn to plan, with nothing in the way of End Turn.</summary>
    public bool CanEndTurn => Board.PlayPhase == PlayPhaseEnum.PLAY_WAITING && ReachableButton("End Turn") is not null;

    /// <summary>A guest on a server of its own, on the map of a new match.</summary>
    public static GameDriver InMatch(MatchSetup? setup = null, GameSettings? settings = null)
    {
        var server = new GameServer();
        var game = server.Guest(GameServer.Bare with { Settings = settings ?? new() });
        game.ownServer = server;
        game.OpenMatch(game.NewMatch(setup ?? new()));
        return game;
    }

    /// <summary>Builds a match for the signed-in user, and sets the opponents' level and dice.</summary>
    public CurrentLevelData NewMatch(MatchSetup setup)
    {
        Flags.ADVANCED_AI = setup.Hard;
        Stage.Provide(new AIContext(new Random(setup.Seed)));
        Stage.Provide(AIConfig.Config with { PreferableStatesMax = 4, MaxTurnStates = 3, MaxThinkingTime = 0 });

        var match = ComputerMatch.NewMatch(setup.Map, Field(setup.Map).Take(setup.Players));
        match.saveLocation = $"GAME-{Clock.GetUtcNow().ToFileTime()}.json";
        (match.isPassAndPlay, match.gameMode) = setup.PassAndPlay ? (true, GameMode.PassAndPlay) : (false, GameMode.SinglePlay);
        foreach (var (seat, player) in match.Players.Index())
        {
            string name = setup.PassAndPlay ? $"Player {seat + 1}" : $"AI {seat}";
            player.player = seat == 0 && !setup.PassAndPlay
                ? new() { playerId = Main.UserId!, playerName = Main.Profile.playerName }
                : new() { playerId = name, playerName = name };
        }

        match.offlinePlayers = [.. match.Players];
        using (var computer = new ComputerMatch(match, new Random(setup.Seed), Clock, isHard: _ => false))
        {
            for (int turn = 0; turn < setup.Turns; turn++)
                computer.PlayTurn();
        }

        foreach (var human in match.Players.Where(player => setup.PassAndPlay || player.PlayerIndex == 0))
            (human.isAI, human.aiPlanner) = (false, null);
        setup.Prepare?.Invoke(match);
        return match;
    }

    /// <summary>Loads a match behind the loading screen, enters its map, and lets the bars slide in.</summary>
    public void OpenMatch(CurrentLevelData match)
    {
        var loading = Get<LoadingScreen>();
        (Main.levelData, lastSave) = (match, match.saveLocation);
        loading.ShowLoadingScreen(() =>
        {
            if (Stage.TryGet<MainMenu>() is { } menu)
            {
                menu.LoadGame(loading.HideAndEnterMap);
                return;
            }

            Main.Maps.LoadMap(match.MapId);
            Main.Events.Clear();
            Main.StartRoutine(Get<PlayWrapper>().LoadLevel(match.levelName, loading.HideAndEnterMap));
        });
        WaitUntil(() => Stage.TryGet<GamePlay>() is { OnInit: false });
        Wait(0.6);
    }

    /// <summary>Leaves at once, whatever is on screen, as closing the program would.</summary>
    public void LeaveMatch()
    {
        Main.EndGameQuit();
        Step();
    }

    /// <summary>Opens the last match again from its file.</summary>
    public void ResumeMatch() =>
        OpenMatch(Saves.LoadLevelData(Saves.PathOf(lastSave!)) ?? throw new DriverException("The match has no saved copy."));

    /// <summary>Buys steps on the model, without the panel.</summary>
    public void Spend(string district, int steps = 1)
    {
        for (int step = 0; step < steps; step++)
            ActingPlayer.recordMove(district, 1, Board);
    }

    /// <summary>Presses End Turn. Against the computer, waits until it has committed too.</summary>
    public void EndTurn()
    {
        WaitUntil(() => CanEndTurn);
        Click("End Turn");
        if (!Match.isOnline && !Match.isPassAndPlay)
            WaitForComputer();
    }

    /// <summary>Frames pass faster here than the searches run, so each frame waits for them.</summary>
    public void WaitForComputer() => WaitUntil(() =>
    {
        GamePlay.AIAgentList.ForEach(agent => agent.Wait());
        return Board.PlayPhase != PlayPhaseEnum.PLAY_WAITING;
    });

    /// <summary>Ends the acting player's turn, and goes on to the next one to be planned here.</summary>
    public void PlayTurn()
    {
        ReachPlanning();
        EndTurn();
        ReachPlanning();
    }

    /// <summary>Skips the replay and dismisses all that follows it, until a turn can be planned or the match is over.</summary>
    public void ReachPlanning() => PressOnUntil(() => CanEndTurn || GameView.HasPresentedEnd);

    /// <summary>Presses every Skip and Continue that comes up, until the condition holds.</summary>
    public void PressOnUntil(Func<bool> condition)
    {
        WaitUntil(() =>
        {
            if (condition())
                return true;

            // Looking for buttons costs more than a frame does.
            if (Stage.FrameCount % 10 == 0 && (ReachableButton("Skip") ?? ReachableButton("Continue")) is { } button)
                Click(button);
            return condition();
        }, seconds: 120);
    }

    private static IEnumerable<Candidate> Field(string mapId)
    {
        var all = GameContent.BuiltIn.Candidates;
        return mapId switch
        {
            MapIds.Primary => all.Where(candidate => candidate.democraticPrimarySupport),
            MapIds.PrimaryRep => all.Where(candidate => candidate.republicanPrimarySupport),
            _ => new[] { "marisol-teague", "walter-hollis-crane", "desmond-achebe", "noor-castellane", "june-nakashima" }
                .Select(id => GameContent.BuiltIn.GetCandidate(id)!),
        };
    }

    private ThemedButton? ReachableButton(string caption) => Stage.Root.FindAll<ThemedButton>()
        .FirstOrDefault(button => button.Text.Equals(caption, StringComparison.OrdinalIgnoreCase) && button.IsReachable);
}
