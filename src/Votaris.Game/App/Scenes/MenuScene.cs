/*
 * Gathers the menus as siblings under one named layer, whose single sort order places them as a
 * group against other layers such as the splash and the fade. Within the group the order of the
 * list decides, so a later menu lies over an earlier one and the main menu lies behind the rest.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.App;

/// <summary>The main menu and every menu that it leads to, back to front, one to a line.</summary>
public sealed class MenuScene : Layer
{
    /// <summary>
    /// Shared as a constant so that code which refers to the layer by name cannot drift from the
    /// name set below.
    /// </summary>
    public const string SceneName = "Menus";

    public MenuScene()
    {
        Name = SceneName;
        SortOrder = SortOrders.Menus;
        Children =
        [
            new MainMenu(),
            new GameSelectMenu(),
            new ChooseGameModeMenu(),
            new ChooseYourPartyMenu(),
            new OnGoingGamesMenu(),
            new ChooseYourCandidateMenu(),
            new SinglePlayerMenu(),
            new PassAndPlayMenu(),
            new Competition.LeaguesMenu(),
            new Competition.LeagueMenu(),
            new Competition.LeaderboardMenu(),
            new Competition.RankingMenu(),
            new Competition.RankingProgressOverlay(),
            new Competition.TournamentMenu(),
            new Online.JoinHostMenu(),
            new Online.PlayAFriendMenu(),
            new Online.JoinGameOverlay(),
            new Online.PlayOnlineLobbyMenu(),
            new Online.CreateLobbyMenu(),
            new Online.FindingPlayersMenu(),
            new Online.PlayOnlineMenu(),
            new Account.LoginMenu(),
            new Account.RegistrationMenu(),
            new Account.ForgotPassMenu(),
            new Account.SetUsernameMenu(),
        ];
    }
}
