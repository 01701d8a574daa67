/*
 * Builds the screen that lists the player's leagues: three action tiles on the left, and on the
 * right a node that the map, the scrolling cards and the status placeholder share. A refresh
 * drives the three Show methods. ShowLoading comes first, then either ShowFailure or, once the
 * cards are in place, ShowCount. The dialogs belong to the menu itself, beside the frame.
 */
using Votaris.Protocol;

namespace Votaris.Game.Competition;

public sealed partial class LeaguesMenu
{
    private readonly CreateLeagueOverlay CreateLeagueOverlay = new();
    private readonly JoinLeagueOverlay JoinLeagueOverlay = new();
    private readonly JoinedLeagueOverlay JoinedOverlay = new();
    private readonly Placeholder status = new();
    private readonly Picture nation = new(Sprites.Get("map/nation")) { Alpha = 0.045f, Margin = Theme.GapLarge };
    private readonly UIList<League.LeagueInfo, UILeagueCell> List;
    private readonly ScrollList ScrollRect;
    private readonly Selectable NewLagueButton;
    private readonly ScreenHeader header;

    public LeaguesMenu()
    {
        // Each card gets this menu, because a tap on it is passed to LeagueTapped.
        List = new(() => new UILeagueCell(this), new Row { Spacing = Theme.GapLarge });
        ScrollRect = new ScrollList(List, Axes.X);
        TileButton[] tiles =
        [
            new("New league", "Start one as its master", "plus", Theme.Teal, ButtonNewLeagueTapped) { Flex = 1 },
            new("Join league", "With its name and join code", "user-plus", clicked: ButtonJoinLeagueTapped) { Flex = 1 },
            new("Join game", "With a league game's code", "key-round", clicked: ButtonJoinGameTapped) { Flex = 1 },
        ];
        var frame = new MenuFrame("Leagues", selectBackMenu)
        {
            Body =
            [
                new Row
                {
                    Spacing = Theme.GapLarge,
                    Children =
                    [
                        new Column { Width = 280, Spacing = Theme.GapLarge, Children = tiles },
                        new Node { Flex = 1, Children = [nation, ScrollRect, status] },
                    ],
                },
            ],
        };
        Children = [frame, CreateLeagueOverlay, JoinLeagueOverlay, JoinedOverlay];
        header = frame.Header;
        // The first tile is selected first, and Populate links it sideways to the first league
        // card.
        firstSelectable = NewLagueButton = tiles[0];
        AnimateIn(tiles);
    }

    private void ShowLoading()
    {
        // Stays as the subtitle after a failure or an empty answer, since only a count of one or
        // more replaces it.
        header.Subtitle = "Keep score with your friends";
        status.ShowLoading("Loading your leagues…");
    }

    private void ShowFailure() => status.ShowError("Your leagues could not be loaded.", TryAgain);

    /// <summary>
    /// With 0 leagues the map and the empty message show, with 2 the map stays behind the cards,
    /// and with 3 it goes.
    /// </summary>
    private void ShowCount(int leagues)
    {
        // Behind a full row the map would only show through the gaps.
        nation.Active = leagues < 3;
        // Returns before status.Hide, which would take the empty message away again.
        if (leagues == 0)
        {
            status.ShowEmpty("shield", "No leagues yet", "Start a league and invite your friends, or join one of theirs.");
            return;
        }

        status.Hide();
        header.Subtitle = leagues == 1 ? "You are in 1 league" : $"You are in {leagues} leagues";
    }
}
