using static System.FormattableString;

namespace Votaris.Game.Util;

/// <summary>Distances over the globe, between coordinates in degrees.</summary>
public static class GeoUtils
{
    /// <param name="unit">'K' for kilometres, 'N' for nautical miles, anything else for miles.</param>
    public static float CalculateGeoDistanceInKm(float lat1, float lon1, float lat2, float lon2, char unit = 'K')
    {
        if (lat1 == lat2 && lon1 == lon2)
            return 0;

        float cosine = MathF.Sin(deg2rad(lat1)) * MathF.Sin(deg2rad(lat2))
            + MathF.Cos(deg2rad(lat1)) * MathF.Cos(deg2rad(lat2)) * MathF.Cos(deg2rad(lon1 - lon2));

        // Between neighbours, rounding can push the cosine past 1, where it has no angle.
        float miles = rad2deg(MathF.Acos(Math.Clamp(cosine, -1, 1))) * 60 * 1.1515f;
        return unit switch
        {
            'K' => miles * 1.609344f,
            'N' => miles * 0.8684f,
            _ => miles,
        };
    }

    public static bool IsNearby(
        double roomLat, double roomLon, double userLat, double userLon, int nearbyThresholdInKm, Log? log = null)
    {
        log?.Info(Invariant($"Calculating distance room({roomLat}, {roomLon}) to user({userLat},{userLon})"));
        float distance = CalculateGeoDistanceInKm((float)roomLat, (float)roomLon, (float)userLat, (float)userLon);
        bool isNearby = distance < nearbyThresholdInKm;
        log?.Info(Invariant($"Distance between room and player: {distance} ")
            + Invariant($"with nearbyThresholdInKm: {nearbyThresholdInKm}, isNearby: {isNearby}"));
        return isNearby;
    }

    public static float deg2rad(float deg) => deg * MathF.PI / 180;

    public static float rad2deg(float rad) => rad / MathF.PI * 180;
}
