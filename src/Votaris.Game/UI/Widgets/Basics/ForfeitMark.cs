namespace Votaris.Game.UI;

/// <summary>
/// The mark of a seat that has given the match up. Every card that lists the seats wears it from the moment the seat
/// forfeits, not only once the round is over.
/// </summary>
public static class ForfeitMark
{
    public const string Text = "Forfeited";

    /// <summary>Hidden until <see cref="Show"/> finds the seat out.</summary>
    public static Chip Create() => new(Text, Theme.Red, "flag") { Solid = true, Active = false };

    /// <summary>Shows the mark on a seat that is out, and dims the portrait that stands beside it.</summary>
    public static void Show(Chip mark, PlayerModel player, Node? portrait = null)
    {
        mark.Active = player.isForfeited;
        if (portrait is not null)
            Dim(portrait, player);
    }

    /// <summary>Dims what stands for a seat that is out, where no mark has room.</summary>
    public static void Dim(Node node, PlayerModel player) => node.Alpha = player.isForfeited ? 0.45f : 1;
}
