/*
 * Shows one district of the replay, or a turn without moves, and moves its bars. The drawer calls
 * Setup and then PopulateSliders, which reads the name that Setup stored; the card without moves
 * uses NoMovesMadeSetup and PopulateSlidersWithAllPlayers instead. During the replay FadeIn and
 * FadeOut mark the presented card, PresentMoves drives the bars both forward and back, and
 * PresentConflictHeader replaces the header for a clash.
 */
namespace Votaris.Game.Results;

/// <summary>A district's card in the drawer: what it is worth and costs, and a bar for each player on its track.</summary>
public sealed partial class UITurnSummaryCell : Node
{
    private const float FadeSeconds = 0.3f;
    private const float PresentedScale = 1.1f;

    /// <summary>Null on the card of a turn without moves.</summary>
    public string? districtName { get; private set; }

    /// <summary>In the order of the track.</summary>
    public List<UIProgressSlider> sliders { get; } = [];

    /// <summary>
    /// Changes when a fade starts, not when it ends.
    /// </summary>
    public bool IsPresented { get; private set; }

    public void Setup(string name)
    {
        districtName = name;
        var track = GetDistrict(name);
        bool isNational = this.Board.IsNationalGroup(name);
        if (isNational)
            ShowGroup(track);
        else
            ShowState(track);

        popVote.Active = !isNational;
        campaignCostLabel.Amount = track.CampaignCost;
        scale.Show(track);
    }

    public void NoMovesMadeSetup()
    {
        (noMovesHeader.Active, districtHeader.Active, stamp.Active) = (true, false, false);
        conflictHeader.Hide();
    }

    /// <summary>The bars begin where the players stood before the turn.</summary>
    public void PopulateSliders(IEnumerable<PlayerModel> players, IEnumerable<ApplyMovesEvent> moves)
    {
        var track = GetDistrict(districtName ?? Name);
        foreach (var player in players)
        {
            // A player who moved from 2 to 5 starts at 2, taken from the event; one without an
            // event starts at the board's position. A player who is not on the track gets no bar.
            if (track.GetPlayerPosition(player.Id) is { } entry)
                AddSlider(player, moves.LastOrDefault(move => move.player == player.Id)?.position ?? entry.position, track);
        }
    }

    public void PopulateSlidersWithAllPlayers() =>
        this.Match.GameManager.GetPlayers().ForEach(player => AddSlider(player, 0, null));

    public UIProgressSlider? GetSlider(PlayerModel player) => GetSlider(player.Id);

    public UIProgressSlider? GetSlider(string playerId) => sliders.Find(slider => slider.player?.Id == playerId);

    public void FadeIn(bool animated)
    {
        IsPresented = true;
        stamp.Scale = animated ? Vector2.Zero : Vector2.One;
        // An animated fade first jumps to the dimmed look, whatever the card showed before, and
        // then runs to 0.
        UpdateFadeValue(animated ? 1 : 0);
        if (!animated)
            return;

        stamp.ScaleTo(1, 0.6f).Delay(0.15f).Eased(Ease.OutBack);
        this.Animate(1, 0, FadeSeconds, UpdateFadeValue);
    }

    public void FadeOut(bool animated)
    {
        IsPresented = false;
        stamp.Scale = animated ? Vector2.One : Vector2.Zero;
        UpdateFadeValue(animated ? 0 : 1);
        if (!animated)
            return;

        stamp.ScaleTo(0, FadeSeconds).Eased(Ease.Linear);
        this.Animate(0, 1, FadeSeconds, UpdateFadeValue);
    }

    /// <summary>The callback comes when the last listed bar stops, even if a longer move goes on.</summary>
    public void PresentMoves(IReadOnlyList<BarMove> moves, Action? finishedPresentingMovesDelegate = null)
    {
        // Starting at 0 keeps a pure fall silent: a bar going from 2 to 5 counts as 3, one going
        // from 5 to 1 as -4.
        int advance = 0;
        // Moves without a bar are passed over, as no bar would ever report them finished. If none
        // is left, last is null and the callback is called directly at the end.
        var last = moves.LastOrDefault(move => GetSlider(move.Player) is not null);
        foreach (var move in moves)
        {
            if (GetSlider(move.Player) is not { } slider)
                continue;

            // Every bar is given a callback: without one it would repeat that of its last move.
            advance = Math.Max(advance, move.NewPosition - (int)slider.value);
            slider.SetPosition(move.NewPosition, animated: true, () =>
            {
                if (move == last)
                    finishedPresentingMovesDelegate?.Invoke();
            });
        }

        if (advance > 0)
            this.PlaySound(SoundOf(advance));
        if (last is null)
            finishedPresentingMovesDelegate?.Invoke();
    }

