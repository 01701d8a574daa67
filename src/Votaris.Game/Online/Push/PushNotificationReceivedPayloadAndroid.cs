namespace Votaris.Game.Online;

/// <summary>A push as the device hands it to the game.</summary>
/// <param name="foreground">It arrived while the game was running.</param>
/// <param name="onStart">It started or opened the game.</param>
public sealed record PushNotificationReceivedPayloadAndroid(
    string? title, bool foreground, bool onStart, PushNotificationReceivedPayloadAndroid.UserData? userdata)
{
    public sealed record UserData(string? gameId);
}
