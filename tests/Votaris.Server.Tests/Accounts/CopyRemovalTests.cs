using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Accounts;

namespace Votaris.Server.Tests.Accounts;

/// <summary>The removal of a match copy is judged outside the storage's writer, and no copy is larger than a match can be.</summary>
public sealed class CopyRemovalTests
{
    [Fact]
    public async Task Guests_asking_again_and_again_to_remove_a_padded_copy_leave_another_players_writes_as_fast()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        var guests = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => server.Guest()));

        // Each stores a copy padded to nearly the most that a match may hold, and a removal record older than its stamp, so
        // that the copy outlives every removal it asks for.
        var names = await Task.WhenAll(guests.Select(async (guest, index) =>
        {
            var copy = Padded(server, index, StoredCopies.MaxUnpackedLength - (64 << 10));
            var removedAt = copy.savedAt!.Value.AddMinutes(-1);
            await guest.Call(Operations.UpdateUserData, new(new()
            {
                [copy.saveLocation] = LzString.CompressToBase64(copy.ToJson()),
                [RemovalRecords.UserDataKey] = ProtocolJson.Write(new Dictionary<string, DateTime> { [copy.saveLocation] = removedAt }),
            }));
            return copy.saveLocation;
        }));

        var alone = await WriteTimes.Median(ann);
        using var stop = new CancellationTokenSource();
        var attacks = guests.Select((guest, index) => Task.Run(async () =>
        {
            int asked = 0;
            while (!stop.IsCancellationRequested || asked == 0)
            {
                var answer = await guest.Call(Operations.UpdateUserData, new(KeysToRemove: [names[index]]));
                Assert.Equal([names[index]], answer.KeptKeys);
                Assert.Null(answer.HeldNames);
                asked++;
            }

            return asked;
        })).ToArray();
        var attacked = await WriteTimes.Median(ann);
        await stop.CancelAsync();
        var asked = await Task.WhenAll(attacks);

        // Six busy loops share the machine with the server, so "as fast" leaves room for them: unpacking the copies in the
        // writer made each write wait a hundred times as long.
        Assert.All(asked, count => Assert.True(count > 1));
        Assert.True(attacked < alone * 5 + 5, $"A write took {attacked:0.0} ms under attack and {alone:0.0} ms alone");

        // A copy that unpacks to more than a match can hold is refused, and a removal that no record outlives is done.
        var tooLarge = Padded(server, 7, StoredCopies.MaxUnpackedLength);
        await guests[0].Call(Operations.UpdateUserData, new(new() { [tooLarge.saveLocation] = LzString.CompressToBase64(tooLarge.ToJson()) }))
            .Fails(ErrorCode.DataLimitExceeded);
        var removal = await guests[0].Call(Operations.UpdateUserData, new(new()
        {
            [RemovalRecords.UserDataKey] = ProtocolJson.Write(new Dictionary<string, DateTime> { [names[0]] = server.Clock.GetUtcNow().UtcDateTime }),
        }, KeysToRemove: [names[0]]));
        Assert.Null(removal.KeptKeys);
        Assert.DoesNotContain(names[0], (await guests[0].Call(Operations.GetUserData, new())).Data.Keys);
    }

    private static CurrentLevelData Padded(TestServer server, int index, int length)
    {
        var copy = CurrentLevelData.createDefault(MapIds.Classic, server.Clock.GetUtcNow().AddTicks(index));
        copy.savedAt = server.Clock.GetUtcNow().UtcDateTime;
        copy.LeagueName = new string('x', length - copy.ToJson().Length + 1);
        return copy;
    }
}
