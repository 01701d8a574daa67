namespace Votaris.Game.Results;

/// <summary>A round of primaries that the player has won, by its first state, and what it pays each turn.</summary>
public sealed class UIVictoryDetailsDelegatsCell(bool isWide) : DetailsRow(isWide)
{
    public void Setup(string name, Sprite? stateImage, int totalBonus) =>
        (Picture.Sprite, Title.Text, Money.Amount) = (stateImage, name, totalBonus);
}
