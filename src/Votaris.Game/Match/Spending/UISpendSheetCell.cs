namespace Votaris.Game.Match;

/// <summary>The sheet's tab with the money of one group. It shows only while the acting player leads that group.</summary>
public sealed class UISpendSheetCell : SigSpendPanel
{
    private const float FadedOpacity = 0.4f;

    public string sigName => SigType;

    public void SetWithAnimated(bool slide) => SlideButtonOut(slide);

    public void UpdateValue(int spendValue) => currSpendValue = spendValue;

    public void SetFade(bool active) => Alpha = active ? FadedOpacity : 1;
}
