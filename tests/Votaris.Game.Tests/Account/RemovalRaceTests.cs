using Votaris.Game.Account;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Account;

/// <summary>Devices of one account that write the removal records at once: none drops what another has recorded.</summary>
public sealed class RemovalRaceTests : IDisposable
{
    private readonly GameServer server = new();
    private readonly GameDriver phone;

    public RemovalRaceTests() => phone = server.Player("Ann", GameServer.Bare);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_deletion_made_while_another_device_writes_the_records_is_never_undone(bool isMerging, bool isPlayedFirst)
    {
        var deleted = phone.Save("deleted on the phone");
        phone.Save("kept");
        var (laptop, desk) = (server.Device("Ann"), server.Device("Ann"));

        // The laptop writes the records it read, with one of its own: in its merge, of a match that it deleted offline, or
        // when it deletes one.
        var onLaptop = laptop.Save("deleted on the laptop");
        Action<Action, Action<string>> delete = (done, error) => laptop.Saves.DeleteOngoingGame(onLaptop, done, error);
        if (isMerging)
        {
            laptop.Network.IsDown = true;
            laptop.Finish(delete);
            laptop.Network.IsDown = false;
        }

        // The desk is offline, and has played a turn of the match there before the phone deleted it.
        var onDesk = desk.Saves.getSavedGames(desk.PlayerId).Single(match => match.saveLocation == deleted.saveLocation);
        desk.Network.IsDown = true;
        if (isPlayedFirst)
            desk.Play(onDesk, "played on the desk");
        server.Clock.Advance(TimeSpan.FromMinutes(1));

        // The phone deletes the match between the laptop's read and its write, which waits until then.
        var (held, write) = (new TaskCompletionSource(), isMerging ? laptop.User.SyncUserProfile : delete);
        laptop.Network.Sent.Clear();
        laptop.Network.Holds = call => call.Name == "UpdateUserData" && !held.Task.IsCompleted ? held.Task : null;
        laptop.WaitsForWork = false;
        bool isWritten = false;
        write(() => isWritten = true, error => throw new DriverException(error));
        laptop.WaitWhileHeld(() => laptop.Network.Calls("UpdateUserData").Count == 1, "the laptop's write");
        phone.Finish((done, error) => phone.Saves.DeleteOngoingGame(deleted, done, error));
        held.SetResult();
        laptop.WaitsForWork = true;
        laptop.WaitUntil(() => isWritten, what: "the laptop's write");

        desk.Network.IsDown = false;
        desk.Sync();
        Assert.Equal(["kept"], desk.OnDevice());
        Assert.Equal(["kept"], phone.InCloud());

        laptop.Sync();
        phone.Sync();
        Assert.All([laptop, phone, server.Device("Ann")], device => Assert.Equal(["kept"], device.OnDevice()));
        Assert.Equal(["kept"], phone.InCloud());
    }

    [Fact]
    public void An_older_device_that_writes_the_records_whole_drops_none_that_a_newer_one_made()
    {
        var deleted = phone.Save("deleted on the phone");
        var onLaptop = phone.Save("deleted on the laptop");
        var desk = server.Device("Ann");

        // Devices of the release that brought the records read them, add their deletion and write them back whole, with the
        // removal of the copy.
        using var laptop = server.Host.Connect();
        Run(laptop.Call(Operations.LoginWithEmailAddress, new(TestServer.EmailOf("Ann"), TestServer.Password)));
        var read = Run(laptop.Call(Operations.GetUserData, new([RemovedMatches.USER_DATA_KEY]))).Data;
        phone.Finish((done, error) => phone.Saves.DeleteOngoingGame(deleted, done, error));
        var records = RemovedMatches.In(read, new());
        records.Record(onLaptop.saveLocation, server.Clock.GetUtcNow().UtcDateTime);
        Run(laptop.Call(Operations.UpdateUserData, new(
            new() { [RemovedMatches.USER_DATA_KEY] = records.ToJson() }, KeysToRemove: [onLaptop.saveLocation])));

        desk.Sync();
        Assert.Empty(desk.OnDevice());
        Assert.Empty(phone.InCloud());
        phone.Sync();
        Assert.Empty(phone.OnDevice());
        Assert.Empty(server.Device("Ann").OnDevice());
    }

    private static T Run<T>(Task<T> call) => Task.Run(() => call).GetAwaiter().GetResult();
}
