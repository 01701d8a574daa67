/*
 * Stands for one group in the list and hands that group's model to the callback when pressed. Init
 * ties the cell to a group's key; SetColor and ButtonPressed look the group up by that key each
 * time, so they need Init to have run first. EducationView.Show sets the highlight and the bar's
 * colour on every selection.
 */
namespace Votaris.Game.Match;

/// <summary>A group in the education view's list, with a bar in its leader's colour.</summary>
public sealed class UIEducationSigButton : ListCell<string>
{
    private readonly Action<SpecialInterestGroupModel> show;
    private readonly Label displayName = new NameText { Flex = 1, FontSize = 22 };
    private readonly Picture icon = new() { Size = new(40) };

    public UIEducationSigButton(Action<SpecialInterestGroupModel> show)
    {
        (this.show, Height) = (show, 58);
        Button = Add(new Pressable(ButtonPressed)
        {
            Silent = true,
            Feedback = { scaleOffset = 0.02f },
            Padding = Insets.Symmetric(Theme.Gap),
            Children = [new Row { Spacing = Theme.Gap, Children = [icon, displayName, colorBar] }],
        });
    }

    /// <summary>
    /// The key into the board's sigList, whose indexer throws for a key it does not hold.
    /// </summary>
    public string groupName { get; private set; } = "";

    public Pressable Button { get; }

    public Box colorBar { get; } = new() { Size = new(8, 34), Radius = Theme.Round, HitTarget = false };

    public bool IsHighlighted
    {
        set => Button.Surface = value ? Surface.Chosen : Surface.Raised;
    }

    public override void Init(string data)
    {
        // Without assets the key itself serves as the name and there is no icon.
        var assets = this.Board.Map.GetSigAssets(data, this.Match.Log);
        (groupName, icon.Sprite, displayName.Text) = (data, assets?.sigPanelIcon, assets?.sigDisplayName ?? data);
    }

    public void SetColor()
    {
        var group = this.Board.sigList[groupName];
        // With no leader, or one the registry does not know, the bar falls back to the neutral
        // line colour.
        var leader = group.hasLeader ? this.Match.Registry.GetPlayer(group.leaderName) : null;
        colorBar.Color = leader?.PlayerColor ?? Theme.Line;
    }

    public void ButtonPressed()
    {
        this.PlaySound(SoundType.Click_Accept);
        show(this.Board.sigList[groupName]);
    }
}