    public void PresentConflictHeader(IReadOnlyList<PlayerModel> players, Action finished)
    {
        // Neither is made visible again in this class, so the card does not return to its district
        // header after a clash.
        districtHeader.Visible = stamp.Visible = false;
        conflictHeader.Present(players, finished);
    }

    /// <summary>
    /// The limits belong to the shorter sound: 3 is short, 4 and 6 are medium, 7 is long.
    /// </summary>
    private static SoundType SoundOf(int advance) => advance switch
    {
        <= 3 => SoundType.Slider_Short,
        <= 6 => SoundType.Slider_Medium,
        _ => SoundType.Slider_Long,
    };

    private DistrictPositionModel GetDistrict(string name) => this.Board.GetTrack(name);

    private void ShowState(DistrictPositionModel track)
    {
        // A state without a shape gets no banner or stamp picture, but its figures and name are
        // still shown.
        var shape = StateShape.Find(track.name);
        (banner.Sprite, stamp.Sprite, stamp.Rotation) = (shape?.Banner, shape?.Stamp, StampTilt);
        (marker.Symbol, votesNameLabel.Text) = this.Match.IsPrimary ? ("vote", "Delegate") : ("landmark", "Electoral Votes");
        votesLabel.Text = CountryModel.FormatMoneyAmount(track.VoteValue).TrimEnd();
        popularVotesLabel.Text = DistrictHeader.FormatPopularVotes(track.TotalPosiblePopularVotes);
        ShowName(track.CollegeName);
    }

    private void ShowGroup(DistrictPositionModel track)
    {
        // For a group, VoteValue is shown as an amount of money. Without assets the pictures stay
        // empty and the name falls back to CollegeName.
        var assets = this.Match.Map.GetNatAssets(track.name);
        (banner.Sprite, stamp.Sprite) = (assets?.banner, assets?.largeIcon);
        (marker.Symbol, votesNameLabel.Text) = ("coins", "Extra Funds");
        (votesLabel.Text, votesLabel.Color) = (MoneyText.Format(track.VoteValue), Theme.Gold);
        ShowName(assets?.natDisplayName ?? track.CollegeName);
    }

    /// <summary>
    /// The conflict header gets the name now, so that it is ready when a clash brings it up.
    /// </summary>
    private void ShowName(string name) => stateNameLabel.Text = conflictHeader.Place = name.ToUpperInvariant();

    /// <summary>
    /// The track is null on the card without moves. The bar joins the list and the column together,
    /// which keeps both in the same order.
    /// </summary>
    private void AddSlider(PlayerModel player, int position, DistrictPositionModel? track)
    {
        var slider = new UIProgressSlider(AvatarSize) { Name = $"{player.player.playerName}Slider", district = track };
        slider.Setup(position, player);
        sliders.Add(slidersRoot.Add(slider));
    }

    /// <param name="value">0 for the presented card, 1 for a dimmed one.</param>
    private void UpdateFadeValue(float value)
    {
        // The clamp keeps a value beyond the range from overshooting the look, and lets the test
        // for exactly 1 below hold at the dimmed end.
        value = Math.Clamp(value, 0, 1);
        contentFade.Color = Theme.Ink.WithOpacity(DimmedOpacity * value);
        contentFade.Border = new(Theme.Muted.Mix(Theme.Raised, value), 1.25f);
        // Halfway through a fade, 0.5 gives a scale of 1.05.
        Scale = new(float.Lerp(PresentedScale, 1, value));

        // A dimmed card stands still, and a picture of it scrolls cheaply.
        Cached = value == 1;
    }
}
