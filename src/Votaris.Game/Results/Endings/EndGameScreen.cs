/*
 * Closes a match for the user: it brings the player list up to date, has the ongoing game deleted,
 * and explains the ending with a title, a story, posters and the map. ViewWillAppear does this
 * before anything is shown. ViewAppeared then holds back the header and the button until the
 * user's own elimination badge is finished. QuitToMainMenu only starts the fade, and the match is
 * left in OnOutAnimComplete, once the screen has gone.
 */
namespace Votaris.Game.Results;

/// <summary>The last screen of a match that has no president, or that goes on without the user. It deletes the match.</summary>
public sealed partial class EndGameScreen : UIAnimatedView
{
    public string USER_DATA_PATH => this.Saves.USER_DATA_PATH;

    /// <summary>
    /// A badge is awaited only while the game still runs and the user is on the list of eliminated
    /// players; when the game is over or the match complete, the wait ends at once.
    /// </summary>
    private bool IsUsersBadgeDue => this.GamePlay is { gameOver: false } play && !this.Match.IsComplete
                                    && play.PlayerEliminatedList.Contains(this.UserId ?? "");

    public override void ViewWillAppear(object? optionalData = null)
    {
        var match = this.Match;
        ForgetEliminatedUser(match);

        // The answer may come after this screen has gone.
        var log = Log;
        this.Saves.DeleteOngoingGame(match, () => log.Info("Game deleted"), error => log.Error($"Error deleting game: {error}"));

        Describe(match);
        header.Visible = false;
        animController.Init();
        base.ViewWillAppear(optionalData);
    }

    // The user's own badge plays on the bare backdrop first.
    public override void ViewAppeared()
    {
        // Input is on from the start, but the button stays disabled until the wait below is over.
        InputActive = true;
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => !IsUsersBadgeDue);
            header.Visible = true;
            header.Animation.PlayHeaderIn();
            button.Interactable = true;
            // The base call is held back to this point, so whatever it starts comes after the
            // badge.
            base.ViewAppeared();
        }
    }

    public void QuitToMainMenu()
    {
        header.Animation.PlayHeaderOut();
        SetVisibleWithFade(false, 0.5f, reverse: true);
    }

    public override void OnOutAnimComplete()
    {
        base.OnOutAnimComplete();
        this.Main.EndGameQuit();
    }

    /// <summary>
    /// Acts only if the user is gone from the registry and listed among the eliminated. The offline
    /// players are then taken afresh from the registry, which no longer holds the user. The entry
    /// in EliminatedPlayers stays, because Describe looks the user up there.
    /// </summary>
    private void ForgetEliminatedUser(CurrentLevelData match)
    {
        var eliminated = match.countryModel.EliminatedPlayers;
        if (match.Registry.GetPlayer(this.UserId) is not null || eliminated.GetValueOrDefault(this.UserId ?? "") is not { } user)
            return;

        eliminated.TryAdd(user.Id, user);
        match.offlinePlayers = match.Registry.GetPlayers();
    }

    private void Describe(CurrentLevelData match)
    {
        var (userId, eliminated) = (this.UserId ?? "", match.countryModel.EliminatedPlayers);
        // An eliminated user is no longer in the registry, so the second lookup finds the name and
        // picture for the poster. The first case that fits below wins: a tie or a general forfeit
        // is told before the user's own fate, and a user who forfeited reads of leaving even if
        // also eliminated.
        var user = match.Registry.GetPlayer(userId) ?? eliminated.GetValueOrDefault(userId);
        (header.Subtitle.Text, header.Title.Text, story.Text) = match switch
        {
            { isTie: true } => ("Neither side has a majority", "Dead heat",
                "The country is split down the middle and the House cannot decide. This election ends without a president."),
            { hadAllPlayersForfeited: true } => ("Time ran out for everybody", "Race abandoned",
                "No campaign ended its turn in time. This election ends without a president."),
            _ when user is { isForfeited: true } || !eliminated.ContainsKey(userId) => ("You have left the race", "Campaign over",
                "You have withdrawn your candidacy. The election is for the others to decide."),
            _ => ("You are out of the race", "Campaign over",
                "You finished last at the ballot, and the race goes on without you. There is always another election."),
        };

        // A match that goes on shows the user alone; a complete one, or one in which the user is
        // not found, shows the registered players.
        ShowCandidates(match.IsComplete || user is null ? match.Registry.GetPlayers() : [user]);
        map.Fill(match.LeaderColors());
    }
}
