using NVorbis;

namespace Velmora.Engine;

/// <summary>A sound. An Ogg file is decoded bit by bit as it is first heard, so loading a long tune stalls no frame.</summary>
public sealed class AudioClip : Asset
{
    private const int FramesPerDecode = 4096;

    private VorbisReader? _decoder;
    private float[]? _samples;
    private int _decodedFrames;

    /// <summary>Wraps interleaved samples.</summary>
    public AudioClip(float[] samples, int channels, int sampleRate)
    {
        (Channels, SampleRate) = (channels, sampleRate);
        _samples = samples;
        _decodedFrames = FrameCount = samples.Length / channels;
    }

    /// <summary>Opens the bytes of an Ogg Vorbis file.</summary>
    public AudioClip(byte[] ogg)
    {
        _decoder = new VorbisReader(new MemoryStream(ogg));
        (Channels, SampleRate) = (_decoder.Channels, _decoder.SampleRate);
        FrameCount = checked((int)_decoder.TotalSamples);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The left and right samples of a frame. While the clip plays, only the mixer may ask.</summary>
    public Vector2 ReadFrame(int frame)
    {
        while (frame >= _decodedFrames)
        {
            DecodeMore();
        }

        var index = frame * Channels;
        return new Vector2(_samples![index], _samples[Channels > 1 ? index + 1 : index]);
    }

    private void DecodeMore()
    {
        _samples ??= new float[FrameCount * Channels];
        var wanted = Math.Min(FramesPerDecode, FrameCount - _decodedFrames);
        var read = _decoder!.ReadSamples(_samples, _decodedFrames * Channels, wanted * Channels) / Channels;

        // A file that ends early leaves the rest silent.
        _decodedFrames = read > 0 ? _decodedFrames + read : FrameCount;
        if (_decodedFrames == FrameCount)
        {
            _decoder.Dispose();
            _decoder = null;
        }
    }
}
