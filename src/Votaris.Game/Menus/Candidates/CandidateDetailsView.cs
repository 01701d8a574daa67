namespace Votaris.Game.Menus;

/// <summary>Hears which candidate the player has chosen on a card.</summary>
public delegate void OnCharacterChosenDelegate(Candidate candidate);

/// <summary>The pager of candidates' cards: for choosing one in the menus, and for a look at a player in a match.</summary>
public sealed class CandidateDetailsView : UIView, IEndGameQuitReceiver
{
    public const int Order = SortOrders.Menus + 500;

    private Action? OnClosed;

    public CandidateDetailsView() : base(Order) => candidatesPagination = Add(new UICandidatesPagination(this));

    public UICandidatesPagination candidatesPagination { get; }

    public OnCharacterChosenDelegate? onCharacterChosenDelegate { get; private set; }

    public bool IsOpen { get; private set; }

    private UIBackButton closeControllerButton => candidatesPagination.closeButton.Binding;

    /// <param name="closed">Called when the view is closed without a choice. Without one, the previous one stays.</param>
    public void Present(
        IReadOnlyList<Candidate> candidates, Candidate selected, OnCharacterChosenDelegate? chosen, Action? closed)
    {
        (OnClosed, onCharacterChosenDelegate) = (closed ?? OnClosed, chosen);
        SetVisible(true);
        candidatesPagination.Show(candidates, selected, direction: 0);
        OnFocus();
    }

    /// <summary>Shows one player's ticket, with nothing to choose.</summary>
    public void PresentViewOnly(Candidate candidate, Candidate? runningMate, Action? closed = null)
    {
        OnClosed = closed;
        Present([candidate], candidate, chosen: null, closed);
        candidatesPagination.FocusedCard?.SetVP(runningMate);
        HideCharacterButtons();
    }

    public void HideCharacterButtons()
    {
        foreach (var card in candidatesPagination.candidatesList.cells)
            card.HideAllButtons();
        candidatesPagination.closeButton.SelectForController();
    }

    public void ClosedWithoutChoice()
    {
        IsOpen = false;
        OnClosed?.Invoke();
    }

    /// <summary>Takes the view away without a word to anyone, because the screen that opened it is going.</summary>
    public void Dismiss()
    {
        if (!IsVisible)
            return;

        Get<ChooseVPView>().Disappear();
        candidatesPagination.Hide(animated: false);
    }

    public void EndGameQuit() => Dismiss();

    public override void OnFocus()
    {
        closeControllerButton.isInteractable = candidatesPagination.IsInteractable = true;
        candidatesPagination.FocusedCard?.OnFocus();
        if (candidatesPagination.FocusedCard is { chooseButton.Active: true } card)
            card.chooseButton.SelectAsDefault();
    }

    public override void OnLostFocus() => closeControllerButton.isInteractable = candidatesPagination.IsInteractable = false;

    public override void SetVisible(bool isVisible)
    {
        base.SetVisible(isVisible);
        IsOpen = closeControllerButton.isInteractable = isVisible;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        candidatesPagination.Hide(animated: false);
    }
}
