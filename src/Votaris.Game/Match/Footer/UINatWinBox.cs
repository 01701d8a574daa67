namespace Votaris.Game.Match;

/// <summary>A national group's badge beside what the group pays.</summary>
public sealed class UINatWinBox : Row
{
    public UINatWinBox() => (Fit, Spacing, Children) = (Axes.Both, Theme.GapSmall, [icon, txtAmt]);

    public Picture icon { get; } = new() { Size = new(36) };

    public MoneyText txtAmt { get; } = new();

    public void resolveIcon(string groupName) => icon.Sprite = GroupArt.Badge(groupName);
}
