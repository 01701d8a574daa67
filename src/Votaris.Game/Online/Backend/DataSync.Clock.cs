using System.Globalization;
using Votaris.Protocol;
using static System.FormattableString;

namespace Votaris.Game.Online;

public sealed partial class DataSync
{
    private const int Unset = int.MinValue;

    /// <summary>
    /// Where the server's time that was last told on this device is kept, with this device's time when it was told, for the
    /// starts on which the server cannot be asked.
    /// </summary>
    private const string ReckoningKey = "serverClock";

    /// <summary>How far a reckoning can be off, so that only a reckoning further behind shows a clock set since.</summary>
    private static readonly TimeSpan Precision = TimeSpan.FromSeconds(1);

    private int serverClientTimeOffset = Unset;
    private ToldTime? keptTold;

    /// <summary>The server's clock in Unix seconds; -1 until it has been asked for once.</summary>
    public int CurrentServerTime => serverClientTimeOffset == Unset ? -1 : DeviceTime + serverClientTimeOffset;

    /// <summary>
    /// The present by the server's clock, as the device reckons it: from the time that the server told in its latest answer
    /// of this run; else from the time that it last told on this device, unless this device's clock has visibly been set
    /// since (the reckoning would then fall before that time, or before the profile's stamp); and else by the device's own
    /// clock. It stamps saves, profiles and deletions, so that devices whose clocks are set differently still agree on
    /// which came later, also while the server is out of reach; what a change continues orders it anyway (Stamps).
    /// </summary>
    public DateTime ServerUtcNow
    {
        get
        {
            var now = Stage.Clock.GetUtcNow();
            if (this.Backend.LastToldTime is { } told)
                return (now + Keep(told)).UtcDateTime;

            if (KeptTold() is { } kept && now + OffsetOf(kept) is var reckoned && reckoned + Precision >= kept.Told
                && (this.User.CurrentUserProfile?.timestamp is not { } stamped || (reckoned + Precision).UtcDateTime >= stamped))
            {
                return reckoned.UtcDateTime;
            }

            return now.UtcDateTime;
        }
    }

    private int DeviceTime => Stage.Clock.GetUtcNow().UtcDateTime.ToUnixTimeStamp();

    /// <summary>Sets <see cref="CurrentServerTime"/>, which a failure leaves as it was.</summary>
    public void GetServerTime(Action<bool> Success) => this.CallFunction<int>(FunctionNames.GetServerUTCTime, null, serverTime =>
    {
        serverClientTimeOffset = serverTime - DeviceTime;
        if (this.Backend.LastToldTime is { } told)
            Keep(told);
        Log.Info(Invariant($"Server time: {serverTime}, local time: {DeviceTime}, offset: {serverClientTimeOffset}"));
        Success(true);
    }, error =>
    {
        Log.Info(error);
        Success(false);
    });

    private static TimeSpan OffsetOf(ToldTime told) => told.Told - told.HeardAt;

    /// <summary>Keeps the time told for the next start, and gives the offset of the server's clock that it shows.</summary>
    private TimeSpan Keep(ToldTime told)
    {
        if (!ReferenceEquals(told, keptTold))
        {
            keptTold = told;
            this.Preferences.SetString(
                this.OfThisServer(ReckoningKey), Invariant($"{told.Told.UtcTicks} {told.HeardAt.UtcTicks}"));
        }

        return OffsetOf(told);
    }

    private ToldTime? KeptTold()
    {
        if (keptTold is null && this.Preferences.GetString(this.OfThisServer(ReckoningKey)).Split(' ') is [var told, var heardAt]
            && Moment(told) is { } toldAt && Moment(heardAt) is { } heard)
        {
            keptTold = new(toldAt, heard);
        }

        return keptTold;

        static DateTimeOffset? Moment(string ticks) =>
            long.TryParse(ticks, CultureInfo.InvariantCulture, out long value) && value >= 0 && value <= DateTime.MaxValue.Ticks
                ? new DateTimeOffset(value, TimeSpan.Zero)
                : null;
    }
}
