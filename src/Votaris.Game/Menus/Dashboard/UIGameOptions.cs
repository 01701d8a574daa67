/*
 * Opens and closes the options dialog and carries out its choices. Show first brings the controls
 * into line with the current settings, then makes the dialog active, animates it and moves the
 * focus into it. ButtonCloseTapped hides it and returns the focus to the button that opened it,
 * whereas the dashboard calls Hide alone when it closes itself.
 */
using Votaris.Game.Account;

namespace Votaris.Game.Menus;

/// <summary>The dashboard's options: sound, the rules, the game's pages on the web, and the ways to reach its support.</summary>
public sealed partial class UIGameOptions : Node
{
    public void Show()
    {
        Log.Info("Game options show");
        ScrollRect.StopMovement();
        ScrollRect.ScrollTo(0);
        var settings = Get<SettingsManager>();
        (sfxToggle.IsOn, musicToggle.IsOn) = (!settings.IsSFXMuted(), !settings.IsMusicMuted());
        // Passes the current difficulty through the same path as a tap. The choice stays as it
        // was, but the stored preference and the dashboard's switch are brought into line with the
        // flag.
        GameSelectMenu.ToggleTapped(
            this.Flags.ADVANCED_AI ? GameSelectMenu.toggleDifficultyHard : GameSelectMenu.toggleDifficultyNormal);
        ShowWhatHasAnAddress();

        Active = closeButton.isInteractable = true;
        // Stops tweens left from an earlier opening, which would otherwise work against the new
        // ones.
        this.KillTweens();
        this.FadeTo(1, Theme.Quick).From(0);
        frame.Card.ScaleTo(1, Theme.Smooth).From(new Vector2(0.92f)).Eased(Ease.OutBack);
        firstSelectable.SelectAsDefault();
    }

    public void Hide() => Active = closeButton.isInteractable = false;

    public void ButtonCloseTapped()
    {
        Hide();
        optionsButton.SelectAsDefault();
    }

    /// <summary>
    /// The switch says "on" where the audio asks for "muted", so the value is turned round here,
    /// just as Show does when it reads the settings.
    /// </summary>
    public void SoundEffectsToggle(bool isOn) => this.Audio.SetSFXMute(!isOn);

    public void ToggleMuteMusic(bool isOn) => this.Audio.SetMusicMute(!isOn);

    public void ButtonGameRulesClassicTapped() => Get<RulesView>().Open(inGame: false);

    public void ButtonGameRulesPrimaryTapped() => Get<PrimaryRulesView>().Open(inGame: false);

    public void ButtonGameRulesRepublicanPrimaryTapped() => Get<PrimaryRulesRepublicanView>().Open(inGame: false);

    private void ShowWhatHasAnAddress()
    {
        foreach (var (button, address) in outsideButtons)
            button.Active = !string.IsNullOrEmpty(address(this.Settings));
        // Must follow the loop, whose results it reads. With only a support address set, the
        // section stays with Feedback alone; with no address at all it disappears, title included.
        community.Active = outsideButtons.Any(outside => outside.Button.Active);

        // A guest has no account that could be deleted.
        DeleteAccountSection.Active = buttonFeedback.Active && this.User.IsUserLoggedIn();
    }
}
