using System.Globalization;
using System.Text.Json;

namespace Votaris.Game.Tools;

public sealed partial class Admin
{
    public const string GeocodingPath = "maps/api/geocode/json";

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

        string position = string.Create(CultureInfo.InvariantCulture, $"{latitude},{longitude}");
        var address = AdminClient.At(service,
            $"{GeocodingPath}?latlng={Uri.EscapeDataString(position)}&key={Uri.EscapeDataString(settings.GeocodingKey)}");
        Tool.GetJson(address, answer =>
        {
            var (city, state) = ("", "");
            if (answer.TryGetProperty("results", out var results) && results.EnumerateArray().FirstOrDefault() is
                { ValueKind: JsonValueKind.Object } first && first.TryGetProperty("address_components", out var parts))
            {
                foreach (var part in parts.EnumerateArray())
                {
                    string? type = part.TryGetProperty("types", out var types) ? types.EnumerateArray().FirstOrDefault()
                        .GetString() : null;
                    if (type == "administrative_area_level_1")
                        state = part.GetProperty("short_name").GetString() ?? "";
                    else if (type == "locality")
                        city = part.GetProperty("long_name").GetString() ?? "";
                }
            }

            locationData(Location(city, state));
        }, Fail);

        void Fail(string error)
        {
            Log.Error(error);
            OnError(error);
            locationData(Location("", ""));
        }
    }

    private static Dictionary<string, string> Location(string city, string state) => new() { ["city"] = city, ["state"] = state };
}
