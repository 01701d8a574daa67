namespace Votaris.Game.App;

/// <summary>The rules of one map, in tabs. It opens over the dashboard or over a match.</summary>
public abstract partial class AbstractRulesView : UIView
{
    private const float OpenTime = 0.3f;
    private const float CloseTime = 0.25f;

    private readonly Opener opener = new();

    public bool inGame { get; set; }

    public void Open(bool inGame)
    {
        this.inGame = inGame;
        opener.Remember(this);
        SetVisibleWithFade(true, OpenTime);
    }

    public override void ViewWillAppear(object? optionalData = null)
    {
        base.ViewWillAppear(optionalData);
        InputActive = true;
        if (toggleButtons.Count == 0)
            BuildTabs();
        ToggleTapped(toggleButtons[0]);
    }

    public override void ViewAppeared()
    {
        base.ViewAppeared();
        closeButton.Interactable = true;
    }

    public override void ViewWillDissappear()
    {
        base.ViewWillDissappear();
        closeButton.Interactable = false;
    }

    public void ToggleTapped(UIToggleButton tapped)
    {
        foreach (var (index, tab) in toggleButtons.Index())
        {
            tab.Set(tab == tapped);
            contents[index].Active = tab == tapped;
        }

        int open = toggleButtons.IndexOf(tapped);
        contents[open].ScrollTo(0);
        Illustrate(open);
    }

    public void CloseTapped()
    {
        // An online turn may have closed behind the rules, and the options with it.
        if (!inGame)
            Get<ScreenManager>()._defaultTopMenu?.selectTopMenu();
        else if (TryGet<GameView>() is { optionsPanel.IsOpen: true } view)
            view.ChangeFocus(GameView.Viewfocus.optionsMenu);

        // The keys go back to the button that opened the rules, not to the first control of the screen below.
        opener.GiveBack();
        SetVisibleWithFade(false, CloseTime);
    }
}
