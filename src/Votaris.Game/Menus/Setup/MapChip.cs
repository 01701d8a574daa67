namespace Votaris.Game.Menus;

/// <summary>Reminds the player which election is being set up.</summary>
public sealed class MapChip : Row
{
    private readonly Chip chip = new(icon: "map");

    public MapChip() => Add(chip);

    public void Show(Map map) => (chip.Text, chip.Tint) = map.id switch
    {
        MapIds.Primary => ("Democratic primary", Theme.Blue),
        MapIds.PrimaryRep => ("Republican primary", Theme.Red),
        _ => ("General election", Theme.Muted),
    };
}
