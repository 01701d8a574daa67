/*
 * Shows the end of a match as a row of cards, one for each player, in order of finish.
 * ViewWillAppear sets the title and then calls the base, which clears the old cards and calls
 * Populate. Populate sorts the players, works out how far each card steps down and builds it
 * through AddPlayer. Continue only starts the fade; EndGameQuit waits for the out animation to
 * complete.
 */
namespace Votaris.Game.Results;

/// <summary>The summary of a whole match: the players' cards step down from first place to last, and Continue leaves.</summary>
public sealed class GameSummaryView() : SummaryView(MatchLayout.Order.Victory, "How the race ended")
{
    private const int StepDown = 40;

    /// <summary>How far each card stands below the first.</summary>
    public List<int> rankShift { get; } = [];

    public override void ViewWillAppear(object? optionalData = null)
    {
        // With no president the title keeps the text it already had.
        if (this.Match.president is { } president)
            title.Text = this.Match.isPassAndPlay || president.Id == this.ActingPlayer?.Id ? "VICTORY" : "DEFEAT";
        header.PlayHeaderIn();
        base.ViewWillAppear(optionalData);
    }

    public override void Populate()
    {
        rankShift.Clear();
        int place = 0;
        // False sorts before true, so the president comes first whatever the votes, then those who
        // did not forfeit, then the higher counts. With no president the first key is the same for
        // everybody and the other two decide.
        var standings = gameManager.GetPlayers()
            .OrderBy(player => player.Id != this.Match.president?.Id)
            .ThenBy(player => player.isForfeited)
            .ThenByDescending(player => player.votes)
            .ToList();
        foreach (var (index, player) in standings.Index())
        {
            // The first two are never level. Below them, equal votes share a place.
            bool isLevel = index >= 2 && player.votes == standings[index - 1].votes;
            // Votes of 300, 120, 60, 60 and 10 give shifts of 0, 40, 80, 80 and 120. The place
            // advances only when a new step is used, so a tie leaves no gap below it.
            rankShift.Add(isLevel ? rankShift[^1] : StepDown * place++);
            AddPlayer(player, rankShift[^1]);
        }

        AdjustScrollHeight();
        animController.SummaryInit(cells);
    }

    public override void NextButtonTapped()
    {
        SetVisibleWithFade(false, FadeSeconds, reverse: true);
        this.Level.camera.Zoom = 1;
    }

    public override void ViewWillDissappear()
    {
        header.PlayHeaderOut();
        continueButton.Interactable = false;
        base.ViewWillDissappear();
    }

    public override void OnOutAnimComplete()
    {
        base.OnOutAnimComplete();
        this.Main.EndGameQuit();
    }

    private void AddPlayer(PlayerModel player, int shift)
    {
        var cell = AddCard();
        cell.StandingShift(shift);
        cell.Setup(player, player.votes, player.TotalHoursSpent, victoryView: true);
        cell.RemoveConflicts();
        LoadCurrentPlayerGroups(cell, player);
    }

    private void LoadCurrentPlayerGroups(UIVictoryDetailsPlayerCell cell, PlayerModel player)
    {
        var board = this.Board;
        foreach (var (key, bonus) in player.GetSigBonusesAtStartOfTurn())
        {
            // A key that the board does not list adds nothing to the card.
            if (board.sigList.TryGetValue(key, out var group))
                cell.AddSigGroup(group, bonus, plusVisible: false, minusVisible: false, tween: false);
        }

        foreach (var (key, bonus) in player.nationalGroupBonuses)
        {
            if (board.nationalList.TryGetValue(key, out var group))
                cell.AddNationalGroup(group, bonus, plusVisible: false, minusVisible: false, tween: false);
        }
    }
}
