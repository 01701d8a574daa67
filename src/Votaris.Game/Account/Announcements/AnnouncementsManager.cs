/*
 * Loads the announcements from the title data and the seen ids from the player's data, and picks
 * the one to show. CheckPendingAnnouncements runs the two loads in turn, and a failure in either
 * goes to OnError without a result. MarkAnouncementSeen adds to the same ids, so the next check
 * passes over that announcement.
 */
using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>Finds the operators' next announcement that this player has not seen.</summary>
public sealed class AnnouncementsManager : Component
{
    public const string ANNOUNCMENT_KEY = TitleDataKeys.AnnouncementMarker;
    public const string ANNOUNCMENT_SEEN_KEY = "seenAnnouncements";

    private readonly SeenIds seenAnnouncementIds;
    private List<Announcement> currentAnouncements = [];

    /// <summary>
    /// Set here because a field initialiser cannot use this, which SeenIds needs as the owner of
    /// its server calls.
    /// </summary>
    public AnnouncementsManager() => seenAnnouncementIds = new SeenIds(this, ANNOUNCMENT_SEEN_KEY);

    /// <summary>The id that a link asked for. The next check answers with it, seen or not, and forgets it.</summary>
    public string? DeepLinkAnnouncement { get; set; }

    public bool DoesHaveDeepLinkAnnouncement => DeepLinkAnnouncement is not null;

    /// <summary>
    /// Filtered anew at each read and in the order of the loaded list, so a newly marked id drops
    /// out at once.
    /// </summary>
    public List<Announcement> PendingAnnouncements =>
        currentAnouncements.FindAll(announcement => !seenAnnouncementIds.Contains(announcement.id));

    public void CheckPendingAnnouncements(Action<Announcement?> Result, Action<string> OnError)
    {
        Note("CheckPendingAnnouncements");
        // The choice waits for both loads, as it needs the list and the seen ids. Result gets null
        // when nothing is linked or pending.
        LoadAnnouncements(() => LoadSeenAnouncements(() => Result(TakeLinked() ?? FirstPending()), OnError), OnError);
    }

    public void LoadAnnouncements(Action OnComplete, Action<string> OnError) =>
        this.Call(Operations.GetTitleData, new(), result =>
        {
            currentAnouncements = new TitleData(result.Data).Announcements;
            OnComplete();
        }, failure => OnError(failure.ErrorMessage));

    public void LoadSeenAnouncements(Action OnComplete, Action<string> OnError) => seenAnnouncementIds.Load(OnComplete, OnError);

    /// <summary>
    /// Passes no callbacks: if the update fails, SeenIds takes the id out again and the
    /// announcement is pending once more.
    /// </summary>
    public void MarkAnouncementSeen(string anouncementId) => seenAnnouncementIds.Add(anouncementId);

    /// <summary>A guest who registers has seen, in the new account, what it saw as a guest.</summary>
    internal void CarrySeenTo(OrderedDictionary<string, string> userData) => seenAnnouncementIds.CopyTo(userData);

    private Announcement? TakeLinked()
    {
        var linked = currentAnouncements.Find(announcement => announcement.id == DeepLinkAnnouncement);
        // Cleared even when no announcement matched, so an unknown id falls back to the first
        // pending one and is not tried again. After a failed load this is not reached, and the
        // link is kept.
        DeepLinkAnnouncement = null;
        return linked;
    }

    private Announcement? FirstPending()
    {
        var pending = PendingAnnouncements;
        Note(pending.Count == 0 ? "No pending announcements" : $"Pending announcements: {pending.Count}");
        return pending.FirstOrDefault();
    }

    private void Note(string message) => Log.Info(message.Colored(ConsoleColors.ANNOUNCEMENT));
}
