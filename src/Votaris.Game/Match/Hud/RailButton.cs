namespace Votaris.Game.Match;

/// <summary>A round button of the rail: an icon in a ring of shares, over a caption.</summary>
public abstract class RailButton : Column
{
    private const float Diameter = 68;

    protected RailButton(string caption, string icon)
    {
        Ring = new Ring(Diameter, thickness: 6);
        Icon = new Icon(icon, 28);
        Button = new Pressable(OnTapped)
        {
            Name = caption,
            Size = new(Diameter),
            Radius = Theme.Round,
            Surface = Surface.Panel,
            Children = [Ring, Icon],
        };
        Caption = new CaptionText(caption) { FontSize = 16, Align = TextAlign.Center };
        (Height, Spacing) = (96, 5);
        Children = [Button, Caption];
    }

    public Pressable Button { get; }

    protected Ring Ring { get; }

    protected Icon Icon { get; }

    protected CaptionText Caption { get; }

    /// <summary>Called each time the rail is shown.</summary>
    /// <returns>Whether the button has anything to offer. Otherwise it stays hidden.</returns>
    public virtual bool Refresh() => true;

    public void PopIn(float seconds) => this.Animate(0f, 1f, seconds, scale => Scale = new(scale));

    protected abstract void OnTapped();
}
