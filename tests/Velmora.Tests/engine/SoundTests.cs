/*
 * Checks sound without a device, in two ways. Play state is followed by stepping the driver, while
 * the samples are pulled straight from the mixer through Mix, which advances the sound by as many
 * frames as it is asked for.
 */
namespace Velmora.Tests.EngineLayer;

public class SoundTests : EngineTest
{
    private SoundSource Source => field ??= Root.AddComponent<SoundSource>();

    [Theory]
    [InlineData(1, false, true, false)]
    [InlineData(2, false, false, false)]
    [InlineData(2, true, true, true)]
    public void PlayStateFollowsTheFramesWithNoDevice(float pitch, bool loop, bool playsBeforeItsLength, bool playsAfter)
    {
        (Source.Clip, Source.Pitch, Source.Loop) = (new AudioClip(new float[8000], channels: 1, sampleRate: 8000), pitch, loop);
        // The clip has 8000 samples at 8000 a second, so it lasts 1 second, or half of that at
        // pitch 2. The checks fall at 0.9 and 1.1 seconds.
        Source.Play();
        Driver.Play(0.9);
        Assert.Equal(playsBeforeItsLength, Source.IsPlaying);
        Driver.Play(0.2);
        Assert.Equal(playsAfter, Source.IsPlaying);
    }

    [Fact]
    public void TheMixerResamplesPansLoopsAndAddsOneShots()
    {
        (Source.Clip, Source.Volume, Source.Pan, Source.Loop) = (new AudioClip([0, 1], 1, Mixer.SampleRate / 2), 0.5f, 0.5f, true);
        Source.Play();
        Source.PlayOneShot(new AudioClip([1, 0], channels: 2, Mixer.SampleRate), volumeScale: 0.5f);
        // At half the mixer's rate the loop reads 0, 0.5, 1, 0.5, 0. Gains are 0.25 left and 0.5
        // right; the one-shot adds 0.5 * 0.5 * 0.5 = 0.125 on the left of the first frame.
        Assert.Equal([new(0.125f, 0), new(0.125f, 0.25f), new(0.25f, 0.5f), new(0.125f, 0.25f), Vector2.Zero], Mix(5));

        Source.Mute = true;
        Mix(5);
        Assert.All(Mix(5), frame => Assert.Equal(Vector2.Zero, frame));

        Source.Mute = false;
        Root.DestroyNow();
        Assert.All(Mix(5), frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public void EveryShippedClipDecodesToSoundBelowMinusThreeDecibels()
    {
        var clips = Resources.LoadAll<AudioClip>("Audio");
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            Source.Clip = clip;
            Source.Play();
            // Minus three decibels is a factor of about 0.708. The lower bound catches clips that
            // decode to silence.
            Assert.InRange(Mix(clip.FrameCount + 1).Max(frame => Math.Abs(frame.X)), 0.02, 0.708);
        });
    }

    private Vector2[] Mix(int frames)
    {
        var buffer = new Vector2[frames];
        Driver.Run.Mixer.Mix(buffer);
        return buffer;
    }
}
