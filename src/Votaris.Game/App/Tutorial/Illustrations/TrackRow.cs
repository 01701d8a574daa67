namespace Votaris.Game.App;

/// <summary>A candidate's place on a track, with room at its end for a word on what came of it.</summary>
public sealed class TrackRow : Row
{
    private const float AvatarSize = 52;
    private const float OutcomeWidth = 138;

    private readonly Chip outcome;

    public TrackRow(Contender contender, int position, string remark = "", SKColor? tint = null, string? icon = null)
    {
        (Height, Spacing) = (AvatarSize, Theme.Gap);
        Pips = new Pips { Color = contender.Color, Filled = position, Flex = 1 };
        outcome = new Chip(remark, tint, icon) { Active = remark.Length > 0, Anchor = Anchor.Left };
        AddRange([contender.Avatar(AvatarSize), Pips, new Node { Width = OutcomeWidth, Children = [outcome] }]);
    }

    public Pips Pips { get; }

    /// <summary>The numbers of the steps, to stand above such rows.</summary>
    public static PipScale Scale10(params int[] marked) =>
        new(marked: marked) { Margin = new Insets(AvatarSize + Theme.Gap, 0, OutcomeWidth + Theme.Gap, -Theme.Gap) };

    public void ShowOutcome(float shown) => outcome.Scale = new Vector2((float)Ease.OutBack.At(shown));
}
