/*
 * Shows one room of the lobby list and lets the player enter it. The constructor builds four
 * columns of seat tiles, for rooms of two to five players, and leaves them hidden. Init then fills
 * the cell from a RoomInfo, shows the column that fits the room's size and keeps the data in
 * roomInfo. JoinTapped reads the room's name from there and passes it to the menu.
 */
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>A room of the lobby: its seats with whoever sits in them, its turn time, and the way in.</summary>
public sealed class UILobbyCell : ListCell<RoomInfo>
{
    public const float CellWidth = 340;

    private readonly IReadOnlyList<Column> tileGroups;

    public UILobbyCell(PlayOnlineLobbyMenu playOnlineLobbyMenu)
    {
        this.playOnlineLobbyMenu = playOnlineLobbyMenu;
        tileGroups = [twoPlayerTile, threePlayerTile, fourPlayerTile, fivePlayerTile];
        // The group at index 0 gets 2 tiles and the one at index 3 gets 5, so tileGroups must stay
        // in order of size.
        foreach (var (index, group) in tileGroups.Index())
            group.AddRange(Enumerable.Range(0, index + 2).Select(_ => new LobbyPlayerTile()));
        joinButton = new PrimaryButton("Join", JoinTapped) { Icon = "log-in" };
        Width = CellWidth;
        Add(new Card
        {
            Children =
            [
                new Row { Spacing = Theme.Gap, Children = [new IconDisc("users", 44, Theme.Teal), totalPlayers] },
                new Node { Flex = 1, Children = tileGroups },
                new Row { Spacing = Theme.GapSmall, Children = [new Icon("alarm-clock", 22) { Color = Theme.Muted }, turnTimer] },
                joinButton,
            ],
        });
    }

    public PlayOnlineLobbyMenu playOnlineLobbyMenu { get; }

    public Label totalPlayers { get; } = new HeadingText { Flex = 1 };

    public Label turnTimer { get; } = new BodyText { Flex = 1, Wrap = false, Color = Theme.Muted };

    public Column twoPlayerTile { get; } = Seats();

    public Column threePlayerTile { get; } = Seats();

    public Column fourPlayerTile { get; } = Seats();

    public Column fivePlayerTile { get; } = Seats();

    public ThemedButton joinButton { get; }

    /// <summary>
    /// Null until the first Init; JoinTapped does nothing until then.
    /// </summary>
    public RoomInfo? roomInfo { get; private set; }

    public override void Init(RoomInfo data)
    {
        roomInfo = data;
        Name = $"Room {data.Name}";
        totalPlayers.Text = $"Total Player: {data.MaxPlayers}";
        turnTimer.Text = $"Turn Timer: {TurnTimeOf(data.CustomProperties.Integer(RoomKeys.Timer) ?? 0)}";
        // A room for 4 gives index 2, the four-seat column. A size below 2 or above 5 gives null,
        // which matches no column, so all of them are hidden.
        var group = tileGroups.ElementAtOrDefault(data.MaxPlayers - 2);
        foreach (var tiles in tileGroups)
            tiles.Active = tiles == group;

        // Avatars and points are paired by position, hence the ordered dictionary. With 2 avatars
        // and 1 point in a room for 4, the first tile gets both, the second an avatar with NoRank,
        // and the last two are empty seats.
        var avatars = data.CustomProperties.Json<OrderedDictionary<string, string>>(RoomKeys.Avatars)?.Values.ToList() ?? [];
        var points = data.CustomProperties.Json<List<int>>(RoomKeys.RankingPoints) ?? [];
        foreach (var (index, tile) in (group?.Children.OfType<LobbyPlayerTile>() ?? []).Index())
        {
            if (index >= avatars.Count)
                tile.SetPlayer(UIRankIcon.NoRank, null);
            else
                tile.SetPlayer(index < points.Count ? points[index] : UIRankIcon.NoRank, avatars[index]);
        }
    }

    public void JoinTapped()
    {
        if (roomInfo is not null)
            playOnlineLobbyMenu.JoinRoom(roomInfo.Name);
    }

    /// <summary>Whole minutes below an hour, else whole hours: 300 is "5m", 86400 "24h", untimed "0m".</summary>
    public static string TurnTimeOf(int seconds) => seconds < 3600 ? $"{seconds / 60}m" : $"{seconds / 3600}h";

    private static Column Seats() => new() { Spacing = Theme.GapSmall, Active = false };
}
