/*
 * Switches one card between two prebuilt PlayerFigures, of which at most one is active. The bar
 * adds the cell, calls Init, and later drives it through Highlight, Expand and their opposites as
 * its filter changes. A press runs the other way: OnSubmit asks the bar to drop or move the
 * filter, and the bar calls back into the cells. RefreshPoints fills both forms, so either can be
 * shown at once.
 */
namespace Votaris.Game.Match;

/// <summary>An opponent's card, which widens while that player's filter is on; or a free seat, with its invitation.</summary>
public sealed class UICharacterBarCell : UIInGameCharacterCell
{
    private const float transitionTime = 0.16f;
    private const float CompactWidth = 172;
    private const float WideWidth = 368;

    private readonly PlayerFigures expandRoot = new(isWide: true) { Active = false };
    private readonly PlayerFigures compactRoot = new(isWide: false);
    private Tween? transition;

    public UICharacterBarCell()
    {
        Width = CompactWidth;
        Face.AddRange([expandRoot, compactRoot]);
    }

    public bool IsExpanded => expandRoot.Active;

    public MoneyText points => compactRoot.money;

    public ThemedButton? inviteButton { get; private set; }

    private CharacterProfileTab Profile => this.Level.uiSpendSheet.CharacterProfile;

    public void Init(PlayerModel playerModel)
    {
        (player, Name) = (playerModel, playerModel.player.playerName);
        if (playerModel.IsInvitePlayer)
            ShowFreeSeat();

        RefreshPoints();
        if (IsMyCell())
            Expand(animated: false);
    }

    public bool IsMyCell() => player is not null && player.Id == this.ActingPlayer?.Id;

    /// <summary>
    /// Looks the player up by Id again and keeps the model it finds, so the card follows the
    /// registry. A free seat, or a player who is no longer registered, leaves the card as it is.
    /// </summary>
    public void RefreshPoints()
    {
        if (this.Match.Registry.GetPlayer(player?.Id) is not { IsInvitePlayer: false } current)
            return;

        // At a shared screen, what is left of the money would tell what has been spent.
        int amount = this.Match.isPassAndPlay && !IsMyCell() ? current.TotalHoursAtStartOfTurn : current.TotalHoursRemaining;
        player = current;
        expandRoot.Show(current, amount);
        compactRoot.Show(current, amount);
    }

    public void Highlight()
    {
        ShowHighlight(true);
        Profile.ToggleFade();
    }

    public void UnHighlight()
    {
        ShowHighlight(false);
        Profile.ToggleFade();
    }

    /// <summary>With five seats there is no room to widen.</summary>
    public void Expand(bool animated)
    {
        if (!characterBar.fivePlayerMode)
            SwitchTo(expandRoot, WideWidth, animated);
    }

    public void Contract(bool animated)
    {
        if (IsFilterActive)
            UnHighlight();
        SwitchTo(compactRoot, CompactWidth, animated);
    }

    public override void OnSubmit()
    {
        var bar = characterBar;
        this.GamePlay.WaitToAllowStateSelection();
        if (player is not { IsInvitePlayer: false } tapped || !bar.isVisible)
            return;

        // Read before FilterOff, which sets currentFilter to null.
        var previous = bar.currentFilter;
        bool wasOn = previous?.Id == tapped.Id;
        // The acting player's card widens again only if the filter goes off; while it moves from
        // one opponent to another, that card stays narrow.
        bar.FilterOff(tapped, expandMyCell: wasOn);
        if (wasOn)
            this.PlaySound(SoundType.Filter_Off);
        else
            bar.FilterStates(tapped, restore: false);

        // Both FilterOff and FilterStates set prevSelectedFilter. Clearing it keeps a filter just
        // switched off from coming back with the bar; one that is still on is remembered again by
        // FilterOff when the bar slides out.
        if (previous is not null)
            bar.prevSelectedFilter = null;
        Profile.ToggleHighlight(false);
    }

    public void ButtonInvitePressed()
    {
        Log.Info("ButtonInvitePressed");
        Get<ShareSheetView>().Present(this.Flags.GameInviteText(this.Match.SharedGroupId ?? ""));
    }

    private void SwitchTo(Node form, float width, bool animated)
    {
        // Must be read before the forms are switched, or it would always be false. Expanding a
        // compact card animates the width from 172 to 368; expanding a wide one sets 368 and full
        // opacity directly, which also completes a transition killed halfway.
        bool changes = !form.Active;
        (expandRoot.Active, compactRoot.Active) = (form == expandRoot, form == compactRoot);
        transition?.Kill();
        if (animated && changes)
        {
            transition = this.Sequence()
                .Append(this.ResizeWidthTo(width, transitionTime))
                .Join(form.FadeTo(1, transitionTime).From(0));
        }
        else
        {
            (Width, form.Alpha) = (width, 1);
        }
    }

    private void ShowFreeSeat()
    {
        (compactRoot.Active, Surface) = (false, Surface.Well);
        // PopulateCells links this button instead of the card when it is not null, so it has to
        // exist by the end of Init.
        inviteButton = new SecondaryButton("Invite", ButtonInvitePressed)
        {
            Compact = true,
            Icon = "user-plus",
            Active = !this.Match.IsSpectating,
        };
        var caption = new CaptionText("Free seat") { Align = TextAlign.Center };
        Face.Add(new Column { Spacing = 6, Justify = Justify.Center, Children = [caption, inviteButton] });

        // The button covers the middle of the card, and so stands in for it on a controller.
        Navigable = false;
    }
}
