namespace Velmora.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when disabled or destroyed.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    /// <summary>What <see cref="Play"/> starts. It stays assigned after a stop.</summary>
    [Authored] public AudioClip? Clip { get; set; }

    [Authored] public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    [Authored] public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    [Authored] public float Pan { get; set => field = Math.Clamp(value, -1, 1); }

    [Authored] public bool Loop { get; set; }

    [Authored] public bool Mute { get; set; }

    public bool IsPlaying => _voice is { IsFinished: false };

    /// <summary>Seconds into the playing clip.</summary>
    public float Position
    {
        get => IsPlaying ? _voice!.Position : 0;
        set
        {
            if (IsPlaying)
            {
                Run.Current.Mixer.Seek(_voice!, value);
            }
        }
    }

    internal Vector2 Gain => Mute ? Vector2.Zero : Volume * Vector2.Min(Vector2.One, new Vector2(1 - Pan, 1 + Pan));

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Run.Current.Mixer.Stop(this, includeOneShots: false);
        _voice = Start(Clip, volumeScale: 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Start(clip, volumeScale, isOneShot: true);

    public void Stop()
    {
        Run.Current.Mixer.Stop(this, includeOneShots: true);
        _voice = null;
    }

    protected internal override void OnDisabled() => Stop();

    private Voice? Start(AudioClip? clip, float volumeScale, bool isOneShot) =>
        clip != null && IsActive ? Run.Current.Mixer.Start(this, clip, volumeScale, isOneShot) : null;
}
