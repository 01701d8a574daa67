/*
 * Plays one visit to the sample screen from typing a stop to scrolling back, on a driver of its
 * own.
 */
using Votaris.Engine.Widgets;

namespace Votaris.Engine.Tests;

public sealed class SampleScreenTests
{
    [Fact]
    public void A_typed_stop_joins_the_list_and_the_screen_then_comes_to_rest()
    {
        using var driver = new StageDriver();
        driver.Load(new SampleScreen());

        driver.Click(driver.Get<TextField>());
        driver.Type("Tucson");
        driver.Click("Add stop");
        driver.WaitFor("Tucson");
        // Gives the animated scroll time to finish, so that the snapshot is stable and the first
        // row has left the view.
        driver.Wait(3);
        driver.Snapshot("engine/sample");

        Assert.True(driver.Shows("11 stops"));
        Assert.False(driver.Shows("Des Moines"));
        driver.Wait(1);
        Assert.False(driver.Stage.NeedsRedraw);

        // Positive notches scroll towards the top, where the first row is.
        driver.Wheel(driver.Get<ScrollView>().ScreenPosition, notches: 10);
        driver.WaitFor("Des Moines");
    }
}
