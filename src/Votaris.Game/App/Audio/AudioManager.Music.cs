using Votaris.Engine.Audio;

namespace Votaris.Game.App;

// Music plays from two slots. Between changes of track exactly one is filled: a change fills the other and empties this one.
public sealed partial class AudioManager
{
    /// <summary>Where a track that fades in settles.</summary>
    public const float MUSIC_VOLUME_MAX = 0.8f;

    private readonly Dictionary<MusicType, AudioClip> MusicLibrary = Enum.GetValues<MusicType>()
        .ToDictionary(track => track, track => AudioClip.Music(ContentFiles.PathOf($"sounds/music/{track}.ogg")));

    private (Routine Steps, AudioSource Outgoing)? change;
    private (Routine Steps, AudioSource Source)? fadeIn;
    private Tween? musicFadeOutTweener;

    public AudioSource? musicSource1 { get; internal set; }

    public AudioSource? musicSource2 { get; internal set; }

    private bool _isTransitioning => change is { Steps.IsRunning: true };

    private AudioSource LiveSource => musicSource1 ?? musicSource2!;

    /// <summary>Changes the track. It is refused while another change runs.</summary>
    public void PlayMusicWithFade(MusicType track, FADETYPE fade, float fadeRate = FADE_SPEED, bool loop = true)
    {
        if (_isTransitioning)
        {
            Log.Error("Attempting to Switch tracks, while a Track is Being Switched -- Terminated duplicate call");
            return;
        }

        // A fade-in that went on would hold the outgoing track up, and the change would never end.
        fadeIn?.Steps.Stop();
        var outgoing = LiveSource;
        var incoming = CreateMusicSource(loop);
        incoming.Clip = MusicLibrary[track];
        if (musicSource1 is null)
            musicSource1 = incoming;
        else
            musicSource2 = incoming;
        change = (StartRoutine(ChangeTrack(outgoing, incoming, fade, fadeRate)), outgoing);
    }

    /// <summary>Restarts the live source with another track at full volume, and ends every fade that would silence it.</summary>
    public void SwapSong(MusicType track, float delay = 0)
    {
        musicFadeOutTweener?.Kill();
        fadeIn?.Steps.Stop();
        if (change is ({ IsRunning: true } steps, var outgoing))
        {
            steps.Stop();
            Discard(outgoing);
        }

        LiveSource.Clip = MusicLibrary[track];
        LiveSource.Volume = 1;
        LiveSource.Play(delay);
    }

    /// <summary>Fades the live source to silence. It stays in its slot.</summary>
    public void FadeMusicOut(float duration)
    {
        Log.Info("FADE MUSIC OUT".Colored(Colors.yellow));
        var source = LiveSource;
        if (fadeIn?.Source == source)
            fadeIn.Value.Steps.Stop();
        musicFadeOutTweener?.Kill();
        musicFadeOutTweener = this.Animate(() => source.Volume, volume => source.Volume = volume, 0f, duration);
    }

    private void PlaySplashMusic()
    {
        // A quick start may have asked for other music already.
        if (change is null && LiveSource.Clip is null)
        {
            LiveSource.Clip = MusicLibrary[MusicType.Splash_Music];
            LiveSource.Play();
        }
    }

    private IEnumerable<Wait> ChangeTrack(AudioSource outgoing, AudioSource incoming, FADETYPE fade, float rate)
    {
        if (fade == FADETYPE.Dual)
        {
            incoming.Volume = 0;
            incoming.Play();
            fadeIn = (StartRoutine(Fade(incoming, MUSIC_VOLUME_MAX, rate)), incoming);
        }

        if (fade != FADETYPE.None)
            yield return Wait.For(Fade(outgoing, 0, rate));
        Discard(outgoing);

        if (fade != FADETYPE.Dual)
            incoming.Play();
        if (fade == FADETYPE.None)
            yield return Wait.NextFrame;
    }

    private AudioSource CreateMusicSource(bool loop)
    {
        var source = Stage.Mixer.CreateSource(MixerGroup.Music);
        source.Loop = loop;
        return source;
    }

    private void Discard(AudioSource source)
    {
        source.Stop();
        if (musicSource1 == source)
            musicSource1 = null;
        else if (musicSource2 == source)
            musicSource2 = null;
    }
}
