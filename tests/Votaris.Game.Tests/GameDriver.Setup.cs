using Votaris.Game.Menus;

namespace Votaris.Game.Tests;

// From the party menu to a match, by real input.
public sealed partial class GameDriver
{
    public UICandidatesPagination Pager => Get<CandidateDetailsView>().candidatesPagination;

    /// <summary>The card that the pager shows.</summary>
    public UICandidateCell Card => Pager.FocusedCard ?? throw new DriverException("No candidate's card is showing.");

    /// <summary>Clicks a poster in the strip that is in front, and waits for the candidate's card.</summary>
    public void OpenCard(string candidateId)
    {
        Click(Poster(candidateId).button);
        Settle();
    }

    /// <summary>On the open card: picks a running mate's party, then the running mate.</summary>
    public void ChooseRunningMate(string runningMateId)
    {
        var view = Get<ChooseVPView>();
        Click(Card.VPButton.ApplyButton);
        Click(view.FindAll<PartyButton>().Single(button => button.Party == PartyOf(runningMateId)));
        Click(view.list.cells.Single(cell => cell.candidate?.id == runningMateId).button);
        WaitUntil(() => Card.vpCandidate?.id == runningMateId && !Modal.IsActive, what: "the running mate to be stored");
    }

    /// <summary>From the party menu: party, candidate, running mate, and the button that leads on, whatever it reads.</summary>
    public void ChooseCandidate(string candidateId = "marisol-teague", string? runningMateId = null)
    {
        ChooseParty(PartyOf(candidateId));
        var menu = WaitForMenu<ChooseYourCandidateMenu>();
        WaitUntil(() => menu.FindAll<UIChooseYourCharacterCell>().Any(cell => cell.candidate?.id == candidateId),
            what: $"the poster of {candidateId}");
        OpenCard(candidateId);
        if (runningMateId is not null)
            ChooseRunningMate(runningMateId);
        Click(Card.chooseButton);
        Click(menu.buttonCurrentActionButton);
    }

    public void AddOpponent(string candidateId)
    {
        var menu = WaitForMenu<SinglePlayerMenu>();
        Click((menu.firstAvailableSlot ?? menu.selectors[^1]).icon);
        OpenCard(candidateId);
        Click(Card.chooseButton);
        Settle();
    }

    /// <summary>Seats one more person in the pass-and-play menu.</summary>
    public void AddLocalPlayer(string candidateId, string? runningMateId = null)
    {
        Click(WaitForMenu<PassAndPlayMenu>().firstAvailableSlot!.icon);
        ChooseCandidate(candidateId, runningMateId);
        WaitForMenu<PassAndPlayMenu>();
    }

    /// <summary>From the dashboard to the filled seats. <see cref="StartMatch"/> goes on from there.</summary>
    public SinglePlayerMenu SetUpSinglePlayer(string mapId, string candidateId, params string[] opponentIds)
    {
        ChooseMode("Play now", mapId);
        ChooseCandidate(candidateId);
        foreach (string opponentId in opponentIds)
            AddOpponent(opponentId);
        return WaitForMenu<SinglePlayerMenu>();
    }

    /// <inheritdoc cref="SetUpSinglePlayer"/>
    public PassAndPlayMenu SetUpPassAndPlay(string mapId, params string[] candidateIds)
    {
        ChooseMode("Pass and play", mapId);
        ChooseCandidate(candidateIds[0]);
        foreach (string candidateId in candidateIds[1..])
            AddLocalPlayer(candidateId);
        return WaitForMenu<PassAndPlayMenu>();
    }

    /// <summary>Clicks the start button, and waits until the first turn has begun.</summary>
    public CurrentLevelData StartMatch()
    {
        Click("Start game");
        WaitForFirstTurn();
        return Match;
    }

    public void WaitForFirstTurn() => WaitUntil(
        () => Main.MainMenu.complete && !Get<LoadingScreen>().IsVisible
            && Board.PlayPhase == CountryModel.PlayPhaseEnum.PLAY_WAITING,
        seconds: 20, "the first turn");

    private string PartyOf(string candidateId) => Library.GetCandidate(candidateId)!.partyName;

    private UIChooseYourCharacterCell Poster(string candidateId) =>
        OpenMenu!.FindAll<UIChooseYourCharacterCell>().Single(cell => cell.candidate?.id == candidateId);
}
