/*
 * Checks the camera fade, which tints the screen and can carry node groups along, and the two
 * components that fade a box in or out. Nodes are shown on a bare game, a fade is started, and
 * stage time is moved on before colours, alphas or rendered pixels are compared.
 */
namespace Votaris.Game.Tests.App;

public sealed class FadeTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_applications_fade_starts_by_hiding_the_map_but_not_the_menus()
    {
        var map = new Box { Color = SKColors.Red };
        game.Load(new Layer { SortOrder = SortOrders.Map, Children = [map] });
        game.Load(new Layer { SortOrder = SortOrders.Menus, Children = [new Box { Color = SKColors.Lime, Size = new(100) }] });
        using (var covered = game.Render())
        {
            Assert.Equal(SKColors.Lime, covered.GetPixel(800, 450));
            // The map is covered almost but not wholly, so a trace of red remains, while the menu
            // layer is drawn above the fade.
            Assert.InRange(covered.GetPixel(100, 100).Red, 1, 40);
        }

        game.Main.CameraFade.StartFade(0, 0, 0, 0, speed: 10);
        game.Wait(2);

        using var cleared = game.Render();
        Assert.Equal(SKColors.Red, cleared.GetPixel(100, 100));
        // Once cleared, the fade no longer catches input, so the hit test reaches the map.
        Assert.Same(map, game.Stage.Input.HitTest(new Vector2(100, 100)));
    }

    /// <summary>
    /// The group alpha is one minus the target alpha: a target of 0.5 leaves the groups at 0.5, and
    /// a full cover hides them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(0, 0, 0, 1, 0)]
    [InlineData(1, 1, 1, 1, 0)]
    [InlineData(1, 0, 0, 0.5f, 0.5f)]
    public void A_fade_ends_exactly_on_its_target_and_takes_its_groups_along(float r, float g, float b, float a, float groupAlpha)
    {
        // Both groups start at 0.3, which no case expects, so a group that is not moved shows up.
        // The inactive one must follow as well.
        Node active = new() { Alpha = 0.3f }, inactive = new() { Alpha = 0.3f, Active = false };
        var fade = game.Show(new CameraFade { canvasGroups = [active, inactive], Children = [active, inactive] });
        int finished = 0;

        fade.StartFade(r, g, b, a, speed: 10, finished: () => finished++);
        game.Wait(2);
        // A second fade to the same target has no callback, so the count stays at 1 unless the old
        // callback is wrongly kept.
        fade.StartFade(r, g, b, a);
        game.Step();

        Assert.Equal((new SKColorF(r, g, b, a), groupAlpha, groupAlpha, 1), (fade.Tint, active.Alpha, inactive.Alpha, finished));
    }

    [Fact]
    public void A_fade_covers_a_share_of_the_remaining_way_each_frame_and_even_a_slow_one_ends()
    {
        var fade = game.Show(new CameraFade());
        fade.StartFade(0, 0, 0, 0, speed: 10);
        game.Step(2);
        // Speed 10 covers a sixth of the remaining way in a frame of 1/60 second. From 1, two
        // frames leave 5/6 times 5/6, which is 25/36.
        Assert.Equal(25f / 36, fade.FadeImg.Alpha, 0.0001f);

        fade.StartFade(1, 1, 1, 1, speed: 0.2f);
        // At speed 0.2 a frame covers only 1/300 of the rest. Such steps alone never reach the
        // target, so the fade has to settle on it.
        game.WaitUntil(() => !fade.fading, seconds: 90);
        Assert.Equal(Theme.Ink, fade.FadeImg.Color);
    }

    [Fact]
    public void The_transparent_faders_run_each_time_they_are_switched_on()
    {
        var coming = game.Show(new Box { Components = [new TransparentFadeIn()] });
        var going = game.Show(new Box { Components = [new TransparentFadeOut()] });
        game.Wait(1);
        Assert.InRange(coming.Color.Alpha, 175, 190);
        Assert.InRange(going.Color.Alpha, 65, 80);

        game.Wait(0.5);
        Assert.Equal((255, 0), (coming.Color.Alpha, going.Color.Alpha));

        going.Active = false;
        going.Active = true;
        // Switching the node off and on starts the fade-out afresh, with full alpha at once.
        Assert.Equal(255, going.Color.Alpha);
    }
}
