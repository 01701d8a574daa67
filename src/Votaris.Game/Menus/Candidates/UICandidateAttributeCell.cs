namespace Votaris.Game.Menus;

/// <summary>One row of a candidate's card: a group, and by how many percent it pays more or less.</summary>
public sealed class UICandidateAttributeCell : ListCell<Candidate.BonusAdjustment>
{
    private static readonly TextStyle normalFont = TextStyles.Body;
    private static readonly TextStyle vpBoostedFont = TextStyles.Action with { Size = 22 };
    private static readonly SKColor normalColor = Theme.Text;
    private static readonly SKColor vpBoostedColor = Theme.Gold;

    private readonly Icon icon = new(size: 24);
    private readonly Label sign = new NumberText { FontSize = 28 };
    private readonly Label percent = new NumberText("%") { FontSize = 28 };

    public UICandidateAttributeCell()
    {
        Fit = Axes.Y;
        Add(new Plate
        {
            Padding = Insets.Symmetric(16),
            HitTarget = false,
            Children = [new Row { Children = [icon, label, sign, bonus, percent] }],
        });
    }

    /// <summary>A long group name takes a second line rather than a smaller size, and its row grows past this.</summary>
    public float RowHeight { get; set => Relayout(ref field, value); }

    public Label label { get; } = new(normalFont) { Flex = 1, Wrap = true, MinScale = 1, Margin = Insets.Symmetric(Theme.Gap) };

    public Label bonus { get; } = new NumberText { FontSize = 28 };

    /// <summary>Without a sign: 15 for 1.15, and 20 for 0.8.</summary>
    public static int Percent(Candidate.BonusAdjustment entry) =>
        (int)MathF.Round(MathF.Abs((float)entry.adjustment * 100 - 100));

    /// <summary>The height that the row's text needs at its present width.</summary>
    public float ContentHeight => Padding.Vertical + base.MeasureHeight(Width);

    protected override float MeasureHeight(float width) =>
        Math.Max(RowHeight, base.MeasureHeight(width));

    public override void Init(Candidate.BonusAdjustment data)
    {
        (label.Style, label.Color) = data.IsVPBoosted ? (vpBoostedFont, vpBoostedColor) : (normalFont, normalColor);
        icon.Color = data.IsVPBoosted ? vpBoostedColor : Theme.Muted;

        string? name = this.Maps.GroupTitle(data.groupName);
        if (string.IsNullOrEmpty(name))
        {
            // The row is recycled, so what it said before is another group's name.
            Log.Info("Missing display name");
            (name, icon.Sprite) = (data.groupName, null);
        }
        else
        {
            icon.Sprite = GroupArt.Icon(data.groupName);
        }

        label.Text = data.IsVPBoosted ? $"{name}*" : name;
        bonus.Text = $"{Percent(data)}";
        (sign.Text, sign.Color) = data.adjustment < 1 ? ("−", Theme.Negative) : ("+", Theme.Positive);
        bonus.Color = percent.Color = sign.Color;
    }
}
