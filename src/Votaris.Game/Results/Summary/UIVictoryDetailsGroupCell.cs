/*
 * Shows one group that pays the player, and animates the row's arrival and departure. Both Setup
 * overloads look up the picture and title in the map's assets, then leave the key, amount and
 * marks to Fill. PlayGain opens a row that is already filled. PlayLoss closes it and then calls
 * back, because the row does not take itself out of the card.
 */
namespace Votaris.Game.Results;

/// <summary>A group that pays the player, marked when it has just been gained or is about to be lost.</summary>
public sealed class UIVictoryDetailsGroupCell : DetailsRow
{
    /// <summary>With the gap below it, so that a row that closes leaves nothing behind.</summary>
    private const float Pitch = LineHeight + 4;

    public UIVictoryDetailsGroupCell(bool isWide) : base(isWide)
    {
        Height = Pitch;
        plus = AddBeforeMoney(Mark("plus", Theme.Positive));
        minus = AddBeforeMoney(Mark("minus", Theme.Negative));
    }

    /// <summary>
    /// The card finds the row to remove by this key. It is the name of the model given to Setup,
    /// and empty before that.
    /// </summary>
    public string GroupKey { get; private set; } = "";

    public Node plus { get; }

    public Node minus { get; }

    private Picture symbol => Picture;

    public void Setup(SpecialInterestGroupModel sig, int spent, bool plusVisible, bool minusVisible)
    {
        (symbol.Sprite, Title.Text) = (this.Board.Map.GetSigAssets(sig.name)?.greyImprint, sig.DisplayName);
        Fill(sig.name, spent, plusVisible, minusVisible);
    }

    public void Setup(DistrictPositionModel nationalModel, int spent, bool plusVisible, bool minusVisible)
    {
        // A group without assets still gets a row: it has no icon and falls back to CollegeName as
        // its title.
        var assets = this.Board.Map.GetNatAssets(nationalModel.name);
        (symbol.Sprite, Title.Text) = (assets?.greyIcon, assets?.natDisplayName ?? nationalModel.CollegeName);
        Fill(nationalModel.name, spent, plusVisible, minusVisible);
    }

    public void PlayGain(float fadeSeconds)
    {
        this.PlaySound(SoundType.Focus_In);
        (Clip, symbol.Scale, plus.Scale) = (true, Vector2.Zero, Vector2.Zero);
        // Clip is set above because the contents are taller than the row while it grows from 0.
        this.ResizeHeightTo(Pitch, Theme.Smooth).From(0);
        Money.FadeTo(1, fadeSeconds).From(0);
        // The mark waits for the symbol: 1 second for the one, then half a second for the other.
        this.Sequence().Append(symbol.ScaleTo(1, 1).Eased(Ease.OutBack)).Append(plus.ScaleTo(1, 0.5f).Eased(Ease.OutBack));
    }

    /// <summary>Shows what the loss costs, lets the symbol burst, and closes the row.</summary>
    public void PlayLoss(int bonus, SoundType sound, Action gone)
    {
        (Clip, Money.Amount) = (true, bonus);
        Money.FadeTo(0, 0.5f);
        Title.FadeTo(0, 0.5f);
        Plate.FadeColorTo(0, 1);
        // The steps run one after another, but the closing height is joined to the symbol's last
        // shrink. That makes 0.2 + 0.2 + 1 = 1.4 seconds before gone is called.
        this.Sequence()
            .Append(minus.ScaleTo(0, 0.2f))
            .AppendCallback(() => this.PlaySound(sound))
            .Append(symbol.ScaleTo(1.2f, 0.2f))
            .Append(symbol.ScaleTo(0, 1))
            .Join(this.ResizeHeightTo(0, 1).Eased(Ease.InOutSine))
            .OnComplete(gone);
    }

    private static Box Mark(string icon, SKColor color) => new()
    {
        Size = new(18),
        Radius = Theme.Round,
        Color = color,
        Children = [new Icon(icon, 14) { Color = Theme.Ink }],
    };

    private void Fill(string key, int bonus, bool isGained, bool isLost)
    {
        (GroupKey, Money.Amount, plus.Active, minus.Active) = (key, bonus, isGained, isLost);
        // A gain wins if both flags are set. With neither, the border is left as it was.
        if (isGained || isLost)
            Plate.Border = new((isGained ? Theme.Positive : Theme.Negative).WithOpacity(0.6f));
    }
}
