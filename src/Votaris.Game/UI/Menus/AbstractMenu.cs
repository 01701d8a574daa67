namespace Votaris.Game.UI;

/// <summary>A full-screen menu. One is open at a time; they fade in and out unless told otherwise.</summary>
public abstract partial class AbstractMenu : MenuEventManager, IMenuClosedReceiver
{
    /// <param name="animated">False for a menu that shows and hides itself.</param>
    protected AbstractMenu(bool animated = true)
    {
        // Players wait for a menu to leave before the next one comes, so it leaves at more than twice the pace.
        animController = new() { earlyFadeObjects = [this], OutSpeed = 2.5f };
        animController.AutoKillInSequence = animController.AutoKillOutSequence = false;
        if (animated)
            Attach(animController);
    }

    public MenuAnimationController animController { get; }

    /// <summary>Receives the selection when the menu opens in controller mode.</summary>
    public Selectable? firstSelectable { get; set; }

    /// <summary>Hears Escape and B only while the menu has the focus. By default, that of its frame.</summary>
    public UIBackButton? backButton { get; set; }

    protected bool initiallyInactive { get; init; } = true;

    protected Main main => Get<Main>();

    /// <summary>What a menu switches its input on and off with.</summary>
    protected Node menuCanvasGroup => this;

    protected ITitleChanger? titleChanger { get; private set; }

    /// <summary>For a menu's own use: the framework never calls it.</summary>
    public virtual void disableMenu() { }

    /// <inheritdoc cref="disableMenu"/>
    public virtual void enableMenu() { }

    public virtual void onMenuOpen()
    {
        titleChanger?.UpdateTitle();
        if (firstSelectable.SelectAsDefault())
            Log.Info($"Selecting: {firstSelectable!.Name}".Colored(SKColor.fromRGB(220, 252, 15)));
        OnFocus();
    }

    /// <summary>The menu is being left by going back. It is off the history, and the one before is not open yet.</summary>
    public virtual void onMenuBack()
    {
        Log.Info($"{Name} does not have an onMenuBack() method");
        OnFocusLost();
    }

    public virtual void onMenuClosed() => OnFocusLost();

    public virtual void OnFocus() => backButton?.isInteractable = true;

    public virtual void OnFocusLost() => backButton?.isInteractable = false;

    public void handleAsyncError(Exception e) => this.Modal.ShowAlert("Error", e.Message, ["Confirm"]);

    /// <summary>Names the nodes that pop in, one after another, while the menu fades in, and those that follow them.</summary>
    protected void AnimateIn(IReadOnlyList<Node> bounce, IReadOnlyList<Node>? lateFade = null) =>
        (animController.bounceObjects, animController.lateFadeObjects) = (bounce, lateFade ?? []);

    protected override void OnCreate()
    {
        OffsetMin = OffsetMax = Vector2.Zero;
        Active = !initiallyInactive;
        titleChanger = Find<ITitleChanger>();
        backButton ??= Find<MenuFrame>()?.BackButton;
    }
}
