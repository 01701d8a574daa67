namespace Votaris.Game.Match;

/// <summary>Makes its label name what the match is counted in.</summary>
public sealed class ElectorsOrDelegatesTextSetter : Component
{
    public const string LabelForElectors = "ELECTORS";
    public const string LabelForDelegates = "DELEGATES";

    private Label text => (Label)Node;

    public void SetUp() => text.Text = this.Match.IsPrimary ? LabelForDelegates : LabelForElectors;
}
