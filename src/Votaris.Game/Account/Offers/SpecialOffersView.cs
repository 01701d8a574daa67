/*
 * Shows the loaded offers one card at a time. PresentSpecialOffers starts at the first, and
 * Populate fills the card, the arrows and the dots from OffersModel for the current index; Turn
 * moves the index and populates again. The offers must be loaded beforehand, because Populate does
 * nothing without one. Closing ends in OnOutAnimComplete, which tells the caller.
 */
using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>The carousel of special offers. Every card that it shows counts as seen.</summary>
public sealed class SpecialOffersView : UIAnimatedView
{
    private readonly Scrim tint = new();
    /// <summary>Between the card's lower edge and the dots below it.</summary>
    private const float DotsGap = 30;

    private readonly PageDots dots = new();
    private readonly UIOffer offer;
    private readonly Button buttonPreviousOffer;
    private readonly Button buttonNextOffer;
    private Action? OnClosed;
    private int currentOfferIndex;

    public SpecialOffersView() : base(SortOrders.Overlay + 200)
    {
        offer = new UIOffer(ButtonCloseTapped);
        buttonPreviousOffer = new IconButton("chevron-left", PreviousOfferTapped, 60)
        {
            Position = new(-510, 0),
            Shortcut = ControllerButton.LB,
        };
        buttonNextOffer = new IconButton("chevron-right", NextOfferTapped, 60)
        {
            Position = new(510, 0),
            Shortcut = ControllerButton.RB,
        };
        var paging = new Node { Children = [buttonPreviousOffer, buttonNextOffer, dots] };
        Children = [tint, offer, paging];
        // The card's action button, so the card has to be built by now.
        firstSelectable = offer.Find<PrimaryButton>();
        AnimateIn([offer], lateFade: [paging]);
    }

    private OffersModel Model => Get<OffersModel>();

    public void PresentSpecialOffers(Action? OnClosed)
    {
        (this.OnClosed, tint.Alpha, currentOfferIndex) = (OnClosed, 0, 0);
        animController.Init();
        Populate();
        // A fade left over from an earlier closing would work against the one started next.
        tint.KillTweens();
        tint.FadeTo(1, inFadeTime);
        SetVisibleWithFade(true, 0.25f, reverse: true);
    }

    public void PreviousOfferTapped() => Turn(-1);

    public void NextOfferTapped() => Turn(1);

    public void ButtonCloseTapped() => Hide();

    public void Hide() => ViewWillDissappear();

    public void OnActionButtonTapped(OfferData tapped)
    {
        Log.Info($"Offer button tapped {tapped.Title}");
        Hide();
        // The action is left to Delay, so that it doesn't run inside the tap's own call, and it
        // gets the tapped offer rather than reading the current index.
        Delay(0, () => ExecuteAction(tapped));
    }

    public void ExecuteAction(OfferData tapped)
    {
        if (OffersModel.ActionButtonIsUrl(tapped))
            this.OpenAddress(tapped.ButtonAction);
        else if (OffersModel.IsActionButtonRateUs(tapped))
            Model.LaunchRateUs();
        else
            Log.Error("Invalid protocol");
    }

    public override void ViewWillAppear(object? optionalData = null)
    {
        base.ViewWillAppear(optionalData);
        // Set only while the view is up; ViewDisappeared clears it, and the card ignores taps
        // without a handler.
        offer.OnTapped = OnActionButtonTapped;
    }

    public override void ViewDisappeared()
    {
        base.ViewDisappeared();
        offer.OnTapped = null;
    }

    /// <summary>
    /// The tint fades only after the card's own animation, and OnClosed comes last, so what the
    /// caller opens next does not overlap this view.
    /// </summary>
    public override void OnOutAnimComplete() => tint.FadeTo(0, outFadeTime).OnComplete(() =>
    {
        ViewDisappeared();
        OnClosed?.Invoke();
    });

    /// <summary>
    /// Adds without a range check; the limits are kept by Populate, which turns off the arrow at
    /// either end.
    /// </summary>
    private void Turn(int by)
    {
        currentOfferIndex += by;
        Populate();
        // The arrow just used may have been turned off, so a controller's selection goes back to
        // the card's button.
        firstSelectable.SelectForController();
    }

    private void Populate()
    {
        if (Model.GetByIndex(currentOfferIndex) is not { } shown)
            return;

        offer.Populate(shown);
        // With three offers, index 0 has only the next arrow, 1 has both and 2 only the previous
        // one.
        buttonPreviousOffer.Active = currentOfferIndex > 0;
        buttonNextOffer.Active = currentOfferIndex < Model.GetMaxOfferIndex();
        (dots.Count, dots.Current) = (Model.Offers.Count, currentOfferIndex);
        // The card's height changes with each offer, so this must follow offer.Populate. A card
        // 380 high puts the dots 190 + 30 = 220 below the centre.
        dots.Position = new(0, -(offer.Height / 2 + DotsGap));
        Model.MarkOfferAnnouncementAsSeen(shown.Id);
    }
}
