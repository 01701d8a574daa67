/*
 * Reads a two-word game code from typing, the clipboard or a launch link, loads that game and
 * decides what the player may do with it. Show resets and opens the overlay; OnJoinClick checks
 * the words and starts the load, whose answer goes to Decide or Report. Since the overlay may
 * close while the load runs, both answers must first pass TakeAnswer. Open stores the chosen
 * match, closes the overlay and hands over to the main menu, whereas the close button runs the
 * caller's callback instead.
 */
using System.Text.RegularExpressions;
using Votaris.Game.Menus;
using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>Takes a game's two-word code, and leads back into that game, on to joining it, or says why not.</summary>
public sealed partial class JoinGameOverlay : AbstractMenu
{
    private const float KeyboardLift = 87;
    private const float LiftSpeed = 600;

    private Action? OnClosedWithoutJoining;

    /// <summary>
    /// Both conditions count, because Show and Clear switch the canvas group separately from
    /// Active. Late answers and the keyboard lift depend on this test.
    /// </summary>
    public bool IsVisible => Active && menuCanvasGroup.Alpha > 0;

    public string combinedCode => OnGoingGamesMenu.NormalizeInputForGameId($"{firstWord.Text}-{secondWord.Text}");

    /// <summary>The system shows its keyboard while a player with a controller is editing.</summary>
    private bool IsKeyboardVisible => this.Flags.USE_CONTROLLER && (firstWord.IsEditing || secondWord.IsEditing);

    public void Show(bool isLeagueJoin, Action? OnClosedWithoutJoining = null)
    {
        this.OnClosedWithoutJoining = OnClosedWithoutJoining;
        Clear();
        // Clear has to come first: it hides the group that is shown below, and it empties the
        // second field, which Split leaves alone when the launch code has just one word.
        Split(this.Matchmaking.LaunchGameId ?? "");
        Active = true;
        menuCanvasGroup.ShowAndActivate();
        BringToFront();
        ShowTheme(isLeagueJoin);
        frame.PopUp();
        OnFocus();
        firstWord.Select();
    }

    public override void OnFocus()
    {
        base.OnFocus();
        closeButton.Interactable = true;
        firstSelectable.SelectForController();
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        closeButton.Interactable = false;
    }

    public void Clear()
    {
        menuCanvasGroup.HideAndDeactivate();
        (firstWord.Text, secondWord.Text, closeButton.Interactable) = ("", "", false);
    }

    /// <summary>
    /// Closes without running OnClosedWithoutJoining, so Open can use it on the way into a game.
    /// CloseButtonTapped adds the callback.
    /// </summary>
    public void Close()
    {
        Clear();
        onMenuClosed();
        Active = false;
    }

    public void CloseButtonTapped()
    {
        Close();
        OnClosedWithoutJoining?.Invoke();
    }

    public void PopulateWords() => Split(firstWord.Text);

    public void OnPasteClick() => Split(Stage.Platform.Clipboard);

    /// <summary>
    /// A dash in the first field means that a whole code is being entered there. Typing "liberty-"
    /// leaves LIBERTY in the first field, empties the second and moves the cursor to it.
    /// </summary>
    public void FirstFieldUpdated()
    {
        if (!firstWord.Text.Contains('-'))
            return;

        PopulateWords();
        secondWord.Activate();
    }

    public void SecondWordToUpper() => secondWord.Text = secondWord.Text.ToUpperInvariant();

