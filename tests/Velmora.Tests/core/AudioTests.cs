/*
 * Plays effects and music through AudioService and checks the sources that result, found through
 * AudioKit. The test of effects needs only an engine, while those of music start a whole game, the
 * second for the switches in its user data.
 */
namespace Velmora.Tests.Core;

public sealed class AudioTests
{
    private static AudioService Audio => AudioService.Instance;

    private static AudioSetting Clips => Resources.Require<AudioSetting>("Audio/AudioSetting");

    [Theory]
    [InlineData(1, 10)]
    [InlineData(11, 11)]
    [InlineData(20, 15)]
    public void EffectsShareSourcesOfWhichAtMostFifteenAreKept(int overlapping, int kept)
    {
        using var engine = new EngineDriver();
        // The second round must reuse what the first left: 11 overlapping effects leave 11 sources
        // and not 22, 20 are cut down to 15, and a single one still leaves 10.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < overlapping; i++)
            {
                Audio.PlaySound(Clips.ButtonClick);
            }

            engine.Play(Clips.ButtonClick!.Length + 0.1);
        }

        Assert.Equal(2 * overlapping, engine.Sounds.Count);
        Assert.Equal(kept, AudioKit.Instance.Owner.GetComponentsInChildren<SoundSource>().Count);
    }

    [Fact]
    public void TheSwitchesAndAVideoSilenceWhatTheyGovern()
    {
        using var game = GameDriver.Start();
        var switches = game.UserData.SettingSwicher;
        Audio.PlayBackgroundMusic(Clips.BossFightMusicLoop, 0.5f);
        var music = AudioKit.Instance.backgroundAudio!.audioSource;

        // The changes build on each other: turning the music on again while audio is paused keeps
        // the volume at 0, and only the unpausing brings back 0.5.
        Action[] changes = [() => switches.MusicOn = false, Audio.PauseAudio, () => switches.MusicOn = true, Audio.UnPauseAudio];
        Assert.Equal([0, 0, 0, 0.5f], changes.Select(change =>
        {
            change();
            return music.Volume;
        }));

        switches.SoundOn = false;
        Assert.Equal((0, 0.5f), (Audio.PlaySound(Clips.Build).audioSource.Volume, music.Volume));
    }

    [Fact]
    public void StoppedMusicStartsAgainOnlyWithAnotherClip()
    {
        using var game = GameDriver.Start();
        Audio.PlayBackgroundMusic(Clips.MapMusicLoop);
        var music = AudioKit.Instance.backgroundAudio!.audioSource;

        Audio.StopBackgroundMusic();
        // Asking for the clip that was just stopped must not restart it.
        Audio.PlayBackgroundMusic(Clips.MapMusicLoop);
        Assert.False(music.IsPlaying);

        Audio.PlayBackgroundMusic(Clips.BossFightMusicLoop);
        Assert.True(music.IsPlaying && music.Loop);
    }
}
