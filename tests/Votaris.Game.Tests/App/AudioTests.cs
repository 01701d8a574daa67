/*
 * Checks the audio manager's music, effects, mutes and fades against the mixer of a bare game.
 * Music alternates between two source slots, and a change of track starts the new one in the free
 * slot while the old slot is emptied, at once or after a fade. The tests therefore wait to a
 * moment inside or after a fade and look at both slots. Splash music starts by itself after half a
 * second, so a test that needs a running track first waits for a second.
 */
using Votaris.Engine.Audio;
using Votaris.Engine.Platform;

namespace Votaris.Game.Tests.App;

public sealed class AudioTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly AudioManager audio;

    public AudioTests() => audio = game.Get<AudioManager>();

    /// <summary>
    /// Unused slots are null and are filtered out, so this fails unless exactly one slot holds a
    /// source. It can only be read once a change of track is over.
    /// </summary>
    private AudioSource OnlySource => Assert.Single(new[] { audio.musicSource1, audio.musicSource2 }.OfType<AudioSource>());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_shipped_sound_is_in_the_catalogue_and_plays()
    {
        game.Stage.Mixer.ClipFailed += (clip, failure) => Assert.Fail($"{clip}: {failure.Message}");
        var buffer = new float[512];
        Enum.GetValues<SoundType>().ForEach(audio.PlaySound);
        foreach (var track in Enum.GetValues<MusicType>())
        {
            audio.SwapSong(track);
            // Each track is rendered right after its swap, before the next one takes its place, so
            // that a clip that fails can be reported.
            game.Stage.Mixer.Render(buffer);
        }

        Assert.Equal(Enum.GetValues<SoundType>().Except([SoundType.Undefined]), game.Sounds);
        Assert.Equal(Enum.GetValues<MusicType>(), game.Music);
        Assert.Contains(buffer, sample => sample != 0);
        // Undefined plays nothing and has no file. Names come in order of value, so skipping one
        // drops it. Both sides are sorted the same way because a directory listing promises no
        // order.
        Assert.Equal(Enum.GetNames<SoundType>().Skip(1).Order(StringComparer.Ordinal), Shipped("effects"));
        Assert.Equal(Enum.GetNames<MusicType>().Order(StringComparer.Ordinal), Shipped("music"));

        // A file that no name of the catalogue reaches is never heard.
        static IEnumerable<string> Shipped(string folder) => Directory.GetFiles(ContentFiles.PathOf($"sounds/{folder}"))
            .Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Each_mute_survives_a_restart(bool music, bool effects)
    {
        // The two cases are mirror images, so a restart that mixed up the music and effects
        // settings would fail. A muted channel stands at -80, an open one at 0.
        audio.SetMusicMute(music);
        audio.SetSFXMute(effects);

        using var again = game.Restart();

        Assert.Equal((music ? -80 : 0, effects ? -80 : 0), (again.Stage.Mixer.MusicVolume, again.Stage.Mixer.SFXVolume));
        Assert.Equal(music ? 1 : 0, again.Get<Preferences>().GetInt("musicMuted"));
        Assert.Equal(effects ? 1 : 0, again.Get<Preferences>().GetInt("soundMuted"));
    }

    [Fact]
    public void The_splash_music_starts_after_half_a_second()
    {
        // 0.4 seconds is short of the half second, and 0.2 more passes it.
        game.Wait(0.4);
        Assert.Empty(game.Music);
        game.Wait(0.2);
        Assert.Equal([MusicType.Splash_Music], game.Music);
    }

    [Fact]
    public void The_splash_music_does_not_replace_a_track_that_came_first()
    {
        audio.PlayMusicWithFade(MusicType.Menu_Music, FADETYPE.None);
        // One second goes well past the moment at which the splash music would have started.
        game.Wait(1);
        Assert.Equal([MusicType.Menu_Music], game.Music);
    }

    /// <summary>
    /// Half a second into the change, None has only the new track playing, Single only the old one,
    /// and Dual both. A dual fade ends at volume 0.8, the others at 1.
    /// </summary>
    [Theory]
    [InlineData(FADETYPE.None, true, false, 1f)]
    [InlineData(FADETYPE.Single, false, true, 1f)]
    [InlineData(FADETYPE.Dual, true, true, 0.8f)]
    public void A_change_of_track_moves_to_the_other_slot(FADETYPE fade, bool newAtOnce, bool oldLingers, float finalVolume)
    {
        game.Wait(1);
        var old = audio.musicSource1!;

        audio.PlayMusicWithFade(MusicType.Menu_Music, fade, 1.5f);
        game.Wait(0.5);
        Assert.Equal((newAtOnce, oldLingers), (audio.musicSource2!.IsPlaying, old.IsPlaying));

        // Two seconds have now passed since the change, beyond the 1.5 second fade, so the old
        // slot must be empty.
        game.Wait(1.5);
        Assert.False(old.IsPlaying);
        Assert.Same(audio.musicSource2, OnlySource);
        Assert.Equal((true, true, finalVolume), (OnlySource.IsPlaying, OnlySource.Loop, OnlySource.Volume));

        // The next change goes back to the first slot, which shows that the slots take turns.
        audio.PlayMusicWithFade(MusicType.GamePlay_Music, FADETYPE.None);
        Assert.Same(audio.musicSource1, OnlySource);
    }

    [Fact]
    public void A_change_during_another_is_refused()
    {
        audio.PlayMusicWithFade(MusicType.Menu_Music, FADETYPE.Dual, 1.5f);
        game.Wait(1);
        // The first change still has half a second to run. The second is logged and dropped, not
        // queued: after another second its track has still not played.
        audio.PlayMusicWithFade(MusicType.GamePlay_Music, FADETYPE.None);
        game.Wait(1);

        Assert.Equal([MusicType.Menu_Music], game.Music);
        Assert.True(game.HasLogged("Attempting to Switch tracks"));
    }

    [Fact]
    public void A_track_that_is_still_fading_in_can_be_faded_out()
    {
        audio.FadeMusicOut(0.1f);
        game.Wait(1);
        audio.PlayMusicWithFade(MusicType.Menu_Music, FADETYPE.Dual, 1.5f);
        game.Wait(0.5);
        // Unlike the refused change in the test above, this one comes after an earlier
        // FadeMusicOut. It is accepted a third of the way into the running fade, and its track is
        // the only one left.
        audio.PlayMusicWithFade(MusicType.GamePlay_Music, FADETYPE.Dual, 1.5f);
        game.Wait(2);
        Assert.Equal("GamePlay_Music", OnlySource.Clip!.Name);

        audio.PlayMusicWithFade(MusicType.Menu_Music, FADETYPE.None);
        game.Step(2);
        audio.FadeMusicOut(0.1f);
        game.Wait(1);
        audio.PlayMusicWithFade(MusicType.GamePlay_Music, FADETYPE.Dual, 1.5f);
        game.Wait(0.5);
        // The fade-out lasts 0.1 seconds while the track still has a second of fading in ahead.
        // The volume must stay at 0 and not be lifted again by the older fade.
        audio.FadeMusicOut(0.1f);
        game.Wait(2);
        Assert.Equal(0, OnlySource.Volume);
    }

    /// <summary>
    /// Null stands for a plain fade-out, without a new track.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(FADETYPE.Single)]
    [InlineData(FADETYPE.Dual)]
    public void No_running_fade_silences_a_swapped_song(FADETYPE? change)
    {
        game.Wait(1);
        if (change is { } fade)
            audio.PlayMusicWithFade(MusicType.GamePlay_Music, fade);
        else
            audio.FadeMusicOut(1);
        game.Wait(0.3);

        audio.SwapSong(MusicType.Victory_Music);
        // Five seconds give any fade left from before the swap time to act, and the volume must
        // still be 1.
        game.Wait(5);

        Assert.Equal(("Victory_Music", true, 1f), (OnlySource.Clip!.Name, OnlySource.IsPlaying, OnlySource.Volume));
    }

    [Fact]
    public void Fading_the_effects_out_leaves_their_source_ready()
    {
        // The sound is due after 0.5 seconds, in the middle of the 1.5 second fade of the source.
        audio.PlaySoundWithDelay(SoundType.Ballot_Intro, 0.5f);
        audio.FadeSFXOut(audio.sfxSource, 1.5f);
        game.Wait(1);
        Assert.InRange(audio.sfxSource.Volume, 0.1f, 0.3f);

        game.Wait(1);
        // The fade stops the source but puts its volume back to 1, since the next effect would
        // otherwise be silent.
        Assert.Equal((false, 1f), (audio.sfxSource.IsPlaying, audio.sfxSource.Volume));
    }
}
