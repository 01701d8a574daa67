namespace Votaris.Game.App;

/// <summary>One lesson of the tutorial. Its next button works from the end of its entrance until it is pressed.</summary>
public sealed partial class TutorialView : UIAnimatedView
{
    public static void CloseSplashMenu(Stage stage) => stage.TryGet<SplashPage>()?.Active = false;

    public void NextButtontapped()
    {
        nextButton.Interactable = false;
        Get<TutorialPage>().changeActiveModal();
    }

    public override void ViewWillAppear(object? optionalData = null)
    {
        figure.DestroyChildren();
        figure.Add(lesson.Illustrate()).Play(delay: 0.7f);
        base.ViewWillAppear(optionalData);
    }

    public override void ViewAppeared()
    {
        nextButton.Interactable = false;
        CloseSplashMenu(Stage);
        base.ViewAppeared();

        // Skipping has to wait for the entrance too.
        InputActive = false;
    }

    public override void OnInAnimComplete()
    {
        nextButton.Interactable = true;
        base.OnInAnimComplete();
        nextButton.SelectForController();
    }
}
