namespace Votaris.Game.Match;

/// <summary>The mark of group money that is waiting to be spent. It starts hidden.</summary>
public sealed class SpendCoin : Box
{
    public SpendCoin()
    {
        (Size, Radius, Color, Border) = (new(26), Theme.Round, Theme.Gold, new Border(Theme.Ink, 2));
        (HitTarget, Active) = (false, false);
        Add(new NumberText("$") { FontSize = 17, Color = Theme.Ink, Align = TextAlign.Center });
    }
}
