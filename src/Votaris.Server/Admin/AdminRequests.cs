/*
 * Shapes of the JSON that operators send, and of the segment page they get back.
 */
using Votaris.Protocol;

namespace Votaris.Server.Admin;

public sealed record PlayerIdRequest(string PlayFabId);

public sealed record SegmentRequest(string SegmentId, int? MaxBatchSize = null, string? ContinuationToken = null);

/// <summary>
/// ProfilesInSegment counts all the accounts, not those on this page. A null token marks the last
/// page.
/// </summary>
public sealed record SegmentPage(int ProfilesInSegment, string? ContinuationToken, List<SegmentProfile> PlayerProfiles);

public sealed record SegmentProfile(
    string PlayerId, string? DisplayName, DateTime Created, DateTime LastLogin, List<LinkedAccount> LinkedAccounts);

public sealed record LinkedAccount(string Platform, string? Email);

public sealed record ProfileRequest(string PlayFabId, ProfileConstraints? ProfileConstraints = null);

/// <summary>
/// ServerOperations takes this apart by position, so the order of the two members matters.
/// </summary>
public sealed record StatisticNameVersion(string StatisticName, int Version);

/// <summary>Without names or versions, all the current statistics.</summary>
public sealed record StatisticsRequest(
    string PlayFabId, List<string>? StatisticNames = null, List<StatisticNameVersion>? StatisticNameVersions = null);

/// <summary>
/// A null Version is handed to the statistic store as it is.
/// </summary>
public sealed record StatisticUpdate(string StatisticName, int Value, int? Version = null);

public sealed record StatisticsUpdateRequest(string PlayFabId, List<StatisticUpdate> Statistics);
