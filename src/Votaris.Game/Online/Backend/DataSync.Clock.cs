using Votaris.Protocol;
using static System.FormattableString;

namespace Votaris.Game.Online;

public sealed partial class DataSync
{
    private const int Unset = int.MinValue;

    private int serverClientTimeOffset = Unset;

    /// <summary>The server's clock in Unix seconds; -1 until it has been asked for once.</summary>
    public int CurrentServerTime => serverClientTimeOffset == Unset ? -1 : DeviceTime + serverClientTimeOffset;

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
