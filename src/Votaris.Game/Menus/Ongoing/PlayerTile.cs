/*
 * Shows one seat of a saved match, sized by how many seats share the tile. The constructor fixes
 * the portrait width, the logo size and the portrait variant once, and SetPlayer then fills in the
 * player. SetPlayer shows the unknown portrait first and asks for the candidate's own, which
 * replaces it when the assets arrive. A seat whose candidate isn't found keeps the unknown
 * portrait and reads "Empty seat".
 */
using Votaris.Rules.Content;

namespace Votaris.Game.Menus;

/// <summary>One seat of a saved match: the candidate on the seat's colours, with the party's logo.</summary>
public sealed class PlayerTile : Node
{
    private static readonly Gradient Shade = Gradient.Linear(Theme.Ink.WithOpacity(0.6f), Theme.Ink.WithAlpha(0), Anchor.Right);

    /// <summary>
    /// True for up to three seats. With 3 seats the portrait is 128 wide and uses avatarSM beside
    /// the 84x136 logo; with 4 it is 88 wide and uses avatarS beside the 56x68 logo.
    /// </summary>
    private readonly bool isLarge;
    private readonly CandidateRequest request;
    private readonly Box TilePartyFill = new() { Radius = Theme.Radius, Clip = true, Cached = true, HitTarget = false };
    private readonly Picture Avatar = new() { Align = Anchor.Bottom, Margin = new Insets(Top: 4) };
    private readonly UIPartyIcon PartyIcon;
    private readonly NameText candidateName = new() { FontSize = 22 };
    private readonly SmallText playerName = new() { Wrap = false, FontSize = 16, Color = Theme.Text.WithOpacity(0.85f) };

    /// <param name="seats">How many share the height of the game's tile.</param>
    public PlayerTile(int seats)
    {
        (isLarge, Flex, Avatar.Width) = (seats <= 3, 1, seats switch { <= 2 => 164, 3 => 128, 4 => 88, _ => 72 });
        request = Attach(new CandidateRequest());
        PartyIcon = new UIPartyIcon(isLarge ? UIPartyIcon.IconSize.x84x136 : UIPartyIcon.IconSize.x56x68);
        var names = new Column { Flex = 1, Justify = Justify.Center, Children = [candidateName, playerName] };
        // Only the large layout lets a long candidate name take a second line.
        candidateName.Wrap = isLarge;
        Add(TilePartyFill).AddRange(
        [
            new Box { Gradient = Shade, HitTarget = false },
            PartyIcon,
            new Row { Spacing = 6, Padding = new Insets(Left: 2, Right: Theme.GapSmall), Children = [Avatar, names] },
            youIcon,
        ]);
    }

    public PlayerModel? playerModel { get; private set; }

    public bool IsLocalPlayer => playerModel?.Id == this.Profile.playerId;

    /// <summary>
    /// Hidden at first, and SetPlayer doesn't change it, so the owner of the tile has to switch it
    /// on.
    /// </summary>
    public Chip youIcon { get; } =
        new("You", Theme.Text) { Solid = true, Active = false, Anchor = Anchor.BottomRight, Margin = 6, Fit = Axes.X };

    private Sprite emptyAvatar => PortraitOf(CandidateAssets.Unknown);

    /// <param name="seats">The game's seats, by which the player's colour is told from a party-mate's.</param>
    public void SetPlayer(PlayerModel player, IEnumerable<PlayerModel> seats)
    {
        playerModel = player;
        var candidate = GameContent.BuiltIn.FindCandidate(player.characterId);
        (Avatar.Sprite, TilePartyFill.Gradient) = (emptyAvatar, player.GradientAmong(seats));
        // Cancelled even when the new seat has no candidate, so that a portrait asked for earlier
        // doesn't land on the player shown now.
        request.Cancel();
        if (candidate is not null)
            request.Ask(candidate, assets => Avatar.Sprite = PortraitOf(assets));

        PartyIcon.Sprite = PartyIcon.GetPartyIcon(candidate);
        candidateName.Text = candidate?.candidateName ?? "Empty seat";
        playerName.Text = player.isAI ? "Computer" : player.player.playerName;
        // Compares the two texts just set, so it has to come last. The second line is dropped for
        // an empty seat, for a blank name, and for a name that would only repeat the candidate's.
        playerName.Active = candidate is not null && playerName.Text.Length > 0 && playerName.Text != candidateName.Text;
    }

    private Sprite PortraitOf(CandidateAssets assets) => isLarge ? assets.avatarSM : assets.avatarS;
}
