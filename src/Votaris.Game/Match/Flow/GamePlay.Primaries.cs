/*
 * Shows the notices that open and close the rounds of a primary. An event starts a routine that
 * waits until the map has been entered, then the turn number is compared with the last turn of
 * each round. The round view comes first, its callback may show the states just closed, and the
 * last callback gives the map the focus.
 */
namespace Votaris.Game.Match;

public sealed partial class GamePlay : INamedEventListener
{
    public void NamedEventHandler(NamedEvent eventName)
    {
        StartRoutine(OnceEntered());

        // The view takes no focus while the match is loading.
        IEnumerable<Wait> OnceEntered()
        {
            yield return Wait.Until(() => !OnInit);
            UpdatePrimaryRounds();
        }
    }

    /// <summary>Announces the first round of a primary, and each later one but the last, which has a notice of its own.</summary>
    public void UpdatePrimaryRounds()
    {
        var board = this.Board;
        if (!board.IsPrimary || board.turnNumber >= board.rounds[^1].round)
            return;

        if (DidTurnClosed(board))
        {
            int index = GetCurrentRound(board);
            if (index > 0)
                level.primaryRoundView.ShowRoundView(index, () => ShowClosedStates(board.rounds[index - 1]));
        }
        else if (board.turnNumber == 1)
        {
            level.primaryRoundView.ShowRoundView(0, FocusMap);
        }
    }

    /// <summary>
    /// With rounds ending at turns 3, 6 and 9, this holds at turn 4, the first turn after a round's
    /// last.
    /// </summary>
    private static bool DidTurnClosed(CountryModel board) => board.rounds.Any(round => round.round + 1 == board.turnNumber);

    /// <summary>
    /// Relies on rounds in ascending order: with ends 3, 6 and 9, turn 4 gives index 1.
    /// </summary>
    private int GetCurrentRound(CountryModel board)
    {
        int index = board.rounds.ToList().FindIndex(round => round.round >= board.turnNumber);
        if (index < 0)
            Log.Error($"Cannot find current round for turn: {board.turnNumber}");
        return index;
    }

    private void ShowClosedStates(PrimaryRoundModel closed) =>
        level.primaryModalView.ShowStatesClosedModal(
            closed.roundName ?? "", closed.closeRoundMessage ?? "", "Continue", FocusMap);

    private void FocusMap() => this.GameView.ChangeFocus(GameView.Viewfocus.map);
}
