using Votaris.Server.Tests.Games;

namespace Votaris.Server.Tests.Accounts;

/// <summary>A school's computer room behind one address, through a whole day, at the real limits.</summary>
public sealed class SchoolDayTests
{
    private const int Devices = 40, Lessons = 8;

    [Fact]
    public async Task A_computer_room_used_by_every_class_of_a_day_never_meets_the_limits()
    {
        await using var server = await TestServer.Start(TestServer.UseRealLimits);

        // Each lesson starts on freshly set up devices, so each starts as a new guest; half the pupils register, and they
        // play each other in pairs.
        for (var lesson = 0; lesson < Lessons; lesson++)
        {
            var pupils = await Task.WhenAll(Enumerable.Range(0, Devices).Select(async device =>
            {
                var guest = await server.Guest();
                return device % 2 == 0 ? guest : await server.Register($"Pupil {lesson} {device}");
            }));
            await Task.WhenAll(pupils.Chunk(2).Select(pair => Table.Start(pair)));
            server.Clock.Advance(TimeSpan.FromMinutes(45));
        }
    }
}
