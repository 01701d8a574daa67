using Votaris.Game.Menus;

namespace Votaris.Game.Online;

/// <summary>The strip under the seats of an online game, on which its host picks the length of a turn.</summary>
public sealed class TurnTimeCard : Panel
{
    public TurnTimeCard(UITimerSlider slider)
    {
        (Height, Padding, slider.Flex) = (104, Insets.Symmetric(24, Theme.Gap), 1);
        var caption = new Column
        {
            Width = 210,
            Justify = Justify.Center,
            Children = [new HeadingText("Turn time"), new SmallText("Whoever is late is out")],
        };
        Add(new Row { Spacing = 16, Children = [new IconDisc("alarm-clock", 56, Theme.Gold), caption, slider] });
    }
}
