using Votaris.Game.Tools;

namespace Votaris.Game.Tests.Tools;

public sealed class GeocodingTests
{
    private const string GeocodingKey = "AIzaTestKeyOfThirtyNineLettersAndDigit5";

    [Fact]
    public void A_position_gives_its_city_and_state_and_an_unknown_one_gives_neither_without_an_error()
    {
        using var geocoder = new GeocoderStub();
        using var office = new BackOffice(new() { GeocodingAddress = geocoder.Address, GeocodingKey = GeocodingKey });
        office.SignIn();
        office.Game.Click("Geocoding");
        office.Game.Fill("Latitude", "38.8977");
        office.Game.Fill("Longitude", "-77.0365");
        office.Game.Click("Find");
        office.Game.WaitFor("City: Washington");
        Assert.True(office.Game.Shows("State: DC"));
        office.Game.SnapshotInEveryShape("back-office/geocoding");

        var asked = Assert.Single(geocoder.Asked);
        Assert.Equal($"?latlng=38.8977%2C-77.0365&key={GeocodingKey}", asked.Query);
        Assert.DoesNotContain(office.Game.Logged, line => line.Message.Contains(GeocodingKey, StringComparison.Ordinal));

        IReadOnlyDictionary<string, string>? found = null;
        string? error = null;
        office.Admin.ReverseGeocoding(10, 20, location => found = location, failure => error = failure);
        office.Game.WaitUntil(() => found is not null);
        Assert.Equal(("", "", null), (found!["city"], found["state"], error));

        // What the service leaves out is empty, and an answer of another shape is an error rather than a crash.
        (found, error) = (null, null);
        office.Admin.ReverseGeocoding(1, 2, location => found = location, failure => error = failure);
        office.Game.WaitUntil(() => found is not null);
        Assert.Equal(("Shelbyville", "", null), (found!["city"], found["state"], error));

        (found, error) = (null, null);
        office.Admin.ReverseGeocoding(3, 4, location => found = location, failure => error = failure);
        office.Game.WaitUntil(() => found is not null);
        Assert.Equal(("", ""), (found!["city"], found["state"]));
        Assert.StartsWith($"The answer to {Admin.GeocodingPath} could not be read", error, StringComparison.Ordinal);
        Assert.DoesNotContain(GeocodingKey, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_an_address_and_a_key_the_tool_says_how_to_set_it_up()
    {
        using var office = new BackOffice(new() { GeocodingKey = GeocodingKey });
        office.SignIn();
        office.Game.Click("Geocoding");
        Assert.True(office.Game.Shows("Set geocodingAddress and geocodingKey in the settings file"));
        Assert.Null(office.Game.FindControl("Find"));

        string? error = null;
        IReadOnlyDictionary<string, string>? found = null;
        office.Admin.ReverseGeocoding(1, 2, location => found = location, failure => error = failure);
        Assert.Equal(("", ""), (found!["city"], found["state"]));
        Assert.StartsWith("Geocoding is not available", error, StringComparison.Ordinal);
    }
}
