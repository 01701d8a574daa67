namespace Votaris.Game.Account;

/// <summary>The two stored sound settings.</summary>
public sealed class SettingsManager : Component
{
    private const string musicMutedSettingKey = "musicMuted";
    private const string soundMutedSettingKey = "soundMuted";

    public bool IsMusicMuted() => this.Preferences.GetInt(musicMutedSettingKey) == 1;

    public bool IsSFXMuted() => this.Preferences.GetInt(soundMutedSettingKey) == 1;

    public void SaveMusicSetting(bool muted) => this.Preferences.SetInt(musicMutedSettingKey, muted ? 1 : 0);

    public void SaveSoundSetting(bool muted) => this.Preferences.SetInt(soundMutedSettingKey, muted ? 1 : 0);
}
