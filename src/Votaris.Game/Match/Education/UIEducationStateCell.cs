namespace Votaris.Game.Match;

/// <summary>One of a group's states in the education view, in the colours of the player who holds it.</summary>
public sealed class UIEducationStateCell : ListCell<string>
{
    /// <summary>Short of the full colour, so that white reads on every seat's.</summary>
    private const float WinnerStrength = 0.72f;

    private static readonly Gradient noWinnerGradient = Gradient.Linear(Theme.Raised, Theme.Raised, Anchor.Left);

    private readonly Label stateName = new NameText { Flex = 1, FontSize = 20 };
    private readonly Label votes = new NumberText { FontSize = 22 };
    private readonly Picture stateImage = new() { Size = new(32) };

    public UIEducationStateCell()
    {
        Height = 46;
        stateGradient = Add(new Box
        {
            Radius = Theme.Radius,
            Padding = Insets.Symmetric(Theme.Gap),
            Children = [new Row { Spacing = 10, Children = [stateImage, stateName, votes] }],
        });
    }

    public Box stateGradient { get; }

    public override void Init(string data)
    {
        var track = this.Board.collegeList[data].Track;
        (stateName.Text, votes.Text) = (track.CollegeName, FormattableString.Invariant($"+{track.VoteValue}"));
        stateImage.Sprite = StateShape.Get(data).Silhouette;

        var winner = this.Match.Registry.GetPlayer(track.Winner)?.PlayerColor;
        stateGradient.Gradient = winner is { } color ? Theme.Glow(Theme.Raised.Mix(color, WinnerStrength)) : noWinnerGradient;
    }
}
