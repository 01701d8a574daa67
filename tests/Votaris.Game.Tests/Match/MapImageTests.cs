/*
 * Tests the helpers behind the map picture: reading colours, cutting out pixel blocks, fitting the
 * camera to a background and running load steps. The first two work on plain values, while the
 * others need a bare game to show nodes in.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class MapImageTests
{
    /// <summary>
    /// Without a fourth number the colour is opaque. A lone word or null gives opaque black, but a
    /// list with an unreadable number gives transparent black.
    /// </summary>
    [Theory]
    [InlineData("RGBA(1, 0.5, 0, 0.25)", 1, 0.5f, 0, 0.25f)]
    [InlineData("1,0.5,0", 1, 0.5f, 0, 1)]
    [InlineData("red", 0, 0, 0, 1)]
    [InlineData(null, 0, 0, 0, 1)]
    [InlineData("1,x", 0, 0, 0, 0)]
    public void Colours_are_read_from_text(string? text, float red, float green, float blue, float alpha) =>
        Assert.Equal(new SKColorF(red, green, blue, alpha), MapInspector.MakeColor(text, new Log()));

    [Fact]
    public void A_block_is_cut_out_row_after_row()
    {
        SKColor[] image = [.. Enumerable.Range(0, 12).Select(index => new SKColor((uint)index))];
        // Rows are 4 pixels wide, so row 1 starts at index 4 and yields 5 and 6; row 2 yields 9
        // and 10.
        Assert.Equal([5u, 6u, 9u, 10u], MapInspector.GetPixels(image, 4, 3, x: 1, y: 1, w: 2, h: 2).Select(pixel => (uint)pixel));
    }

    [Fact]
    public void A_background_zooms_the_camera_until_it_covers_the_view_and_a_click_map_follows_the_picture()
    {
        using var game = GameDriver.Bare();
        var picture = new Node { Size = new(2400, 600), Components = [new BGSprite()] };
        var follower = new Node { Components = [new BGDelegate { adjustment = 0.5f }] };
        var mapper = new ClickMapper(picture, clickMap: new(240, 60));
        var world = new Node { Size = new(100), Children = [picture, follower], Components = [mapper] };
        var camera = game.Show(new WorldView(world, layoutUnits: 100) { Components = [new MainCamera()] });

        // Half the picture's height in world units: 600 / 2 / 100 = 3.
        Assert.Equal(3, camera.Zoom, 0.001);
        Assert.Equal(1.5, follower.Scale.X, 0.001);
        Assert.Equal(0, Vector2.Distance(new(120, 60), mapper.ScreenToClickMap(new(800, 900))), 0.01);
        // The click map's origin is the picture's corner, half of 24 by 6 world units away from
        // the centre.
        Assert.Equal(0, Vector2.Distance(new(-12, -3), mapper.ClickMapToWorld(Vector2.Zero)), 0.01);
    }

    [Fact]
    public void A_load_step_that_fails_ends_the_run()
    {
        using var game = GameDriver.Bare();
        var loader = game.Show(new Node()).Attach(new MapLoader());
        List<int> ran = [];
        loader.AddLoader(() => ran.Add(1));
        loader.AddLoader(() => throw new IOException("unreadable"));
        loader.AddLoader(() => ran.Add(3));
        loader.Load();
        game.WaitUntil(() => game.HasLogged("unreadable"));
        // The third step must not run after the second has thrown.
        Assert.Equal([1], ran);
        Assert.True(loader.Error() && !loader.Done());
    }
}
