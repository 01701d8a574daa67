/*
 * Opens and closes the side menu and hands its buttons' work on to the views and managers
 * concerned. ShowPanel and HidePanel flip IsOpen and start a slide. OnLostFocus and OnFocus
 * bracket whatever comes in front of the menu, such as an alert or a rules page, by hiding and
 * showing the close button. IsOpen changes at once, while Visible stays true until the closing
 * slide has ended.
 */
using Votaris.Game.Account;

namespace Votaris.Game.Match;

/// <summary>The side menu of a match: sound, help, and the two ways out.</summary>
public sealed partial class UIOptionsMenu : Layer
{
    private const float SlideSeconds = 0.5f;

    /// <summary>Whether the menu was last asked to show.</summary>
    public bool IsOpen { get; private set; }

    private SettingsManager Sound => Get<SettingsManager>();

    public void ShowPanel()
    {
        (IsOpen, Visible, menuPanel.Interactable) = (true, true, true);
        // Set before the controls are linked, so that a match without groups leaves this button
        // out of the chain.
        buttonEducation.Active = this.Board.sigList.Count > 0;
        Selectable[] controls = [sfxToggle, musicToggle, buttonEducation, buttonRules, exitButton, forfeitButton];
        controls.Where(control => control.Active).ToList().LinkVertically();
        (musicToggle.IsOn, sfxToggle.IsOn) = (!Sound.IsMusicMuted(), !Sound.IsSFXMuted());
        UpdateForfeitButtonInteractivity();

        this.GamePlay.currentPresentationState = GamePlay.PresentationState.STATE_OTHER;
        this.PlaySound(SoundType.Focus_In);
        Slide(maskAlpha: 1, x: 0);
        OnFocus();
    }

    public void HidePanel()
    {
        // Makes a second call harmless: the sound, the slide and the release of the map come once
        // per opening.
        if (!IsOpen)
            return;

        (IsOpen, menuPanel.Interactable) = (false, false);
        // The close button is hidden while an alert is in front, so a confirmed forfeit closes
        // without this sound. OnLostFocus must therefore stay below this check.
        if (butClose.Visible)
            this.PlaySound(SoundType.Focus_Out);

        // The map is given back only once the scrim has faded.
        Slide(maskAlpha: 0, HiddenX).OnComplete(() =>
        {
            Visible = false;
            this.GameView.ReleaseMap();
            this.GamePlay.WaitToAllowStateSelection();
        });
        OnLostFocus();
    }

    public void OnFocus()
    {
        if (!IsOpen)
            return;

        // An alert that was declined has given the keys back to the button that raised it.
        if (Stage.Input.Selected?.IsWithin(menuPanel) != true)
            exitButton.SelectAsDefault();
        butClose.Visible = true;
    }

    public void OnLostFocus() => butClose.Visible = false;

    public void CloseTapped() => this.GameView.HideOptionsMenu();

    public void ToggleMuteMusic()
    {
        // The switch is then set from the settings and not from its own state, so that it shows
        // what is stored.
        this.Audio.SetMusicMute(!Sound.IsMusicMuted());
        musicToggle.Set(!Sound.IsMusicMuted());
    }

    public void ToggleMuteSFX()
    {
        this.Audio.SetSFXMute(!Sound.IsSFXMuted());
        sfxToggle.Set(!Sound.IsSFXMuted());
    }

    public void EducationTapped()
    {
        Get<EducationView>().Appear();
        OnLostFocus();
        this.GameView.ChangeFocus(GameView.Viewfocus.educationView);
    }

    public void RulesTapped()
    {
        AbstractRulesView rules = this.Match.MapId switch
        {
            MapIds.Primary => Get<PrimaryRulesView>(),
            MapIds.PrimaryRep => Get<PrimaryRulesRepublicanView>(),
            _ => Get<RulesView>(),
        };
        rules.Open(inGame: true);
        OnLostFocus();
        this.GameView.ChangeFocus(GameView.Viewfocus.rulesView);
    }

    public void OnExitClicked()
    {
        OnLostFocus();
        this.HeaderBar.AskToExit(onCancel: OnFocus);
    }

    protected override void Update(float deltaTime)
    {
        // The play phase or the player's commitment can change while the menu is open.
        if (IsOpen)
            UpdateForfeitButtonInteractivity();
    }

    // A new slide ends the last one and its late steps, which would otherwise blank a menu that was opened again.
    private Tween Slide(float maskAlpha, float x)
    {
        backMask.KillTweens();
        menuPanel.KillTweens();
        menuPanel.MoveXTo(x, SlideSeconds).Eased(Ease.OutQuart);
        return backMask.FadeTo(maskAlpha, SlideSeconds);
    }
}
