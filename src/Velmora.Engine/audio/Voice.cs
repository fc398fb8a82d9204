namespace Velmora.Engine;

/// <summary>One playing of a clip.</summary>
/// <remarks>
/// It keeps two positions. <see cref="Position"/> follows the frames and is what the game sees, so it is right with no
/// sound device; the cursor follows the device, which asks for samples at its own pace.
/// </remarks>
internal sealed class Voice(SoundSource source, AudioClip clip, float volumeScale, bool isOneShot)
{
    // The device runs a little behind the frames, so a finished voice stays in the mix this much longer.
    private const float TailSeconds = 0.25f;

    private double _cursor;
    private Vector2? _lastGain;

    public SoundSource Source => source;

    public bool IsOneShot => isOneShot;

    public float Position { get; private set; }

    public bool IsFinished => !Loops && Position >= clip.Length;

    public bool IsSpent => !Loops && Position >= clip.Length + TailSeconds;

    private bool Loops => source.Loop && !isOneShot && clip.FrameCount > 0;

    public void Seek(float seconds)
    {
        Position = Math.Clamp(seconds, 0, clip.Length);
        _cursor = (double)Position * clip.SampleRate;
    }

    public void Advance(float seconds)
    {
        Position += seconds * source.Pitch;
        if (Loops)
        {
            Position %= clip.Length;
        }
    }

    public void AddTo(Span<Vector2> frames)
    {
        var step = (double)source.Pitch * clip.SampleRate / Mixer.SampleRate;
        var gain = source.Gain * volumeScale;
        var startGain = _lastGain ?? gain;
        _lastGain = gain;

        for (var i = 0; i < frames.Length; i++, _cursor += step)
        {
            if (_cursor >= clip.FrameCount)
            {
                if (!Loops)
                {
                    return;
                }

                _cursor %= clip.FrameCount;
            }

            // A change of volume is spread over the buffer: a jump would click.
            frames[i] += SampleAtCursor() * Vector2.Lerp(startGain, gain, (float)i / frames.Length);
        }
    }

    private Vector2 SampleAtCursor()
    {
        var frame = (int)_cursor;
        var next = frame + 1 < clip.FrameCount ? frame + 1 : Loops ? 0 : frame;
        return Vector2.Lerp(clip.ReadFrame(frame), clip.ReadFrame(next), (float)(_cursor - frame));
    }
}
