/*
 * A compact panel with a small portrait, a name, the electoral votes and a rank badge. The
 * constructor lays it out for a fixed place, and PopulateStanding then fills in the player and
 * switches the forfeit tag.
 */
namespace Votaris.Game.Results;

/// <summary>The victory screen's panel for a place from third to fifth.</summary>
public sealed class UIVictoryStandingsSmall : Panel
{
    private readonly UIAvatar avatar = new(56);
    private readonly Label PlayerName = new NameText { FontSize = 22 };
    private readonly Label EVCount = new NumberText { FontSize = 26 };
    private readonly Chip ForfeitTag = new("Forfeit", Theme.Red) { Solid = true, Anchor = Anchor.TopRight };
    private readonly ElectorsOrDelegatesTextSetter unit;

    /// <summary>
    /// The place is only printed on the badge. PopulateStanding does not change it, so the caller
    /// has to pair each panel with the player who finished there.
    /// </summary>
    public UIVictoryStandingsSmall(int place)
    {
        var unitLabel = new CaptionText { FontSize = 16, Flex = 1 };
        unit = unitLabel.Attach(new ElectorsOrDelegatesTextSetter());
        var words = new Column
        {
            Flex = 1,
            Justify = Justify.Center,
            Children = [PlayerName, new Row { Spacing = 5, Children = [EVCount, unitLabel] }],
        };
        var rank = new Box
        {
            Anchor = Anchor.BottomLeft,
            Size = new(24),
            Margin = new(-2, 0, 0, 8),
            Radius = Theme.Round,
            Color = Theme.Line,
            Children = [new NumberText($"{place}") { FontSize = 17, Align = TextAlign.Center }],
        };

        // Moves the tag by 16 from the top right corner to which it is anchored.
        ForfeitTag.Position = new(0, 16);
        (Width, Padding) = (202, Insets.Symmetric(Theme.GapSmall));
        Children = [new Row { Spacing = Theme.GapSmall, Children = [avatar, words] }, rank, ForfeitTag];
    }

    /// <summary>
    /// Null until PopulateStanding has run.
    /// </summary>
    public PlayerModel? player { get; private set; }

    public void PopulateStanding(PlayerModel playerData)
    {
        // Stored first, since the lines below read from the property.
        player = playerData;
        (PlayerName.Text, EVCount.Text, ForfeitTag.Active) = (player.player.playerName, $"{player.votes}", player.isForfeited);
        avatar.Load(player, "vs");
        unit.SetUp();
    }
}
