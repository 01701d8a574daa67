using Votaris.Game.Account;

namespace Votaris.Game.Menus;

/// <summary>Shows one candidate's card at a time. Only its two neighbours exist besides it, ready to slide in.</summary>
public sealed partial class UICandidatesPagination : Node
{
    public const int CellWidth = 1160;
    public const int CellSeparation = 80;

    private readonly CandidateDetailsView view;
    private IReadOnlyList<Candidate> candidates = [];
    private int indexOfFocusedCandidateInCellList;
    private bool isInteractable = true;
    private bool isShown;

    /// <summary>Raised with true whenever a candidate is shown, and with false when the pager hides.</summary>
    public event Action<bool>? OnCandidateDisplayChange;

    public int currentIndex { get; private set; }

    public Candidate? nextCandidate => candidates.ElementAtOrDefault(currentIndex + 1);

    public Candidate? previousCandidate => candidates.ElementAtOrDefault(currentIndex - 1);

    public UICandidateCell? FocusedCard => candidatesList.cells.ElementAtOrDefault(indexOfFocusedCandidateInCellList);

    /// <summary>Whether the player may swipe, given that there is anyone to swipe to.</summary>
    public new bool IsInteractable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            RefreshSwiping();
        }
    }

    /// <param name="direction">0 to open the pager, 1 for a candidate further on, -1 for one further back.</param>
    public void Show(IReadOnlyList<Candidate> list, Candidate selected, int direction)
    {
        Log.Info($"Show Candidates Details: {selected.id}");
        (candidates, isShown) = (list, true);
        currentIndex = Math.Max(0, list.ToList().IndexOf(selected));
        candidatesList.Populate(list, currentIndex);
        (previousButton.Active, nextButton.Active) = (previousCandidate is not null, nextCandidate is not null);
        closeButton.Active = true;
        OnCandidateDisplayChange?.Invoke(true);

        FocusShownCard(direction);
        if (direction == 0)
        {
            faces.Fill(list);
            AnimateOpening();
        }
        else
        {
            // The cards have been dealt anew, and each needs its own candidate's running mate again.
            SetVLocalVps();
        }

        faces.Mark(currentIndex);
        RefreshSwiping();
    }

    public void Next() => Page(nextCandidate);

    public void Previous() => Page(previousCandidate);

    public void Hide(bool animated)
    {
        bool wasShown = isShown;
        isShown = nextButton.Active = previousButton.Active = closeButton.Active = false;
        RefreshSwiping();
        if (animated && wasShown)
            AnimateHiding();
        else
            PutAway();

        foreach (var card in candidatesList.cells)
            card.OnLostFocus();
        OnCandidateDisplayChange?.Invoke(false);
    }

    public void Close()
    {
        Hide(animated: true);
        view.ClosedWithoutChoice();
    }

    /// <summary>Gives every card the running mate stored for its candidate. The primaries know none.</summary>
    public void SetVLocalVps()
    {
        foreach (var card in candidatesList.cells)
            card.SetVP(this.Maps.IsClassicMode ? Get<InventoryManager>().GetVPCandidate(card.candidate!.id) : null);
    }

    private void Page(Candidate? target)
    {
        if (isAnimatingSwap || !isShown)
            return;

        if (target is null || target == candidates[currentIndex])
            SlideBack();
        else
            Show(candidates, target, Math.Sign(candidates.ToList().IndexOf(target) - currentIndex));
    }

    private void FocusShownCard(int direction)
    {
        if (candidatesList.CellsCount == 1)
            Log.Info("Single candidate detail view");

        // The card that leaves starts from where the drag has left it.
        float deltaPosition = RestingPosition - StripPosition;
        indexOfFocusedCandidateInCellList = Math.Min(currentIndex, 1);
        if (direction == 0)
            StopSliding();
        else
            SlideIn(from: RestingPosition + direction * CellStep - deltaPosition);

        foreach (var card in candidatesList.cells)
            card.OnLostFocus();
        FocusedCard?.OnFocus();
        FocusedCard?.OnBecomeVisible();
    }

    private void PutAway()
    {
        Reset();
        pages.Scale = Vector2.Zero;
        view.SetVisible(false);
        candidatesList.Clean();
        OnCandidateDisplayChange?.Invoke(false);
    }
}
