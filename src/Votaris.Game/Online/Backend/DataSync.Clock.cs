using Votaris.Protocol;
using static System.FormattableString;

namespace Votaris.Game.Online;

public sealed partial class DataSync
{
    private const int Unset = int.MinValue;

    private int serverClientTimeOffset = Unset;

    /// <summary>The server's clock in Unix seconds; -1 until it has been asked for once.</summary>
    public int CurrentServerTime => serverClientTimeOffset == Unset ? -1 : DeviceTime + serverClientTimeOffset;

    /// <summary>
    /// The present by the server's clock once it is known, else by the device's. It stamps saves and deletions, so that
    /// devices whose clocks are set differently still agree on which came later.
    /// </summary>
    public DateTime ServerUtcNow => Stage.Clock.GetUtcNow().UtcDateTime
        .AddSeconds(serverClientTimeOffset == Unset ? 0 : serverClientTimeOffset);

    private int DeviceTime => Stage.Clock.GetUtcNow().UtcDateTime.ToUnixTimeStamp();

    /// <summary>Sets <see cref="CurrentServerTime"/>, which a failure leaves as it was.</summary>
    public void GetServerTime(Action<bool> Success) => this.CallFunction<int>(FunctionNames.GetServerUTCTime, null, serverTime =>
    {
        serverClientTimeOffset = serverTime - DeviceTime;
        Log.Info(Invariant($"Server time: {serverTime}, local time: {DeviceTime}, offset: {serverClientTimeOffset}"));
        Success(true);
    }, error =>
    {
        Log.Info(error);
        Success(false);
    });
}
