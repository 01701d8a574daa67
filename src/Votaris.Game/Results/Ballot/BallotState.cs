namespace Votaris.Game.Results;

/// <summary>One state in a ballot's bar, as wide as its votes. The narrowest have no room for words.</summary>
public sealed class BallotState : Box
{
    private const float NarrowestLabelled = 17;
    private const float NarrowestUpright = 76;
    private const float LabelInset = 2;

    private readonly Label stateText = new CaptionText { Align = TextAlign.Center };
    private readonly Label voteText = new NumberText { Align = TextAlign.Center, Anchor = Anchor.Bottom, Height = 26 };

    public BallotState() =>
        Children = [stateText, voteText, new Box { Anchor = Anchor.Left, Width = 1.5f, Color = Theme.Ink.WithOpacity(0.7f) }];

    public DistrictPositionModel? district { get; private set; }

    /// <summary>The widest a vote is drawn. A screen that has more votes to show than room for draws them narrower.</summary>
    public float PIP_SCALE => WidestVote(this.Match.IsPrimary);

    public static float WidestVote(bool isPrimary) => isPrimary ? 0.8f : 4.5f;

    public void SetPlayerDistrict(PlayerModel playerModel, DistrictPositionModel districtModel) =>
        SetPlayerDistrict(playerModel, districtModel, PIP_SCALE);

    public void SetPlayerDistrict(PlayerModel playerModel, DistrictPositionModel districtModel, float voteWidth)
    {
        var (colors, width) = (playerModel.PlayerGradient, voteWidth * districtModel.VoteValue);
        (district, Width) = (districtModel, width);
        Gradient = Engine.Drawing.Gradient.Linear(colors.Color.Mix(colors.From, 0.45f), colors.Color, Anchor.Bottom);

        bool isUpright = width >= NarrowestUpright;
        (stateText.Text, voteText.Text) = (districtModel.name, $"{districtModel.VoteValue}");
        (stateText.Color, voteText.Color) = (colors.Text, colors.Text);
        // On its side, a name is as thick as its line, which a narrow state makes thinner.
        var size = isUpright ? new Vector2(width - 6, 28) : new Vector2(52, Math.Min(28, width - LabelInset));
        (stateText.Size, stateText.Position) = (size, new(0, 11));
        (stateText.Rotation, stateText.Style) = (isUpright ? 0 : 90, TextStyles.Action with { Size = isUpright ? 22 : 16 });
        voteText.Style = TextStyles.Number with { Size = 20 };
        stateText.Active = width >= NarrowestLabelled;

        // A number wider than its state would run into its neighbour's: it shrinks to the state's width, or is left out.
        voteText.Width = Math.Max(0, width - LabelInset);
        voteText.Active = stateText.Active && FitsShrunk(voteText, voteText.Width);
    }

    private static bool FitsShrunk(Label label, float width) =>
        TextLayout.Create(label.Text, label.Style).Size.X * label.MinScale <= width;
}
