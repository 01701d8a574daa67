/*
 * Lays out the special-interest screen once: the list of groups on the left, and on the right the
 * chosen group's banner, description, progress and states. The lists start empty; ViewWillAppear
 * fills the groups, and Show fills the rest for each group chosen.
 */
namespace Votaris.Game.Match;

public sealed partial class EducationView
{
    /// <summary>
    /// Created in the constructor because its factory passes the instance method Show, which a
    /// field initializer cannot refer to.
    /// </summary>
    private readonly UIList<string, UIEducationSigButton> sigList;
    private readonly UIList<string, UIEducationStateCell> statesList =
        new(() => new UIEducationStateCell(), new Grid { Columns = 2, Spacing = Theme.GapSmall });
    private readonly UIList<ProgressSliderModel, UIProgressSlider> slidersList = new(() => new UIProgressSlider());
    /// <summary>
    /// Held in a field so that Show can scroll it back to the top.
    /// </summary>
    private readonly ScrollList statesScroll;
    private readonly MiniMap statesMap = new() { Flex = 1, Color = Theme.Text };
    private readonly Label sigNameLabel = new TitleText { Flex = 1 };
    private readonly Label description = new BodyText { FontSize = 19, Margin = Insets.Symmetric(4) };
    private readonly Picture sigIcon = new() { Size = new(64) };
    private readonly Banner sigBanner;
    private readonly UIBackButton backButton;

    public EducationView() : base(MatchLayout.Order.Education)
    {
        // Stays inactive until ShowDefault; HideMenu relies on this flag to ignore calls while the
        // view is closed.
        Active = false;
        sigList = new(() => new UIEducationSigButton(Show));
        statesScroll = new ScrollList(statesList) { Flex = 1 };
        sigBanner = new Banner { Height = 96, Children = [new Row { Spacing = 16, Children = [sigIcon, sigNameLabel] }] };

        var progress = new Column
        {
            Flex = 1,
            Spacing = Theme.GapSmall,
            Children = [new CaptionText("Progress"), slidersList, statesMap],
        };
        var states = new Column { Flex = 1.15f, Spacing = Theme.GapSmall, Children = [new CaptionText("States"), statesScroll] };
        var details = new Card
        {
            Flex = 1,
            Padding = Theme.GapLarge,
            Children = [sigBanner, description, new Row { Flex = 1, Spacing = 28, Children = [progress, states] }],
        };
        var groups = new Node { Width = 310, Children = [new ScrollList(sigList) { Stick = { IsInteractable = false } }] };

        var frame = Add(new MenuFrame("Special Interest Groups", ButtonCloseTapped)
        {
            Body = [new Row { Spacing = Theme.GapLarge, Children = [groups, details] }],
        });
        // HideMenu plays the closing sound itself.
        frame.Header.Back.Silent = true;
        backButton = frame.BackButton;
        // ViewAppeared switches it on and ViewWillDissappear switches it off again, so it takes
        // presses only while the view is fully up.
        backButton.IsInteractable = false;
    }
}
