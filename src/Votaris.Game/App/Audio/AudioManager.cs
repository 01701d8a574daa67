using Votaris.Engine.Audio;
using Votaris.Game.Account;

namespace Votaris.Game.App;

/// <summary>Plays the effects and the music, and mutes each.</summary>
public sealed partial class AudioManager : Component
{
    /// <summary>The usual fade rate: the share of the remaining way that the volume goes in a second.</summary>
    public const float FADE_SPEED = 0.75f;

    /// <summary>A fade only ever nears its target, so it ends this far from it.</summary>
    private const float NearEnough = 0.1f;

    private readonly Dictionary<SoundType, AudioClip> SFXLibrary = Enum.GetValues<SoundType>()
        .Where(sound => sound != SoundType.Undefined)
        .ToDictionary(sound => sound, sound => AudioClip.Effect(ContentFiles.PathOf($"sounds/effects/{sound}.ogg")));

    private Routine? effectsFade;

    /// <summary>The one source on which all effects play.</summary>
    public AudioSource sfxSource => field ??= Stage.Mixer.CreateSource(MixerGroup.Effects);

    private SettingsManager settingsManager => Get<SettingsManager>();

    /// <summary>Plays an effect over whatever else is playing. <see cref="SoundType.Undefined"/> is silence.</summary>
    public void PlaySound(SoundType sound)
    {
        if (SFXLibrary.TryGetValue(sound, out var clip))
            sfxSource.PlayOneShot(clip);
    }

    /// <summary>Replaces an earlier delayed effect that has not finished.</summary>
    public void PlaySoundWithDelay(SoundType sound, float delay)
    {
        sfxSource.Clip = SFXLibrary.GetValueOrDefault(sound);
        sfxSource.Play(delay);
    }

    /// <summary>Fades out what is playing on the source, and leaves it ready for the next effect.</summary>
    public void FadeSFXOut(AudioSource source, float fadeRate)
    {
        effectsFade?.Stop();
        effectsFade = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(Fade(source, 0, fadeRate));
            source.Stop();
            source.Volume = 1;
        }
    }

    public void SetMusicMute(bool muted)
    {
        Stage.Mixer.MusicVolume = muted ? Mixer.MutedVolume : 0;
        settingsManager.SaveMusicSetting(muted);
    }

    public void SetSFXMute(bool muted)
    {
        Log.Info($"SetSFXMute: {muted}");
        Stage.Mixer.SFXVolume = muted ? Mixer.MutedVolume : 0;
        settingsManager.SaveSoundSetting(muted);
    }

    // The mutes apply before any screen is created, so that not even the first effect slips through.
    protected override void OnCreate()
    {
        musicSource1 = CreateMusicSource(loop: true);
        SetMusicMute(settingsManager.IsMusicMuted());
        SetSFXMute(settingsManager.IsSFXMuted());
    }

    protected override void OnStart() => Delay(0.5f, PlaySplashMusic);

    protected override void OnDestroy()
    {
        sfxSource.Stop();
        musicSource1?.Stop();
        musicSource2?.Stop();
    }

    private IEnumerable<Wait> Fade(AudioSource source, float target, float rate)
    {
        while (Math.Abs(source.Volume - target) > NearEnough)
        {
            source.Volume = float.Lerp(source.Volume, target, Math.Clamp(rate * Stage.DeltaTime, 0, 1));
            yield return Wait.NextFrame;
        }

        source.Volume = target;
    }
}
