using Votaris.Protocol;
using static System.FormattableString;

namespace Votaris.Game.Online;

public sealed partial class DataSync
{
    private const int Unset = int.MinValue;

    /// <summary>Where the offset that was last learnt of this server is kept, for the starts on which it cannot be asked.</summary>
    private const string ClockOffsetKey = "serverClockOffset";

    private int serverClientTimeOffset = Unset;

    /// <summary>The server's clock in Unix seconds; -1 until it has been asked for once.</summary>
    public int CurrentServerTime => serverClientTimeOffset == Unset ? -1 : DeviceTime + serverClientTimeOffset;

    /// <summary>
    /// The present by the server's clock: as it was told in this run, else as it was last told on this device, and by the
    /// device's own clock only where the server has never been reached. It stamps saves, profiles and deletions, so that
    /// devices whose clocks are set differently still agree on which came later, also while the server is out of reach.
    /// </summary>
    public DateTime ServerUtcNow => Stage.Clock.GetUtcNow().UtcDateTime.AddSeconds(
        serverClientTimeOffset != Unset ? serverClientTimeOffset : this.Preferences.GetInt(this.OfThisServer(ClockOffsetKey)));

    private int DeviceTime => Stage.Clock.GetUtcNow().UtcDateTime.ToUnixTimeStamp();

    /// <summary>Sets <see cref="CurrentServerTime"/>, which a failure leaves as it was.</summary>
    public void GetServerTime(Action<bool> Success) => this.CallFunction<int>(FunctionNames.GetServerUTCTime, null, serverTime =>
    {
        serverClientTimeOffset = serverTime - DeviceTime;
        this.Preferences.SetInt(this.OfThisServer(ClockOffsetKey), serverClientTimeOffset);
        Log.Info(Invariant($"Server time: {serverTime}, local time: {DeviceTime}, offset: {serverClientTimeOffset}"));
        Success(true);
    }, error =>
    {
        Log.Info(error);
        Success(false);
    });
}
