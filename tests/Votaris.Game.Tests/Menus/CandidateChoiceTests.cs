/*
 * Follows a candidate from the roster to the match: cards, running mates, the pager, the strip of
 * posters and the last played button. Most tests begin with OpenCandidates, which goes through
 * mode and party to the candidate menu, and then act on the open card through the driver. Choices
 * are checked where they have to arrive: on the card, in the single-player setup, in the match's
 * players, or after a restart. Several tests cut the network in the middle, since a running mate
 * counts only once the server has it.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Menus;

public sealed class CandidateChoiceTests : IDisposable
{
    /// <summary>
    /// Runs on both the classic map and the primary, and is the card that most tests open.
    /// </summary>
    private const string Teague = "marisol-teague";
    private const string Achebe = "desmond-achebe";

    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_running_mate_survives_a_restart_and_lends_half_of_their_bonuses()
    {
        var game = server.Guest();
        OpenCandidates(game);
        game.OpenCard(Teague);
        game.SnapshotInEveryShape("setup/card");
        game.Click("Add");
        game.SnapshotInEveryShape("setup/running-mate-party");
        game.Click("Democrat");
        // A candidate must not be offered as their own running mate.
        Assert.DoesNotContain(game.Get<ChooseVPView>().list.cells, cell => cell.candidate!.id == Teague);
        game.SnapshotInEveryShape("setup/running-mate");
        // One Escape for the list of running mates and one for the party choice, which leads back
        // to the card.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.ChooseRunningMate(Achebe);
        game.Settle();
        game.Snapshot("setup/card-with-running-mate");
        AssertRowsReadableWithoutScrolling(game.Card);

        // The running mate is not chosen again after this restart, so what the card and the match
        // show has to come from what was stored.
        game = game.Restart().PassSplash();
        OpenCandidates(game);
        game.OpenCard(Teague);
        var (own, mate) = (game.Library.GetCandidate(Teague)!, game.Library.GetCandidate(Achebe)!);
        // The rows are read while the card is open and compared with the match's own numbers at
        // the end.
        var shown = Rows(game.Card);
        game.Click("Choose");
        game.Click("Continue");
        game.AddOpponent("beau-lattimer");
        var player = game.StartMatch().Players[0];

        Assert.Equal(Achebe, player.vpId);
        foreach (var entry in mate.VpAdjustments)
        {
            // A group for which the candidate has no adjustment counts as 1, which means no
            // change.
            double alone = own.bonusAdjustments.FirstOrDefault(known => known.groupName == entry.groupName)?.adjustment ?? 1;
            double multiplier = player.partyCandidateBonus!.BonusAdjustments![entry.groupName];
            // The two deviations from 1 add up: 0.9 alone and 0.95 from the running mate give
            // 0.85.
            Assert.Equal(alone + entry.adjustment - 1, multiplier, precision: 3);
        }

        // An asterisk marks the rows that the running mate has a part in.
        Assert.Equal(4, shown.Count(row => row.Label.EndsWith('*')));
        double energy = player.partyCandidateBonus!.BonusAdjustments!["ENERGY"];
        // The card shows the multiplier as a percentage off: 0.85 is shown as 15.
        Assert.Contains(("Energy*", $"{Math.Round(100 - energy * 100)}"), shown);
    }

    [Fact]
    public void A_running_mate_changes_only_once_the_server_has_stored_it()
    {
        var game = server.Guest();
        OpenCandidates(game);
        game.OpenCard(Teague);
        game.ChooseRunningMate(Achebe);

        game.Network.IsDown = true;
        game.Click("Remove");
        game.Answer("OK", "Unable to remove Vice President");
        // The removal failed, so the card must still show the running mate.
        Assert.Equal(Achebe, game.Card.vpCandidate?.id);

        game.Network.IsDown = false;
        game.Click("Remove");
        game.Click("Add");
        game.Click("Republican");
        game.Network.IsDown = true;
        game.Click("Daniel Seong");
        game.Answer("OK", "Unable to set Vice President");
        game.Click("Back");
        game.Click("Close");
        // The earlier removal did reach the server and the new choice did not, so the card is left
        // with no running mate at all.
        Assert.Null(game.Card.vpCandidate);
        Assert.True(game.CanClick(game.Card.chooseButton));
    }

    [Fact]
    public void The_pager_turns_by_drag_wheel_and_buttons_and_each_card_keeps_its_own_running_mate()
    {
        var game = server.Guest();
        // Taken in the order of the menu, which the pager must follow.
        var roster = OpenCandidates(game).charactersList.cells.Select(cell => cell.candidate!).ToList();
        game.OpenCard(roster[0].id);
        game.ChooseRunningMate(Achebe);
        var middle = game.Pager.ScreenPosition;

        // The first card has none before it, so a drag to the right springs back.
        Turn(0, () => game.Drag(middle, new Vector2(300, 0)));
        // Too short a drag to turn the page, and it starts on the button, which must not be
        // pressed by it either.
        Turn(0, () => game.Drag(game.Card.chooseButton.ScreenPosition, new Vector2(-25, 0)));
        // Moves more down than sideways, so it does not count as turning.
        Turn(0, () => game.Drag(middle, new Vector2(-100, 200)));
        Turn(1, () => game.Drag(middle, new Vector2(-300, 0)));
        Turn(2, () => game.Click(game.Pager.nextButton));
        // The wheel and the call to Next follow each other with no time between them, and together
        // they may turn only one page.
        Turn(3, () =>
        {
            game.Wheel(middle, -1);
            game.Pager.Next();
        });
        Turn(2, () => game.Drag(middle, new Vector2(300, 0)));
        // A jump over several cards to the last one, where there is no next card.
        Turn(6, () => game.Click($"Face of {roster[6].id}"));
        Assert.False(game.Pager.nextButton.Active);
        Turn(0, () => game.Click($"Face of {roster[0].id}"));

        // Makes the gesture, waits until the pager is at rest and checks that the expected card
        // stands in the middle with its own running mate.
        void Turn(int index, Action gesture)
        {
            gesture();
            game.Settle();
            var (card, expected) = (game.Card, roster[index]);
            Assert.Same(expected, card.candidate);
            Assert.Equal(index == 0 ? Achebe : null, card.vpCandidate?.id);
            Assert.Equal(middle.X, card.ScreenPosition.X, tolerance: 0.5);
            // The pager holds the current card and its neighbours: three in the middle, two at
            // either end.
            Assert.Equal(index is 0 or 6 ? 2 : 3, game.Pager.candidatesList.CellsCount);
            // The first card is left out, because its running mate may add rows beyond the
            // candidate's own.
            if (index > 0)
                Assert.Equal(expected.Bonuses.Count + expected.Penalties.Count, Rows(card).Count);
        }
    }

    /// <summary>A long group name takes a second line: no group shrinks, and the candidates' names stay level.</summary>
    private static void AssertNamesStandLevelAtFullSize(IEnumerable<UIChooseYourCharacterCell> cards)
    {
        var labels = cards.Select(card => card.FindAll<Label>().ToList()).ToList();
        // Makes sure that a long name is among the cards, without which the size check would prove
        // little.
        Assert.Contains(labels.SelectMany(texts => texts), label => label.Text == "African American Voters");
        // Leaves out the headings, which are the candidates' names, and labels that are not on
        // display.
        var groupNames = labels.SelectMany(texts => texts).Where(label => label is not HeadingText && label.IsActiveInHierarchy);
        Assert.All(groupNames, label => Assert.Equal(label.Style.Size, label.TextLayout.FontSize));
        // One distinct height for all the names means that they stand level.
        Assert.Single(labels.Select(texts => texts.OfType<HeadingText>().Single().ScreenPosition.Y).Distinct());
    }

    [Fact]
    public void A_choice_stands_until_another_is_made_and_is_offered_again_next_time()
    {
        // Is in the classic roster but not in the primary's, which the second half of the test
        // relies on.
        const string NotInThePrimary = "ruth-calloway-stein";
        var game = server.Guest();
        var menu = OpenCandidates(game);
        Assert.False(menu.LastPlayedCharacterButton.Active);
        game.OpenCard(Teague);
        game.Press(Key.Escape);
        game.Settle();
        // Opening a card and leaving it by Escape is no choice, so there is nothing to continue
        // with.
        Assert.False(game.CanClick(menu.actionButton));

        foreach (string id in new[] { Teague, NotInThePrimary })
        {
            game.OpenCard(id);
            game.Click("Choose");
        }

        // Teague's card is opened again but closed without Choose, so the choice made last must
        // stand.
        game.OpenCard(Teague);
        game.Click("Close");
        game.Click("Continue");
        Assert.Equal(NotInThePrimary, game.WaitForMenu<SinglePlayerMenu>().selectors[0].candidate?.id);

        game.Click("Back");
        game.WaitForMenu<ChooseYourCandidateMenu>();
        Assert.Equal(NotInThePrimary, menu.LastPlayedCharacterButton.candidate?.id);
        game.SnapshotInEveryShape("setup/candidates");
        AssertNamesStandLevelAtFullSize(menu.FindAll<UIChooseYourCharacterCell>());
        game.OpenCard(Teague);
        game.Click("Choose");
        game.Settle();
        game.Snapshot("setup/candidates-chosen");
        game.OpenCard(NotInThePrimary);
        game.Click("Choose");

        // Leaves without Continue, so the next menu opens with a choice that was made but not
        // played.
        menu.selectTopMenu();
        OpenCandidates(game, MapIds.Primary);
        // The primary has no running mates, so no poster may carry one over from the classic map.
        Assert.DoesNotContain(menu.charactersList.cells, cell => cell.candidate!.id == NotInThePrimary || cell.vpAvatar.Active);
        game.OpenCard(Teague);
        Assert.False(game.Card.VPButton.IsShowing);
        game.Click("Close");
        // The latest choice cannot run on this map, so the button leads on with Teague, who was
        // chosen before.
        game.Click("Last played");
        Assert.Equal(Teague, game.WaitForMenu<SinglePlayerMenu>().selectors[0].candidate?.id);
    }

    [Fact]
    public void The_strip_scrolls_by_its_arrows_and_holds_art_only_for_the_posters_in_view()
    {
        var game = server.Guest();
        var menu = OpenCandidates(game);
        var (strip, posters) = (menu.strip, menu.charactersList.cells);
        var (first, last) = (posters[0].candidate!, posters[^1].candidate!);
        var art = CandidateArt.Of(game.Stage);
        Assert.Equal((false, true), (strip.leftChevron.Active, art.AreAssetsLoaded(first)));

        // One press reaches the far end: the right arrow goes, the last poster gets its art and
        // the first gives its art up.
        game.Click(strip.rightChevron);
        game.WaitUntil(() => !strip.scrollRect.IsMoving);
        Assert.Equal((false, false, true), (strip.rightChevron.Active, art.AreAssetsLoaded(first), art.AreAssetsLoaded(last)));

        // Dragging to the right brings the start back, and the first poster's art has to be loaded
        // anew.
        game.Drag(strip.ScreenPosition, new Vector2(700, 0));
        game.WaitUntil(() => !strip.scrollRect.IsMoving);
        Assert.Equal((false, true), (strip.leftChevron.Active, art.AreAssetsLoaded(first)));

        game.Wheel(strip.ScreenPosition, -1);
        game.WaitUntil(() => !strip.scrollRect.IsMoving);
        Assert.True(strip.leftChevron.Active);
    }

    [Fact]
    public void An_invited_player_joins_with_the_chosen_ticket_or_is_told_why_not()
    {
        string gameId = server.Player("Ann", GameServer.Bare).HostGame().SharedGroupId!;
        var bob = server.Player("Bob");

        // This attempt fails, but the running mate chosen on the way stays stored. The second
        // attempt names none and must still arrive with Achebe.
        Join("no-such-game", runningMate: Achebe);
        bob.Answer("OK", "Joining game error");
        // A loading screen left standing would cover the menus that the second attempt needs.
        bob.WaitUntil(() => !bob.Get<LoadingScreen>().IsVisible);

        Join(gameId, runningMate: null);
        bob.WaitForFirstTurn();
        Assert.Equal(gameId, bob.Match.SharedGroupId);
        Assert.Equal((Teague, Achebe), (bob.Match.LocalPlayer?.characterId, bob.Match.LocalPlayer?.vpId));

        // The game id and the menu state are set before the party menu opens, so that the
        // candidate chosen there is used for joining that game.
        void Join(string id, string? runningMate)
        {
            var dashboard = bob.OpenDashboard();
            dashboard.Matchmaking.SetLaunchGameId(id);
            dashboard.MENU_STATE = MenuState.JoinMultiPlayer;
            dashboard.selectMenu<ChooseYourPartyMenu>();
            bob.ChooseCandidate(Teague, runningMate);
        }
    }

    [Fact]
    public void Finding_a_game_without_a_connection_leads_back_to_the_dashboard()
    {
        var game = server.Player("Ann");
        var dashboard = game.OpenDashboard();
        dashboard.MENU_STATE = MenuState.PlayOnline;
        dashboard.selectMenu<ChooseYourPartyMenu>();
        game.Network.IsDown = true;
        // The connection is cut before the candidate is chosen, so the search that follows meets
        // the failure.
        game.ChooseCandidate(Teague);

        Assert.StartsWith("We can't seem to connect you to the game.", game.Answer("Cancel", "Connection Error"));
        game.WaitForMenu<GameSelectMenu>();
    }

    [Fact]
    public void An_open_card_leaves_with_its_menu()
    {
        var game = server.Guest();
        var menu = OpenCandidates(game);
        game.OpenCard(Teague);
        // Leaves the card with its choice of running mate open, the state in which something could
        // stay behind.
        game.Click("Add");

        // As when a link is followed.
        menu.selectTopMenu();

        OpenCandidates(game);
        game.OpenCard(Teague);
        // Remains of the earlier card or its choice would lie over the button and keep it from
        // being clicked.
        Assert.True(game.CanClick(game.Card.chooseButton));
    }

    [Fact]
    public void A_players_card_in_a_match_has_nothing_to_press_but_close()
    {
        var game = server.Guest();
        game.OpenDashboard();
        var view = game.Get<CandidateDetailsView>();
        view.PresentViewOnly(game.Library.GetCandidate("garrett-thackeray")!, game.Library.GetCandidate(Achebe));
        game.Settle();
        game.Snapshot("setup/card-view-only");

        // Goes through the view's controls and keeps those a player can reach; the close button
        // must be the only one.
        Assert.Equal([game.Pager.closeButton], view.FindAll<Selectable>().Where(control => control.IsReachable));
        Assert.True(game.Card.VPAvatar.IsShowing);
        game.Press(Key.Escape);
        game.WaitUntil(() => !view.IsVisible);
    }

    [Fact]
    public void The_last_played_button_offers_only_a_candidate_who_may_run_on_the_map()
    {
        var game = server.Guest();
        game.User.StoreLastSelectedCharacter(Achebe);
        // The stored candidate stays the same and only the map changes: nothing is offered on
        // PrimaryRep, and Achebe is offered on Primary. The maps run one after the other as
        // Assert.Equal goes through the list.
        Assert.Equal([null, Achebe], new[] { MapIds.PrimaryRep, MapIds.Primary }.Select(map =>
        {
            game.ChooseMode("Play now", map);
            game.ChooseParty(Parties.Independent);
            var menu = game.WaitForMenu<ChooseYourCandidateMenu>();
            string? offered = menu.LastPlayedCharacterButton.Active ? menu.LastPlayedCharacterButton.candidate?.id : null;
            // Goes back to the top, from where the next map's mode can be chosen.
            menu.selectTopMenu();
            return offered;
        }));
    }

    /// <summary>
    /// Starts from the top menu, and the order of mode, party and candidate is the menus' own.
    /// </summary>
    private static ChooseYourCandidateMenu OpenCandidates(GameDriver game, string map = MapIds.Classic)
    {
        game.ChooseMode("Play now", map);
        game.ChooseParty(Parties.Democrat);
        return game.WaitForMenu<ChooseYourCandidateMenu>();
    }

    /// <summary>A long group name takes a second line, and the rows close ranks so that all of them stay in view.</summary>
    private static void AssertRowsReadableWithoutScrolling(UICandidateCell card)
    {
        var rows = card.bonusesList.cells.Concat(card.penaltiesList.cells).ToList();
        Assert.Contains(rows, row => row.label.Text == "African American Voters*");
        Assert.All(rows, row => Assert.Equal(row.label.Style.Size, row.label.TextLayout.FontSize));
        var scroll = card.FindAll<ScrollList>().Single();
        // Padding is in layout units, so it is scaled to the screen first: a padding of 10 in a
        // list 400 high that fills 800 on screen takes 20.
        float bottom = scroll.ScreenRect.Max.Y - scroll.Padding.Bottom * scroll.ScreenRect.Height / scroll.Height;
        // Allows half a unit for rounding.
        Assert.All(rows, row => Assert.True(row.ScreenRect.Max.Y <= bottom + 0.5f, $"{row.label.Text} is cut off"));
    }

    /// <summary>
    /// Bonuses come first and penalties after them, as pairs of the texts on display.
    /// </summary>
    private static List<(string Label, string Value)> Rows(UICandidateCell card) =>
        [.. card.bonusesList.cells.Concat(card.penaltiesList.cells).Select(row => (row.label.Text, row.bonus.Text))];
}
