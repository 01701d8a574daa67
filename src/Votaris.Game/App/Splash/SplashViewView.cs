namespace Votaris.Game.App;

/// <summary>The launch scene: a spinner that is on screen at once, and gives way to the main scene.</summary>
public sealed class SplashViewView : UIView
{
    private const float DegreesPerSecond = -120;

    private readonly Spinner Spinner = new(132) { Spins = false };

    public SplashViewView() : base(SortOrders.Menus) =>
        Children = [new Backdrop(), Spinner, new Picture(Sprites.Get("brand/star")) { Size = new(64) }];

    public override void ViewAppeared()
    {
        base.ViewAppeared();
        Delay(0.5f, LoadScenes);
    }

    protected override void OnStart() => Appear();

    protected override void Update(float deltaTime) => Spinner.Rotation += DegreesPerSecond * deltaTime;

    private void LoadScenes() => Get<GameApp>().StartMainScene();
}
