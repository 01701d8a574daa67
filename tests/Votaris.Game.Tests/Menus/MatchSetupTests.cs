/*
 * Drives the offline set-up menus through a simulated client and then reads the match they
 * produce. A typical test seats candidates with SetUpSinglePlayer or SetUpPassAndPlay, changes the
 * seats by clicks or keys, calls StartMatch and compares the resulting players with the seats that
 * were left. xUnit creates the class anew for each case, so every case has its own GameServer,
 * disposed when the case ends. AssertIsOffline holds the checks that both offline modes share.
 */
using System.Globalization;
using Votaris.Game.Account;
using Votaris.Game.Menus;
using Votaris.Rules.AI;

namespace Votaris.Game.Tests.Menus;

public sealed class MatchSetupTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(MapIds.Classic, "beau-lattimer", "theo-kealoha", 24)]
    [InlineData(MapIds.Primary, "marisol-teague", "noor-castellane", 9)]
    [InlineData(MapIds.PrimaryRep, "daniel-seong", "willa-redfern", 9)]
    public void A_single_player_match_is_built_from_the_seats_that_are_taken(string map, string mine, string rival, int field)
    {
        var game = server.Guest();
        // Four ids fill seats 0 to 3: the user, then AI 1, AI 2 and AI 3. User and AI may hold the
        // same candidate, as mine is given both first and last.
        var menu = game.SetUpSinglePlayer(map, mine, rival, rival, mine);
        var offered = menu.Find<AvatarSelectPanel>()!.charactersList.cells.Select(cell => cell.candidate!).ToList();
        Assert.Equal(field, offered.Count);
        // OrderBy is stable, so comparing the list with its own sorted copy demands only that
        // parties follow PartyTitles.InOrder; the order of candidates within a party is left free.
        Assert.Equal(offered.OrderBy(candidate => PartyTitles.InOrder.ToList().IndexOf(candidate.partyName)), offered);
        Assert.Equal(map == MapIds.Classic, menu.selectors[0].vpAvatar.Active);
        var (badge, poster) = (menu.selectors[0].vpAvatar.ScreenRect, menu.selectors[0].Portrait.ScreenRect);
        Assert.True(badge.Max.X < poster.Center.X, "The running mate's badge stands clear of the lapel star");

        // Closing seat 2 takes AI 2 out of the middle. The others keep the names of their seats,
        // so "AI 3" stays "AI 3", while PlayerIndex closes the gap and runs 0, 1, 2.
        game.Click(menu.selectors[2].closeButton);
        long now = game.Clock.GetUtcNow().ToUnixTimeSeconds();
        var match = game.StartMatch();

        Assert.Equal(
            [(game.PlayerId, mine, false, 0), ("AI 1", rival, true, 1), ("AI 3", mine, true, 2)],
            match.Players.Select(player => (player.Id, player.characterId, player.isAI, player.PlayerIndex)));
        AssertIsOffline(match, map, GameMode.SinglePlay);
        // StartDateTime is text holding Unix seconds. The clock is read before the start, so the
        // match may carry the next second but never an earlier one.
        Assert.InRange(long.Parse(match.StartDateTime!, CultureInfo.InvariantCulture), now, now + 1);
        Assert.Equal([0, -1, -1], match.Players.Select(player => player.RankingPoints));
        // The whole dictionary is compared, so an entry left behind for the closed AI 2 would fail
        // as surely as a wrong type.
        Assert.Equal(
            new Dictionary<string, AiVine.AITYPE> { ["AI 1"] = AiVine.AITYPE.Dynamic, ["AI 3"] = AiVine.AITYPE.Sig },
            game.Get<AIContext>().AI_SELECTED_TYPE_DICT);
    }

    [Theory]
    [InlineData(MapIds.Classic, "greta-solberg", "imani-whitlock")]
    [InlineData(MapIds.Primary, "june-nakashima", "omar-haddadin")]
    [InlineData(MapIds.PrimaryRep, "hank-dubrowski", "simone-ashgrove")]
    public void A_pass_and_play_match_seats_everyone_in_the_order_of_choosing(string map, string first, string second)
    {
        var game = server.Guest();
        var menu = game.SetUpPassAndPlay(map, first);
        // One seated player is not enough to start; the button stays locked until a second joins.
        Assert.False(game.CanClick(menu.m_StartButton));
        // The empty string does two jobs: it marks the maps without running mates and is the vpId
        // expected of the second player there.
        string runningMate = map == MapIds.Classic ? "desmond-achebe" : "";

        // Stored for the candidate, yet a primary knows no running mates.
        if (runningMate.Length == 0)
            game.Finish((done, error) => game.Get<InventoryManager>().SetVP(second, "desmond-achebe", done, error));
        // On the primary maps no running mate is passed, so the one stored just above is the only
        // one that could reach vpId, and it must not.
        game.AddLocalPlayer(second, runningMate.Length > 0 ? runningMate : null);
        // The first candidate is seated again, which shows that two seats may share a candidate
        // and still become separate players.
        game.AddLocalPlayer(first);

        var match = game.StartMatch();

        Assert.Equal(
            [("Player 1", first, ""), ("Player 2", second, runningMate), ("Player 3", first, "")],
            match.Players.Select(player => (player.player.playerName, player.characterId, player.vpId)));
        Assert.DoesNotContain(match.Players, player => player.isAI);
        AssertIsOffline(match, map, GameMode.PassAndPlay);
    }

    [Fact]
    public void The_user_keeps_the_first_seat_and_a_full_table_makes_room_where_it_is_tapped()
    {
        var game = server.Player("Ann");
        var menu = game.SetUpSinglePlayer(MapIds.Classic, "marisol-teague");
        // Starting alone raises an alert instead of a match. The user's own seat has no active
        // close button, so it cannot be emptied either.
        game.Click("Start game");
        Assert.Equal("You need to select at least one opponent to play", game.Answer("OK", "Select Opponents"));
        Assert.False(menu.selectors[0].closeButton.Active);

        game.Click(menu.selectors[3].icon);
        game.SnapshotInEveryShape("setup/opponents");
        // Escape leaves the list without a choice, so the four opponents added from here on fill
        // the table: 1 + 4 = 5.
        game.Press(Key.Escape);
        game.AddOpponent("garrett-thackeray");
        game.AddOpponent("desmond-achebe");
        game.SnapshotInEveryShape("setup/single-player");
        game.AddOpponent("andre-bellamore");
        game.AddOpponent("june-nakashima");
        // A tap on the user's own seat must change nothing, even with the table full.
        game.ClickAt(menu.selectors[0].ScreenPosition);
        Assert.Equal(5, menu.NumberOfPlayers);

        // Choosing from a taken seat replaces its candidate in place: seat 2 is still "AI 2", the
        // names around it do not shift and the count does not grow.
        game.Click(menu.selectors[2].icon);
        game.OpenCard("priya-lindqvist");
        game.Click("Choose");
        Assert.Equal(["Ann", "AI 1", "AI 2", "AI 3", "AI 4"], menu.selectors.Select(slot => slot.userName));
        Assert.Equal("priya-lindqvist", menu.selectors[2].candidate?.id);

        game.Click("Back");
        game.WaitForMenu<ChooseYourCandidateMenu>();
        // Going back empties the table completely, the user's seat included.
        Assert.Equal(0, menu.NumberOfPlayers);
    }

    [Fact]
    public void A_full_pass_and_play_table_takes_nobody_else_and_is_cleared_for_the_next_game()
    {
        var game = server.Guest();
        var menu = game.SetUpPassAndPlay(MapIds.Classic, "marisol-teague", "daniel-seong");
        // Two seats less one leaves a single player, so the start locks again. The four added next
        // bring the table to five.
        game.Click(menu.selectors[1].closeButton);
        Assert.False(game.CanClick(menu.m_StartButton));
        foreach (string id in new[] { "daniel-seong", "willa-redfern", "hank-dubrowski", "june-nakashima" })
            game.AddLocalPlayer(id);
        game.SnapshotInEveryShape("setup/pass-and-play");

        game.Click(menu.selectors[2].icon);
        // The choice is handed straight to the menu's handler, to see what a full table does with
        // it: the same menu stays open and no seat takes the candidate.
        menu.OnCandidateChosenHandler(game.Library.GetCandidate("theo-kealoha")!);
        Assert.Same(menu, game.OpenMenu);
        Assert.DoesNotContain(menu.selectors, slot => slot.candidate?.id == "theo-kealoha");

        game.Press(Key.Escape);
        game.WaitForMenu<GameSelectMenu>();
        // A count of 1 shows that none of the five earlier seats was carried into the new set-up.
        Assert.Equal(1, game.SetUpPassAndPlay(MapIds.Classic, "theo-kealoha").NumberOfPlayers);
    }

    [Fact]
    public void A_controller_alone_sets_up_a_match()
    {
        var game = server.Guest(new() { Settings = new() { Controller = true } });
        game.ChooseMode("Play now");
        game.ChooseParty(Parties.Democrat);
        var candidates = game.WaitForMenu<ChooseYourCandidateMenu>();
        // Read before any key is pressed, so that the candidate reached by keys alone can be
        // checked against seat 0 of the match at the end.
        string third = candidates.charactersList.cells[2].candidate!.id;

        // Once chosen, the candidate leads on by A as by Y.
        Press(Key.Right, Key.Enter, Key.PadRightShoulder, Key.Enter, Key.Enter);
        var menu = game.WaitForMenu<SinglePlayerMenu>();

        // With an opponent, the start is chosen; a second one is a step away.
        Press(Key.Enter, Key.Enter, Key.Enter);
        Assert.Equal("Start game", (game.Stage.Input.Selected as ThemedButton)?.Text);
        Press(Key.Up, Key.Enter, Key.Right, Key.Enter, Key.Enter, Key.Up, Key.Left, Key.Left);
        // The highlight rests on the second opponent. No close buttons show for a controller; PadX
        // empties the highlighted seat and PadY starts, which is why only AI 1 is in the match.
        Assert.Same(menu.selectors[2], menu.highlightedSelector);
        game.Settle();
        game.Wait(0.5);
        game.Snapshot("setup/single-player-controller");
        Assert.DoesNotContain(menu.selectors, slot => slot.closeButton.Active);
        Press(Key.PadX, Key.PadY);

        game.WaitForFirstTurn();
        Assert.Equal([game.PlayerId, "AI 1"], game.Match.Players.Select(player => player.Id));
        Assert.Equal(third, game.Match.Players[0].characterId);

        // Each key waits for the menus to settle and for DeliberateKeyRest to pass, since a press
        // that follows too soon on another may not count as a deliberate one.
        void Press(params Key[] keys)
        {
            foreach (var key in keys)
            {
                game.Settle();
                game.Wait(Theme.DeliberateKeyRest);
                game.Press(key);
            }
        }
    }

    /// <summary>
    /// Expects exactly three players, so a caller must start its match with three seats taken.
    /// Expected values stand first in each tuple, and the map id is checked both on the match and
    /// on its country model.
    /// </summary>
    private static void AssertIsOffline(CurrentLevelData match, string map, GameMode mode)
    {
        Assert.Equal((map, map, mode), (match.MapId, match.countryModel.MapId, match.gameMode));
        Assert.Equal((false, mode == GameMode.PassAndPlay), (match.isOnline, match.isPassAndPlay));
        Assert.Equal((3, null, 0), (match.numberOfPlayers, match.SharedGroupId, match.turnTime));
        Assert.NotEmpty(match.boosts);
        Assert.All(match.boosts, boost => Assert.Equal(mode, boost.gameMode));
        Assert.All(match.offlinePlayers!, player =>
        {
            // Same, not Equal: the registry must hand out the very object in the player list, or a
            // change made through one would not show in the other.
            Assert.Same(player, match.Registry.GetPlayer(player.Id));
            Assert.NotEmpty(player.partyCandidateBonus!.BonusAdjustments!);
        });
    }

    /// <summary>A party's first seat wears the party's own colour, and a second seat of the party the next of its shades.</summary>
    [Theory]
    [InlineData("desmond-achebe", "#14A38B")]
    [InlineData("june-nakashima", "#06CCEF")]
    public void A_seat_wears_its_partys_colour_from_the_set_up_into_the_match(string second, string color)
    {
        var game = server.Guest();
        var menu = game.SetUpPassAndPlay(MapIds.Classic, "marisol-teague", second);
        // The portrait in the menu and the player in the match are held to the same literal
        // colour, so neither can drift from the other. The first seat is the same in both cases
        // and must keep #2F7DF6 whoever sits second.
        Assert.Equal(SKColor.Parse(color), menu.selectors[1].Portrait.Background.Color);
        game.Snapshot($"menus/seat-colours-{second}");

        var match = game.StartMatch();
        Assert.Equal(SKColor.Parse(color), match.Players[1].PlayerColor);
        Assert.Equal(SKColor.Parse("#2F7DF6"), match.Players[0].PlayerColor);
    }
}
