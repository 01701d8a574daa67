/*
 * Turns one saved match into the texts of its tile and opens the match on a tap. SetGame stores
 * the match, writes the running status from Status, lets Ending overwrite it when the match is
 * over for the user, and then picks the colour and shows the players. The order matters, because
 * Status and Ending can both fall back on the text that descText already holds. Once Ending has
 * given a result, Tapped does nothing more.
 */
using static Votaris.Rules.Model.CountryModel.PlayPhaseEnum;

namespace Votaris.Game.Menus;

/// <summary>One saved match in the list: its kind, its players, its turn, and what it is waiting for.</summary>
public sealed partial class OngoingGame : Node
{
    private const string WAITING_FOR_JOIN = "Waiting for Opponents\nto Join";
    private const string WAITING_FOR_OPP_MOVES = "Waiting for Opponents\nMoves";
    private const string YOUR_TURN = "Your Turn";
    private const string FORFIETED = "Forfeited";
    private const string ELIMINATED = "Eliminated";
    private const string ELECTION_OVER = "Election Over";
    private const string VICTORY = "Victory";
    private const string DEFEAT = "Defeat";
    private const string BALLOT = "Ballot";
    private const string TURN_SUMMARY = "Turn Summary";
    private const string ELIMINATION = "Elimination";

    private readonly OnGoingGamesMenu gamesMenu;

    public CurrentLevelData data { get; private set; }

    /// <summary>False for good once the tile has shown that the match is over for the user.</summary>
    public bool canBeLoaded { get; private set; } = true;

    private string currentPlayerId => gamesMenu.Profile.playerId;

    public void SetGame(CurrentLevelData levelData)
    {
        data = levelData;
        gameMode.Active = data.IsPrimary;
        (turnText.Text, descText.Text) = ($"Turn {data.countryModel.turnNumber}", Status());
        // Runs after Status has been written, since the last case of Ending reads that text back.
        // A null leaves the running texts and canBeLoaded as they are.
        if (Ending() is var (turn, status))
            (turnText.Text, descText.Text, canBeLoaded) = (turn, status, false);
        // Judged by the final text, so "Your Turn" loses its gold when an ending replaces it.
        descText.Color = descText.Text is YOUR_TURN or VICTORY ? Theme.Gold : Theme.Muted;
        ShowPlayers();

        // The deletion rebuilds the list, so it waits until the list that is being built now is complete.
        if (IsBroken)
            Delay(0, DeleteGame);
    }

    public void Tapped()
    {
        if (canBeLoaded)
            gamesMenu.LoadGame(data);
    }

    /// <summary>
    /// Eliminated players are searched too, so someone who forfeited is still found after leaving
    /// the active players. A pass-and-play match gives false for everyone.
    /// </summary>
    public bool IsForfeited(string playerId) => !data.isPassAndPlay && data.Players
        .Concat(data.countryModel.EliminatedPlayers.Values)
        .Any(player => player.isForfeited && player.Id == playerId);

    /// <summary>
    /// The guards make offline matches in the pending or waiting phase, and a ballot phase without
    /// a ballot this round, fall through to "Your Turn". An online match without a local player
    /// keeps the text shown before.
    /// </summary>
    private string Status() => data.countryModel.PlayPhase switch
    {
        PLAY_PENDING when data.isOnline => WAITING_FOR_JOIN,
        PLAY_WAITING when data.isOnline => data.LocalPlayer switch
        {
            null => descText.Text,
            { isCommitted: true } => WAITING_FOR_OPP_MOVES,
            _ => YOUR_TURN,
        },
        PLAY_APPLYMOVES or PLAY_TURNSUMMARY => TURN_SUMMARY,
        PLAY_BALLOT when data.countryModel.ballotThisRound => BALLOT,
        PLAY_ELIMINATED => ELIMINATION,
        _ => YOUR_TURN,
    };

    /// <summary>
    /// The first match wins: forfeiture and elimination end the match for this user even while
    /// others play on, so they come before the IsComplete test. A complete match with neither a
    /// shared device nor a president keeps the text from Status.
    /// </summary>
    private (string Turn, string Status)? Ending() => data switch
    {
        _ when IsForfeited(currentPlayerId) => (FORFIETED, ""),
        _ when data.IsPlayerEliminated(currentPlayerId) => (ELIMINATED, ""),
        { IsComplete: false } => null,
        { isPassAndPlay: true } => (ELECTION_OVER, ""),
        { president: { } winner } => (ELECTION_OVER, winner.Id == currentPlayerId ? VICTORY : DEFEAT),
        _ => (ELECTION_OVER, descText.Text),
    };
}
