namespace Votaris.Game.Tests.Util;

public sealed class HelperTests
{
    [Theory]
    [InlineData("a@b.cc", true)]
    [InlineData("First.Last+game@Mail.Example.org", true)]
    [InlineData("\"a b\"@example.org", true)]
    [InlineData("a@bücher.example", true)]
    [InlineData("a@[10.0.0.1]", true)]
    [InlineData("", false)]
    [InlineData("a..b@example.org", false)]
    [InlineData(".a@example.org", false)]
    [InlineData("a@example", false)]
    [InlineData("a@example.c", false)]
    [InlineData("a@example..org", false)]
    [InlineData("a@example.org\n", false)]
    [InlineData("a@aaaaaaaaa.aaaaaaaaa.aaaaaaaaa.aaaaaaaaa.aaaaaaaaa.aaaaaaaaa.aaaaaaaaa.aaaaaaaaa.aaaaaaaaa.a", false)]
    public void An_address_is_checked_for_its_form(string address, bool valid) =>
        Assert.Equal(valid, RegexUtilities.IsValidEmail(address));

    [Theory]
    [InlineData('K', 111.2f)]
    [InlineData('M', 69.1f)]
    [InlineData('N', 60f)]
    public void A_degree_of_latitude_has_its_known_length(char unit, float length) =>
        Assert.Equal(length, GeoUtils.CalculateGeoDistanceInKm(40, -80, 41, -80, unit), 0.1f);

    [Fact]
    public void Next_door_neighbours_are_nearby_at_every_latitude()
    {
        for (double latitude = 0; latitude < 90; latitude += 0.1)
            Assert.True(GeoUtils.IsNearby(latitude, 10, latitude, 10.00001, 10));
        Assert.False(GeoUtils.IsNearby(40, -80, 40, -80, 0));
    }

    [Fact]
    public void Only_a_breakable_gate_gives_way_and_closing_it_starts_its_time_anew()
    {
        var log = new Log();
        List<string> errors = [];
        log.Received += line => errors.Add(line.Message);
        SimpleGate poll = new("POLL_GATE", breakable: true, 30, log), replay = new("UNI_SUMMARY_GATE", log: log);

        Assert.Equal([false, true, true], [OpenAfter(30), OpenAfter(0.1f), OpenAfter(40)]);
        poll.Lock();
        Assert.False(OpenAfter(29));
        Assert.True(replay.IsClosed);
        Assert.Equal(["Broke the POLL_GATE after waiting for: 30"], errors);

        bool OpenAfter(float seconds)
        {
            poll.Update(seconds);
            replay.Update(seconds);
            return poll.IsOpen;
        }
    }

    [Theory]
    [InlineData("GAME-1.json", "GAME-1.json")]
    [InlineData("Zoë Quinn", "Zoë Quinn")]
    [InlineData("", "_")]
    [InlineData("..", "__")]
    [InlineData("/etc/x", "_etc_x")]
    [InlineData("C:\\x\n", "C__x_")]
    [InlineData("nul.json", "_nul.json")]
    public void A_name_becomes_one_plain_segment(string name, string plain)
    {
        Assert.Equal(plain, FileNames.Sanitise(name));
        Assert.Equal(name == plain, FileNames.IsPlain(name));
    }

    [Theory]
    [InlineData("#F2B134", 0xFFF2B134)]
    [InlineData("#F2B13480", 0x80F2B134)]
    [InlineData("", 0xFF000000)]
    [InlineData("#F2B", 0u)]
    [InlineData("#golden", 0u)]
    public void A_colour_is_read_with_its_opacity_last(string text, uint argb) =>
        Assert.Equal(new SKColor(argb), Utils.MakeColor(text));

    [Fact]
    public void Log_markup_names_the_opacity_last() => Assert.Equal("<color=#FF0000FF>Hi</color>", "Hi".Colored(Colors.red));

    [Fact]
    public void The_stopwatch_counts_only_while_it_runs_and_carries_into_the_hours()
    {
        var timer = new Game.Util.Timer();
        timer.SetTotalMilliSeconds(3_599_750);
        timer.Update(5);
        timer.StartTimer();
        timer.Update(0.5f);

        Assert.Equal(("01 : 00 : 00", 3_600_250), (timer.getTotalTimeString(), timer.GetTotalMilliSeconds()));
    }
}
