using Votaris.Protocol;

namespace Votaris.Game.Tools;

/// <summary>
/// The operator's long jobs: exporting a segment of players to a CSV file, repairing the wins statistic from a list, reading
/// when a profile was created, and finding the city and state of a position. Each reports its progress through events.
/// </summary>
public sealed partial class Admin : Component
{
    public string segmentId { get; set; } = PlayerSegments.AllPlayers;

    public int batchSize { get; set; } = 40;

    /// <summary>The repair list: one JSON object with "PlayerId" and "Value" on each line.</summary>
    public string json { get; set; } = "";

    /// <summary>An export or a repair has moved on: see <see cref="Export"/> and <see cref="Repair"/>.</summary>
    public event Action? Changed;

    private AdminTool Tool => Get<AdminTool>();
}
