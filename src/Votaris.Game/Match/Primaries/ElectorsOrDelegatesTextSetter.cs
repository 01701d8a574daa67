namespace Votaris.Game.Match;

/// <summary>Makes its label name what the match is counted in.</summary>
public sealed class ElectorsOrDelegatesTextSetter : Component
{
    public const string LabelForElectors = "ELECTORS";
    public const string LabelForDelegates = "DELEGATES";

    /// <summary>What the votes of a match are called on the cards that count them.</summary>
    public static string LabelFor(CurrentLevelData match) => match.IsPrimary ? LabelForDelegates : LabelForElectors;

    private Label text => (Label)Node;

    public void SetUp() => text.Text = LabelFor(this.Match);
}
