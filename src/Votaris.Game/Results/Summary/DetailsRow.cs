namespace Votaris.Game.Results;

/// <summary>A line of a player's card: a picture, a name and an amount of money.</summary>
public abstract class DetailsRow : Node
{
    protected const float LineHeight = 38;

    protected DetailsRow(bool isWide)
    {
        Height = LineHeight;
        Picture = new Picture { Size = new(isWide ? 26 : 22) };
        Title = new NameText { FontSize = isWide ? 20 : 17, Flex = 1 };
        Money = new MoneyText { FontSize = isWide ? 22 : 19 };
        Line = new Row { Spacing = isWide ? Theme.GapSmall : 5, Children = [Picture, Title, Money] };
        Plate = Add(new Plate
        {
            Anchor = Anchor.Top,
            Height = LineHeight,
            Radius = 8,
            Padding = Insets.Symmetric(isWide ? 10 : 6),
            Children = [Line],
        });
    }

    public Label Title { get; }

    public MoneyText Money { get; }

    protected Picture Picture { get; }

    protected Row Line { get; }

    protected Box Plate { get; }

    /// <summary>Puts a node between the name and the money.</summary>
    protected T AddBeforeMoney<T>(T node) where T : Node
    {
        Line.Add(node);
        Money.BringToFront();
        return node;
    }
}
