/*
 * Tests single widgets of the set-up menus on a bare GameDriver, without a server. Each test shows
 * a widget, alone or through Show inside a menu frame, acts on it by clicks, slides or direct
 * calls, and reads its public state.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Menus;

public sealed class SetupWidgetTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_turn_time_follows_the_slider_and_its_labels()
    {
        var slider = new UITimerSlider();
        var invitee = new PlayerSelector(1);
        Show(new Node { Flex = 1, Children = [new SeatRow([invitee, new PlayerSelector(2, "Waiting")])] }, slider);
        invitee.AddInvitedPlayer("invite1", "invite1");
        Assert.Equal(300, slider.TurnTime);
        game.Snapshot("setup/turn-time");

        game.Slide(slider, 0);
        Assert.Equal(0, slider.TurnTime);
        game.ClickAt(slider.FindAll<UITimerSliderLabel>().Single(label => label.Text == "12 h").ScreenPosition);
        // Turn time is held in seconds: 12 × 3,600 = 43,200. The left end of the slider means 0,
        // and a reset returns to the initial 300.
        Assert.Equal(43_200, slider.TurnTime);
        slider.ResetTimeSlider();
        Assert.Equal(300, slider.TurnTime);
    }

    /// <summary>
    /// Sixteen characters still fit. At seventeen the label keeps the first thirteen and adds three
    /// dots, sixteen again, while userId holds the full name.
    /// </summary>
    [Theory]
    [InlineData("sixteen@chars.io", "sixteen@chars.io")]
    [InlineData("seventeen@char.io", "seventeen@cha...")]
    public void A_slot_shortens_a_long_name_but_keeps_it_whole(string name, string shown)
    {
        var slot = game.Show(new PlayerSelector());
        slot.AddInvitedPlayer(name, name);
        Assert.Equal((shown, name), (slot.playerLabel.Text, slot.userId));
    }

    [Fact]
    public void A_recycled_row_never_keeps_another_groups_name()
    {
        var row = game.Show(new UICandidateAttributeCell());
        row.Init(new("ENERGY", 1.15) { IsVPBoosted = true });
        // The bonus is the distance from 1 in per cent, without a sign: 1.15 gives 15 and 0.8
        // gives 20. The star marks a boost from the running mate.
        Assert.Equal(("Energy*", "15"), (row.label.Text, row.bonus.Text));

        // A group without a display name shows its raw key. Were the label left alone in that
        // case, the reused row would still read "Energy*".
        row.Init(new("UNHEARD", 0.8));
        Assert.Equal(("UNHEARD", "20"), (row.label.Text, row.bonus.Text));
    }

    [Fact]
    public void A_colour_belongs_to_one_user_at_a_time()
    {
        var picker = new ColorSelector([Theme.Blue, Theme.Red, Theme.Teal]);
        List<(string, SKColor)> heard = [];
        picker.onColorSelect += (user, color) => heard.Add((user, color));
        Show(picker);

        // The name given to open decides whom the following clicks belong to.
        picker.open("ann");
        game.Click(picker.Buttons[0]);
        game.Click(picker.Buttons[1]);
        picker.open("bob");
        Assert.Equal([("ann", Theme.Blue), ("ann", Theme.Red)], heard);
        // Ann's second choice frees Blue, so only Red, which she still holds, is closed to Bob.
        Assert.Equal([true, false, true], picker.Buttons.Select(game.CanClick));

        picker.clearPastColorChoices();
        Assert.All(picker.Buttons, button => Assert.True(game.CanClick(button)));
    }

    private void Show(params Node[] nodes) =>
        game.Show(new MenuFrame("Turn time") { Body = [new Column { Spacing = Theme.GapLarge, Children = nodes }] });
}
