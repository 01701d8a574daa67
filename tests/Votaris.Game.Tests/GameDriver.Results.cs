namespace Votaris.Game.Tests;

// Ballots and last screens, by real input.
public sealed partial class GameDriver
{
    public BallotView Ballot => Get<BallotView>();

    public VictoryView Victory => Get<VictoryView>();

    /// <summary>Goes on to the ballot, starts its count, and waits until the result stands.</summary>
    public void CountBallot()
    {
        PressOnUntil(() => Ballot.IsPresenting);
        if (!Match.IsPrimary)
            Click("Continue");
        WaitUntil(() => Ballot.HasResult);
        Wait(0.6);
    }

    /// <summary>Waits until the winner's panel has come down, and returns the ids from first place to last.</summary>
    public string[] WaitForVictory()
    {
        WaitUntil(() => Victory.IsVisible);
        Wait(6.5);
        return [.. Victory.Standings.Select(player => player.Id)];
    }

    /// <summary>Leaves the victory or the end screen.</summary>
    public void LeaveLastScreen()
    {
        Click("Main menu");
        WaitUntil(() => Main.levelData is null, what: "the match to close");
    }
}
