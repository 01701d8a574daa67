/*
 * Turns a latitude and longitude into a city and state by asking a web geocoding service and
 * reading the first result of its JSON answer. Missing settings and failed requests go through one
 * local handler, which reports the error and then still delivers an empty location.
 */
using System.Globalization;
using System.Text.Json;

namespace Votaris.Game.Tools;

public sealed partial class Admin
{
    public const string GeocodingPath = "/maps/api/geocode/json";

    /// <summary>Finds the city and the state of a position. Both are empty when the service knows neither.</summary>
    public void ReverseGeocoding(
        double latitude, double longitude, Action<IReadOnlyDictionary<string, string>> locationData, Action<string> OnError)
    {
        var settings = this.Settings;
        if (settings.GeocodingAddress is not { } service || string.IsNullOrEmpty(settings.GeocodingKey))
        {
            Fail("Geocoding is not available: its address and key are not set");
            return;
        }

        // The invariant culture keeps the decimal point. With a decimal comma, 40.5 and -74.25
        // would become "40,5,-74,25", which no longer splits into two numbers.
        string position = string.Create(CultureInfo.InvariantCulture, $"{latitude},{longitude}");
        var address = AdminClient.At(service,
            $"{GeocodingPath}?latlng={Uri.EscapeDataString(position)}&key={Uri.EscapeDataString(settings.GeocodingKey)}");
        Tool.GetJson(address, answer =>
        {
            var (city, state) = ("", "");
            // An empty result list yields a default element of kind Undefined, which fails the
            // object pattern, so both names stay empty.
            if (answer.TryGetProperty("results", out var results) && results.ValueKind == JsonValueKind.Array
                && results.EnumerateArray().FirstOrDefault() is { ValueKind: JsonValueKind.Object } first
                && first.TryGetProperty("address_components", out var parts) && parts.ValueKind == JsonValueKind.Array)
            {
                foreach (var part in parts.EnumerateArray().Where(part => part.ValueKind == JsonValueKind.Object))
                {
                    // Only the first type counts: a part typed "locality", "political" gives the
                    // city, but the reverse order is ignored.
                    string? type = part.TryGetProperty("types", out var types) && types.ValueKind == JsonValueKind.Array
                        ? types.EnumerateArray().Select(Text).FirstOrDefault()
                        : null;
                    if (type == "administrative_area_level_1")
                        state = Text(part, "short_name");
                    else if (type == "locality")
                        city = Text(part, "long_name");
                }
            }

            locationData(Location(city, state));
        }, Fail);

        // Callers get both callbacks on failure, OnError first, so locationData alone does not
        // mean success.
        void Fail(string error)
        {
            Log.Error(error);
            OnError(error);
            locationData(Location("", ""));
        }
    }

    private static string Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    private static string Text(JsonElement owner, string name) => owner.TryGetProperty(name, out var value) ? Text(value) : "";

    /// <summary>
    /// Both keys are present even when a name is empty, so callers can index them directly.
    /// </summary>
    private static Dictionary<string, string> Location(string city, string state) => new() { ["city"] = city, ["state"] = state };
}