    public void OnJoinClick()
    {
        if (MissingWords() is { } request)
        {
            // The alert returns the player to the first field that is still empty.
            this.Modal.ShowAlert("Enter code", request, ["OK"], _ => TypeAgain(firstWord.Text.Length == 0 ? firstWord : secondWord));
            return;
        }

        string gameId = CodeIn(combinedCode);
        this.Modal.ShowActivity();
        // The answer arrives later, so the code is kept in gameId; the fields may have changed by
        // then.
        this.DataSync.LoadSharedGroup(gameId, game =>
        {
            if (TakeAnswer())
                Decide(gameId, game);
        }, error =>
        {
            if (TakeAnswer())
                Report(error);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Close();
    }

    protected override void Update(float deltaTime)
    {
        // The distance still to go, limited to 600 units a second in either direction. The full 87
        // units take about 0.145 seconds, and a frame of 1/60 second moves the window at most 10.
        // The clamp lets the last step land exactly on the target.
        float rest = (IsKeyboardVisible ? KeyboardLift : 0) - windowRoot.Position.Y;
        if (IsVisible && rest != 0)
            windowRoot.Position += Vector2.UnitY * Math.Clamp(rest, -LiftSpeed * deltaTime, LiftSpeed * deltaTime);
    }

    /// <summary>A link, or a whole invitation that ends in one, is cut down to its code.</summary>
    private static string CodeIn(string text) => LinkStart().Split(text)[^1].Trim();

    /// <summary>
    /// Splitting at these marks and keeping the last piece turns text that ends in
    /// "?game=liberty-eagle" into "liberty-eagle". Text without a mark stays whole.
    /// </summary>
    [GeneratedRegex(@"votaris:?//|\?game=", RegexOptions.IgnoreCase)]
    private static partial Regex LinkStart();

    /// <summary>
    /// "liberty-eagle" becomes LIBERTY and EAGLE. A single word leaves the second field as it was,
    /// an empty text clears the first, and words after the second are dropped. The fields are set
    /// without notification, so this does not set off FirstFieldUpdated again.
    /// </summary>
    private void Split(string text)
    {
        string[] words = CodeIn(text).ToUpperInvariant().Split('-');
        firstWord.SetWithoutNotify(words[0]);
        if (words.Length > 1)
            secondWord.SetWithoutNotify(words[1]);
    }

    /// <summary>
    /// Two empty fields combine to a lone dash. That case is tested first, because the next one
    /// would match it too. Null means that both words are there.
    /// </summary>
    private string? MissingWords() =>
        combinedCode == "-" ? "Please enter invitation code before joining the game"
        : firstWord.Text.Length == 0 ? "Please enter first part of invitation code"
        : secondWord.Text.Length == 0 ? "Please enter second part of invitation code"
        : null;

    /// <summary>False if a link has closed the overlay in the meantime: the spinner is then that link's.</summary>
    private bool TakeAnswer()
    {
        if (IsVisible)
            this.Modal.HideActivity();
        return IsVisible;
    }

    /// <summary>
    /// The order of the tests matters. A finished, forfeited or lost game is refused first, or a
    /// player who once joined it would be led back in. Next come players with a seat, who may
    /// return even after the start, then newcomers, who may enter only before it.
    /// </summary>
    private void Decide(string gameId, GameData game)
    {
        var (record, playerId) = (game.LevelData, this.Profile.playerId);
        this.Matchmaking.SetLaunchGameId(gameId);
        this.DataSync.previousLevelData = record;
        if (game.IsGameCompleted(record) || game.IsForfeited(playerId, record) || game.IsEliminated(playerId, record))
        {
            this.Modal.ShowGameCompletedAlert();
        }
        else if (game.HasPlayerJoined(playerId))
        {
            // A returning player continues from the copy saved on this device if the main menu has
            // one, otherwise from the server's record. The same record goes into
            // skipPlayerSelection.
            Open(this.Matchmaking.skipPlayerSelection = this.MainMenu.SavedCopyOf(game) ?? record);
        }
        else if (!game.IsGameStarted())
        {
            this.Maps.LoadMap(record.MapId);
            Open(record);
        }
        else
        {
            this.Modal.ShowGameStartedAlert();
        }
    }

    private void Open(CurrentLevelData match)
    {
        // handleAutoJoinGame takes no argument, so the match has to be in place before it is
        // called.
        main.levelData = this.DataSync.previousLevelData = match;
        Close();
        this.MainMenu.handleAutoJoinGame();
    }

    /// <summary>
    /// A lost connection has its own alert; every other error is reported as a wrong code. Either
    /// way the player is sent back to the first field.
    /// </summary>
    private void Report(string error)
    {
        const string Incorrect = "We’re sorry, but it seems that Game Code is incorrect. Please check and try again";
        if (error == Constants.NO_CONNECTION_ERROR)
            this.Modal.ShowNoConnectionAlert(["OK"], _ => TypeAgain(firstWord));
        else
            this.Modal.ShowAlert("Joining game error", Incorrect, ["OK"], _ => TypeAgain(firstWord));
    }

    /// <summary>
    /// At a keyboard, the overlay that stays open after an alert takes the typing again: Enter ended the editing, and a
    /// player who corrects the code must not have to click a field first.
    /// </summary>
    private void TypeAgain(TextBox field)
    {
        if (IsVisible && !this.Flags.USE_CONTROLLER)
            field.Activate();
    }
}
