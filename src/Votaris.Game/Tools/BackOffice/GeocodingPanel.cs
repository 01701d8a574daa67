/*
 * Reads two typed numbers, passes them to Admin.ReverseGeocoding and shows the city and state, or
 * the error, in the card's Result. The Find button is disabled while a request is under way, and
 * from the start if the settings lack the service's address or key.
 */
using System.Globalization;

namespace Votaris.Game.Tools;

/// <summary>Asks the geocoding service for the city and the state of a position.</summary>
public sealed class GeocodingPanel : ToolCard
{
    private readonly FormField latitude = new("Latitude", "38.8977", "map-pin");
    private readonly FormField longitude = new("Longitude", "-77.0365", "map-pin");
    private readonly PrimaryButton find;

    public GeocodingPanel() : base("Geocoding", "Finds the city and the state of a latitude and a longitude.")
    {
        find = new PrimaryButton("Find", Find) { Icon = "search", Fit = Axes.X, Anchor = Anchor.Right };
        AddRange([Fields(latitude, longitude), find, Result]);
    }

    public void Find()
    {
        // The single | evaluates both sides, so one press marks both fields when both are wrong.
        if (!TryRead(latitude, out double north) | !TryRead(longitude, out double east))
            return;

        find.Interactable = false;
        // Shared by the two callbacks: the error callback stores its text here, and the location
        // callback then enables the button but leaves that error on show.
        string? failure = null;
        Get<Admin>().ReverseGeocoding(north, east, location =>
        {
            find.Interactable = true;
            if (failure is null)
                ShowResult($"City: {Shown(location["city"])}\nState: {Shown(location["state"])}");
        }, error => ShowResult(failure = error, isError: true));
    }

    protected override void OnStart()
    {
        if (this.Settings.GeocodingAddress is null || string.IsNullOrEmpty(this.Settings.GeocodingKey))
        {
            find.Interactable = false;
            ShowResult("Set geocodingAddress and geocodingKey in the settings file to use this tool.", isError: true);
        }
    }

    private static string Shown(string value) => value.Length > 0 ? value : "unknown";

    private static bool TryRead(FormField field, out double value)
    {
        // The invariant culture makes the point the decimal sign whatever the operator's region.
        // The Float style takes no group separators, so "38,8977" is refused and not read as
        // 388977.
        bool read = double.TryParse(field.Text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
        field.Error = read ? "" : "A number, such as 38.8977";
        return read;
    }
}
