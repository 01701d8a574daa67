using Votaris.Game.Online;

namespace Votaris.Game.Results;

// Agreeing on a rematch: each player stores an answer, and whoever has asked reads both until they are settled.
public sealed partial class VictoryView
{
    private const float PollSeconds = 2;
    private const string RematchAnswer = "Rematch";

    private CurrentLevelData? oldLevelData;
    private string sourceGameId = "";
    private bool isDeclineLost;

    /// <summary>Goes up with each thing the player asks for, so that answers and polls of the one before are dropped.</summary>
    private int errand;

    public bool wantRematch { get; private set; }

    private RematchController Rematches => Get<RematchController>();

    /// <summary>An online match of two, of whom the user was one.</summary>
    private bool IsDuel =>
        oldLevelData is { isOnline: true, TotalPlayersCount: 2 } && Standings.Any(player => player.Id == this.UserId);

    public void ButtonRematchTapped()
    {
        if (wantRematch)
            return;

        errand++;
        (wantRematch, rematchSpinner.Active, rematchButton.Active, shareButton.Active) = (true, true, false, false);
        SetActiveAllButtons(true);
        continueButton.SelectForController();
        Rematches.SetTag(sourceGameId, wantRematch: true, Still(GetRematchResponse), Failing("Rematch error"));
    }

    public void QuitButtonTapped()
    {
        if (!IsDuel)
        {
            Quit();
            return;
        }

        StopAsking();
        SetActiveAllButtons(false);
        this.DataSync.GetRematchTags(sourceGameId, Still<List<Protocol.RematchTag>>(tags =>
        {
            if (tags.Find(tag => tag.playerId != this.UserId) is { wantRematch: true })
                Ask("Rematch?", "Your opponent requests a rematch!", [RematchAnswer, "Quit"], RematchAnswer, ButtonRematchTapped);
            else
                Quit();
        }), Still<string>(_ => Quit()));
    }

    public void Quit()
    {
        StopAsking();
        SetActiveAllButtons(false);
        if (!IsDuel || isDeclineLost)
        {
            DeclineInPassing();
            QuitToDashboard();
            return;
        }

        // A server that cannot be reached holds the player back once, not for good.
        var fail = Failing("Rematch error");
        Rematches.SetTag(sourceGameId, wantRematch: false, Still(QuitToDashboard), error =>
        {
            isDeclineLost = true;
            fail(error);
        });
    }

    private void OfferRematch() =>
        rematchButton.Active = IsDuel && !wantRematch && Standings is [{ isForfeited: false }, { isForfeited: false }];

    private void GetRematchResponse() => Rematches.GetRematchResponse(sourceGameId, Still<RematchResponse>(response =>
    {
        Log.Info($"GetRematchResponse: {response}");
        switch (response)
        {
            case RematchResponse.NotReady:
                Poll(GetRematchResponse);
                break;
            case RematchResponse.SomeRejected:
                TellRejected();
                break;
            case RematchResponse.AllAccepted:
                this.Modal.ShowActivity();
                if (this.Match.president?.Id == this.UserId)
                    CreateNewGame();
                else
                    WaitForRematchGame();
                break;
        }
    }), Still<string>(_ => Poll(GetRematchResponse)));

    private void TellRejected()
    {
        rematchSpinner.Active = false;
        this.Modal.HideActivity();
        this.Modal.ShowAlert("Rematch rejected", "Your opponent has rejected the rematch.", ["Quit"], Still<string>(_ => Quit()));
    }

    private void StopAsking()
    {
        errand++;
        (wantRematch, rematchSpinner.Active) = (false, false);
    }

    /// <summary>Spares the opponent the wait, without waiting for the server.</summary>
    private void DeclineInPassing()
    {
        StopAsking();
        if (IsDuel)
            Rematches.SetTag(sourceGameId, wantRematch: false, () => { }, Log.Info);
    }

    /// <summary>An alert whose every other answer leaves.</summary>
    private void Ask(string title, string message, string[] answers, string staying, Action stay) =>
        this.Modal.ShowAlert(title, message, answers, Still<string>(answer => (answer == staying ? stay : Quit)()));

    private Action<string> Failing(string title) => Still<string>(error => ReportFailure(title, error));

    private void ReportFailure(string title, string message)
    {
        StopAsking();
        this.Modal.HideActivity();
        this.Modal.ShowAlert(title, message, ["OK"], Still<string>(_ =>
        {
            SetActiveAllButtons(true);
            OfferRematch();
            shareButton.Active = IsPhone;
            continueButton.SelectForController();
        }));
    }

    private void Poll(Action ask) => Delay(PollSeconds, Still(ask));

    private Action Still(Action step)
    {
        var guarded = Still<bool>(_ => step());
        return () => guarded(true);
    }

    /// <summary>The step, unless the player has moved on or left by the time it is due.</summary>
    private Action<T> Still<T>(Action<T> step)
    {
        int mine = errand;
        return answer =>
        {
            if (errand == mine && !IsDestroyed)
                step(answer);
        };
    }
}
