/*
 * Gives the sheet tests a game of their own and the parts of a sheet. Section, Line and Stack
 * arrange samples, Sheet shows them in a menu frame, and Picture, called after it, saves the image
 * and checks the labels.
 */
namespace Votaris.Game.Tests.Look;

/// <summary>Lays samples out under captions and pictures them in artifacts/screens/sheets.</summary>
public abstract class SheetTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Bare();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Column Section(string caption, params Node[] samples) =>
        new() { Spacing = Theme.Gap, Children = [new CaptionText(caption), .. samples] };

    protected static Row Line(params Node[] samples) => new() { Spacing = Theme.Gap, Children = samples };

    protected static Column Stack(params Node[] sections) => new() { Spacing = Theme.GapLarge, Flex = 1, Children = sections };

    protected void Sheet(string title, params Node[] columns) =>
        Game.Show(new MenuFrame(title) { Body = [new Row { Spacing = 32, Children = columns }] });

    /// <summary>Fails if a text is cut short or lies outside the window.</summary>
    protected void Picture(string name)
    {
        // Half a second lets art arrive and opening animations run before the picture is taken.
        Game.Wait(0.5);
        Game.Snapshot($"sheets/{name}");
        var window = Game.Stage.Root.ScreenRect;
        // Labels in a scroll view are left out, since they may rightly be scrolled out of sight.
        // For the others, both corners must lie within the window.
        Assert.All(
            Game.Stage.Root.FindAll<Label>().Where(label => label.IsShowing && label.FindAbove<ScrollView>() is null),
            label => Assert.True(window.Contains(label.ScreenRect.Min) && window.Contains(label.ScreenRect.Max), label.Text));
    }
}
