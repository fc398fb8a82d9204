namespace Velmora.Engine;

/// <summary>Adds up everything that a run plays into one stereo stream.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Changed only on the main thread, and only under the lock, since the device's thread reads it.
    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    /// <summary>Raised whenever a clip starts, with the volume it starts at.</summary>
    public event Action<AudioClip, float>? ClipStarted;

    /// <summary>Fills a buffer with the next left and right samples. The sound device calls it on its own thread.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(frames);
            }
        }

        foreach (ref var frame in frames)
        {
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
        }
    }

    internal Voice Start(SoundSource source, AudioClip clip, float volumeScale, bool isOneShot)
    {
        var voice = new Voice(source, clip, volumeScale, isOneShot);
        lock (_lock)
        {
            _voices.Add(voice);
        }

        ClipStarted?.Invoke(clip, source.Mute ? 0 : source.Volume * volumeScale);
        return voice;
    }

    internal void Seek(Voice voice, float seconds)
    {
        lock (_lock)
        {
            voice.Seek(seconds);
        }
    }

    internal void Stop(SoundSource source, bool includeOneShots)
    {
        lock (_lock)
        {
            _voices.RemoveAll(voice => voice.Source == source && (includeOneShots || !voice.IsOneShot));
        }
    }

    internal void Step(float seconds)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.Advance(seconds);
            }

            _voices.RemoveAll(static voice => voice.IsSpent);
        }
    }
}
