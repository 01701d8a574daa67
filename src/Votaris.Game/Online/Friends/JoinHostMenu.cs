/*
 * Offers two illustrated cards, one to host a private game and one to join by code. Hosting
 * prepares a default online match and moves on to the choice of party. Joining opens
 * JoinGameOverlay on top of this menu, which gives up its focus and gets it back through the
 * callback if the overlay is closed without joining.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Online;

/// <summary>The choice between joining a friend's game by its code and hosting one.</summary>
public sealed class JoinHostMenu : AbstractMenu
{
    public JoinHostMenu()
    {
        var friends = new CandidateTrio { Margin = new Insets(Top: 28) };
        friends.Load(["desmond-achebe", "june-nakashima", "walter-hollis-crane"]);
        ShowcaseButton[] choices =
        [
            new("Host game", "Invite up to four friends to a general election", Theme.Glow(Theme.Teal), OnHostGameTapped)
            {
                Flex = 1,
                Art = [Nation(), friends],
            },
            new("Join game", "Enter the code that a friend sent you", Theme.Glow(Theme.Blue), OnJoinGameTapped)
            {
                Flex = 1,
                Art = [Nation(), Ticket()],
            },
        ];
        Add(new MenuFrame("Play friends", selectBackMenu)
        {
            Subtitle = "A private online game",
            Body = [new Row { Spacing = Theme.GapLarge, Children = choices }],
        }).Header.Title.Attach(new TitleChanger());
        // Host game is the card that OnFocus selects for a controller.
        firstSelectable = choices[0];
        AnimateIn(choices);
    }

    public override void OnFocus()
    {
        base.OnFocus();
        firstSelectable.SelectForController();
    }

    public void OnJoinGameTapped()
    {
        // Without a free slot the tap ends here, before the menu state changes.
        if (!this.HasFreeGameSlot())
            return;

        this.MENU_STATE = MenuState.JoinMultiPlayer;
        // OnFocus is handed over as the callback for closing without joining. The overlay is shown
        // first, and then this menu lets go of its own focus, so that the two do not take input
        // together.
        Get<JoinGameOverlay>().Show(isLeagueJoin: false, OnFocus);
        OnFocusLost();
    }

    public void OnHostGameTapped()
    {
        this.MENU_STATE = MenuState.PlayAFriend;
        // The match starts from the Classic map and the current time. It is put in place and
        // marked as online before the next menu opens, so that menu finds it ready.
        main.levelData = CurrentLevelData.createDefault(this.Maps.LoadMap(MapIds.Classic).id, Stage.Clock.GetUtcNow());
        this.Match.isOnline = true;
        selectMenu<ChooseYourPartyMenu>();
    }

    /// <summary>
    /// Makes a new picture on each call, as each card needs its own background node. At 16 percent
    /// opacity it stays behind the art.
    /// </summary>
    private static Picture Nation() => new(Sprites.Get("map/nation")) { Alpha = 0.16f, Margin = Theme.GapLarge };

    /// <summary>A game's code, as a picture.</summary>
    private static Column Ticket() => new()
    {
        Justify = Justify.Center,
        Spacing = 28,
        Children =
        [
            new Icon("ticket", 150),
            new Row
            {
                Justify = Justify.Center,
                Spacing = Theme.Gap,
                Children = [Word("Liberty"), new Box { Size = new Vector2(18, 5), HitTarget = false }, Word("Eagle")],
            },
        ],
    };

    /// <summary>
    /// The wells and the dash are no hit targets, so a press on the picture of the code is left to
    /// the card.
    /// </summary>
    private static Well Word(string word) => new()
    {
        Size = new Vector2(200, 80),
        HitTarget = false,
        Children = [new TitleText(word) { Align = TextAlign.Center }],
    };
}
