/*
 * Loads the published offers, keeps those the player can act on, and knows which were seen.
 * CheckPendingOfferAnnouncement chains the steps: GetOffers, then the seen ids, then a report of
 * the first unseen offer. SpecialOffersView reads the loaded list by index and marks what it
 * shows. Whether the rating request was used is a preference on the device, cleared again by a
 * counter.
 */
using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>The operators' special offers, which of them the player has seen, and the request for a rating.</summary>
public sealed partial class OffersModel : Component
{
    public const string OFFERS_KEY = TitleDataKeys.Offers;
    public const string OFFERS_ANNOUNCEMENTS_SEEN_KEY = "offersAnnouncementsSeen";
    public const string RATE_US_USED_KEY = "rateUsUsed";
    public const string RATE_US_USED_RESET_COUNTER_KEY = "rateUsUsedResetCounter";
    public const int RATE_US_USED_RESET_FREQUENCY = 10;

    private const string Prefix = "[Offers] ";

    private readonly SeenIds seenOffersAnnouncementId;

    /// <summary>
    /// Made in the constructor because a field initializer can't refer to this.
    /// </summary>
    public OffersModel() => seenOffersAnnouncementId = new SeenIds(this, OFFERS_ANNOUNCEMENTS_SEEN_KEY);

    /// <summary>Newest first.</summary>
    public IReadOnlyList<OfferData> Offers { get; private set; } = [];

    /// <summary>
    /// Also false after a load that left no offer, so it doesn't tell whether a request has
    /// finished.
    /// </summary>
    public bool IsLoaded => Offers.Count > 0;

    /// <summary>
    /// The prefix covers "https" too. Case counts: "HTTP" is not taken for an address.
    /// </summary>
    public static bool ActionButtonIsUrl(OfferData offer) => offer.ButtonAction.StartsWith("http", StringComparison.Ordinal);

    public static bool IsActionButtonRateUs(OfferData offer) => offer.ButtonAction.StartsWith("rateus", StringComparison.Ordinal);

    public bool IsRateUsUsed() => this.Preferences.GetInt(RATE_US_USED_KEY, 0) == 1;

    /// <summary>
    /// Null for an index outside the list, negative ones included.
    /// </summary>
    public OfferData? GetByIndex(int index) => Offers.ElementAtOrDefault(index);

    /// <summary>
    /// Gives -1 when there are no offers.
    /// </summary>
    public int GetMaxOfferIndex() => Offers.Count - 1;

    /// <summary>
    /// Ends in onPendingOffer, onNotPendingOffers or onError. With no offers at all,
    /// onNotPendingOffers is followed by onHasNoOffers, so a caller that passes both gets both.
    /// </summary>
    public void CheckPendingOfferAnnouncement(Action<OfferData>? onPendingOffer = null, Action? onHasNoOffers = null,
        Action? onNotPendingOffers = null, Action<string>? onError = null)
    {
        GetOffers(offers =>
        {
            if (offers.Count > 0)
            {
                // The seen ids have to be loaded before the search, or offers seen in an earlier
                // run could be reported as new.
                GetSeenOfferAnnouncementsId(_ => ReportFirstUnseen(), onError);
                return;
            }

            Note("No offers");
            onNotPendingOffers?.Invoke();
            onHasNoOffers?.Invoke();
        }, onError);

        void ReportFirstUnseen()
        {
            if (Offers.FirstOrDefault(offer => !seenOffersAnnouncementId.Contains(offer.Id)) is not { } pending)
            {
                onNotPendingOffers?.Invoke();
                return;
            }

            Note($"Pending offer {pending.Id} {pending.Title}");
            onPendingOffer?.Invoke(pending);
        }
    }

    public void GetOffers(Action<IReadOnlyList<OfferData>> OnLoaded, Action<string>? OnError) =>
        this.Call(Operations.GetTitleData, new([OFFERS_KEY]), result =>
        {
            var published = new TitleData(result.Data).Offers;
            Note($"Loaded offers: {published.Count}");
            // Dates are compared as text, so the order is right only for a format that sorts as
            // time does. The filter runs at load time: a rating offer that has been used stays in
            // this list until the next load.
            Offers = [.. published.OrderByDescending(offer => offer.Date, StringComparer.Ordinal).Where(CanBeTakenUp)];
            // Must come before PreLoadImages, or the tenth load would delete pictures just stored.
            CleanCacheOfImagesByGameLoadedAmount();
            PreLoadImages();
            OnLoaded(Offers);
        }, failure => Fail(failure.ErrorMessage, OnError));

    public void GetSeenOfferAnnouncementsId(Action<IReadOnlyList<string>> OnComplete, Action<string>? OnError) =>
        seenOffersAnnouncementId.Load(() => OnComplete(seenOffersAnnouncementId.All), error => OnError?.Invoke(error));

    public void MarkOfferAnnouncementAsSeen(string offerId, Action? onSuccess = null, Action<string>? onError = null)
    {
        // For an offer already seen nothing is sent, and onSuccess isn't called either.
        if (!seenOffersAnnouncementId.Contains(offerId))
            seenOffersAnnouncementId.Add(offerId, onSuccess, error => Fail(error, onError));
    }

    /// <summary>A guest who registers has seen, in the new account, the offers it saw as a guest.</summary>
    internal void CarrySeenTo(OrderedDictionary<string, string> userData) => seenOffersAnnouncementId.CopyTo(userData);

    /// <summary>A desktop has no prompt of its own, so the game's page in the store stands in for one.</summary>
    public void LaunchRateUs()
    {
        Note("It will launch Rate Us");
        // Set when the store is opened, not when a rating is given, which can't be known here.
        MarkRateUsAsUsed();
        this.OpenAddress(this.Settings.StoreAddress);
    }

    public void MarkRateUsAsUsed() => this.Preferences.SetInt(RATE_US_USED_KEY, 1);

    protected override void OnCreate() => CheckAndResetRateUsUsedCounter();

    /// <summary>
    /// Counts creations of this component, not the time since the rating was used: used during the
    /// eighth, it is cleared at the tenth, two creations later.
    /// </summary>
    private void CheckAndResetRateUsUsedCounter()
    {
        if (CountTo(RATE_US_USED_RESET_FREQUENCY, RATE_US_USED_RESET_COUNTER_KEY))
            this.Preferences.DeleteKey(RATE_US_USED_KEY);
    }

    /// <summary>
    /// An offer with any other action is left out, and so is a rating request once used or when
    /// there is no store address to open.
    /// </summary>
    private bool CanBeTakenUp(OfferData offer) =>
        ActionButtonIsUrl(offer) || (IsActionButtonRateUs(offer) && !IsRateUsUsed() && this.Settings.StoreAddress is not null);

    /// <summary>Counts one more in a preference. True, and back to zero, when that reaches the limit.</summary>
    private bool CountTo(int limit, string key)
    {
        // With a limit of 10, the ninth call stores 9 and gives false; the tenth stores 0 and
        // gives true.
        int count = this.Preferences.GetInt(key, 0) + 1;
        this.Preferences.SetInt(key, count < limit ? count : 0);
        return count >= limit;
    }

    private void Fail(string error, Action<string>? onError)
    {
        LogError(error);
        onError?.Invoke(error);
    }

    private void Note(string message) => Log.Info(Prefix.Colored(ConsoleColors.OFFERS) + message);

    private void LogError(string message) => Log.Error(Prefix + message);
}
