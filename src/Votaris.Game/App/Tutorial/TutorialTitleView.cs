/*
 * Colours in a map over the reading time while the welcome text stands beneath it, then waits out
 * that time before fading itself away.
 */
namespace Votaris.Game.App;

/// <summary>The tutorial's first page. It is told to leave as soon as it has come, and lingers long enough to be read.</summary>
public sealed class TutorialTitleView : UIAnimatedView
{
    private const float ReadingTime = 1.5f;
    private const float FadeTime = 0.25f;

    private readonly MapSketch map = new() { Height = 400 };

    public TutorialTitleView() : base(SortOrders.Overlay)
    {
        outFadeTime = ReadingTime + FadeTime;
        Add(new Column
        {
            Spacing = Theme.Gap,
            Justify = Justify.Center,
            Children =
            [
                map,
                new DisplayText("Welcome to the race") { Align = TextAlign.Center, Margin = new Insets(Top: Theme.Gap) },
                new BodyText("Here is how it is won.") { FontSize = 26, Align = TextAlign.Center, Color = Theme.Muted },
            ],
        });
    }

    public override void ViewWillAppear(object? optionalData = null)
    {
        base.ViewWillAppear(optionalData);
        // A state takes the colour at the sum of its character codes modulo six, so it keeps it on
        // every call: "ab" sums to 195, remainder 3, which is red.
        SKColor[] parties = [Theme.Blue, Theme.Red, Theme.Teal, Theme.Red, Theme.Blue, Theme.Violet];
        map.Animate(0, 1, ReadingTime,
            shown => map.Reveal(shown, state => parties[state.Sum(letter => letter) % parties.Length]));
    }

    /// <summary>
    /// Waits 1.375 s and fades for 0.25 s, ending at 1.625 s. ViewDisappeared is passed as the
    /// fade's last step, so the page stays until then.
    /// </summary>
    public override void OnOutAnimComplete() => Delay(ReadingTime - FadeTime / 2, () => Fade(0, FadeTime, ViewDisappeared));
}
