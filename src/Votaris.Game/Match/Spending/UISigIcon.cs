namespace Votaris.Game.Match;

/// <summary>A group that holds a state. It is gold when the acting player leads it, since its money is good there.</summary>
public sealed class UISigIcon : ListCell<SpecialInterestGroupModel>
{
    private readonly IconDisc disc = new(size: 38) { Color = Theme.Raised };

    public UISigIcon() => Add(disc);

    public override void Init(SpecialInterestGroupModel data)
    {
        disc.Icon.Sprite = this.Match.Map.GetSigAssets(data.name)?.stateSelectionIcon;
        if (this.ActingPlayer is { } player && data.IsLedBy(player.Id))
            (disc.Icon.Color, disc.Border) = (Theme.Gold, new Border(Theme.Gold, 1.5f));
    }
}
