/*
 * Shows one row of the prize list, with the winning places followed by the prize's title. Init
 * fills both labels, using StandingsText to turn the zero-based places into words and
 * PlaceWithOrdinal to add the English suffix.
 */
using System.Globalization;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>A prize, and the final places that win it.</summary>
public sealed class UITournamentPricelistCell : ListCell<TournamentPrice>
{
    private readonly Label standings = new NameText { Flex = 1 };
    private readonly Label price = new NameText { Color = Theme.Gold, Align = TextAlign.Right, Wrap = true, Flex = 1 };

    public UITournamentPricelistCell()
    {
        (Height, Radius) = (56, Theme.Radius);
        Add(new Row
        {
            Padding = Insets.Symmetric(16),
            Spacing = Theme.Gap,
            Children = [new Icon("medal", 22) { Color = Theme.Gold }, standings, price],
        });
    }

    public string Standings => standings.Text;

    /// <summary>Places count from 0. Up to five are named one by one; more are given as a range.</summary>
    public static string StandingsText(int standingFrom, int standingTo)
    {
        // Both ends are included: 0 to 2 counts 3 and gives "1st, 2nd, 3rd Place", while 0 to 9
        // counts 10 and gives "1st to 10th Places".
        int count = standingTo - standingFrom + 1;
        if (count > 5)
            return $"{PlaceWithOrdinal(standingFrom + 1)} to {PlaceWithOrdinal(standingTo + 1)} Places";

        // Enumerable.Range throws on a negative count, so a reversed range is treated as holding
        // no places.
        var places = Enumerable.Range(standingFrom + 1, Math.Max(0, count)).Select(PlaceWithOrdinal);
        return string.Join(", ", places) + " Place";
    }

    public static string PlaceWithOrdinal(int n)
    {
        string number = n.ToString(CultureInfo.InvariantCulture);
        if (n <= 0)
            return number;
        // Checked before the last digit, which alone would give "11st". 111 leaves 11 and becomes
        // "111th", while 21 passes on and becomes "21st".
        if (n % 100 is 11 or 12 or 13)
            return number + "th";
        return number + (n % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
    }

    public override void Init(TournamentPrice data)
    {
        standings.Text = StandingsText(data.standingFrom, data.standingTo);
        price.Text = data.title;
    }

    protected override void Draw(DrawContext context, SKRect bounds) => context.DrawBox(bounds, Radius, Theme.Raised);
}
