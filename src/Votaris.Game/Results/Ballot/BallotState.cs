namespace Votaris.Game.Results;

/// <summary>One state in a ballot's bar, as wide as its votes. The narrowest have no room for words.</summary>
public sealed class BallotState : Box
{
    private const float NarrowestLabelled = 17;
    private const float NarrowestUpright = 76;

    private readonly Label stateText = new CaptionText { Align = TextAlign.Center };
    private readonly Label voteText = new NumberText { Align = TextAlign.Center, Anchor = Anchor.Bottom, Height = 26 };

    public BallotState() =>
        Children = [stateText, voteText, new Box { Anchor = Anchor.Left, Width = 1.5f, Color = Theme.Ink.WithOpacity(0.7f) }];

    public DistrictPositionModel? district { get; private set; }

    /// <summary>The width of one vote.</summary>
    public float PIP_SCALE => this.Match.IsPrimary ? 0.8f : 4.5f;

    public void SetPlayerDistrict(PlayerModel playerModel, DistrictPositionModel districtModel)
    {
        var (colors, width) = (playerModel.PlayerGradient, PIP_SCALE * districtModel.VoteValue);
        (district, Width) = (districtModel, width);
        Gradient = Engine.Drawing.Gradient.Linear(colors.Color.Mix(colors.From, 0.45f), colors.Color, Anchor.Bottom);

        bool isUpright = width >= NarrowestUpright;
        (stateText.Text, voteText.Text) = (districtModel.name, $"{districtModel.VoteValue}");
        (stateText.Color, voteText.Color) = (colors.Text, colors.Text);
        (stateText.Size, stateText.Position) = (new(isUpright ? width - 6 : 52, 28), new(0, 11));
        (stateText.Rotation, stateText.Style) = (isUpright ? 0 : 90, TextStyles.Action with { Size = isUpright ? 22 : 16 });
        voteText.Style = TextStyles.Number with { Size = 20 };
        stateText.Active = voteText.Active = width >= NarrowestLabelled;
    }
}
