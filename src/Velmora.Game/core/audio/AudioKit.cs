/*
 * Hands out playable entries and takes them back when they end. PlayAudio moves an entry from the
 * stack of free ones to the playing list, or creates one when the stack is empty; OnFrame advances
 * that list, and an entry that stops comes back through RecycleAudio. The music and one-shot
 * entries are created on first use and stay outside both collections, so they are neither advanced
 * nor recycled.
 */
namespace Velmora.Core;

/// <summary>Owns the sound sources: a pool for effects, one for the music and one for overlapping one-shots.</summary>
public sealed partial class AudioKit : MonoSingleton<AudioKit>
{
    private const int InitialCapacity = 10;
    private const int MaxCapacity = 15;

    private readonly Stack<GameAudio> _availableAudios = new(MaxCapacity);
    private readonly List<GameAudio> _playingAudios = [];
    private GameAudio? _oneShotAudio;

    public float soundEffectVolume { get; set; } = 1;

    /// <summary>The music's entry, once music has played. It keeps its clip after a stop.</summary>
    public GameAudio? backgroundAudio { get; private set; }

    public GameAudio PlayAudio(AudioClip? clip, float volumeScale = 1, float pitch = 1, float pan = 0)
    {
        // The effect volume is multiplied in here, at the start, so a later change of
        // soundEffectVolume leaves sounds that already play as they are.
        var audio = NextAvailableAudio();
        audio.Play(clip, soundEffectVolume * volumeScale, pitch, pan);
        return audio;
    }

    public GameAudio PlayAudioLooped(AudioClip? clip)
    {
        var audio = PlayAudio(clip);
        audio.SetLoop(true);
        return audio;
    }

    public void PlayBackgroundMusic(AudioClip? clip, float volume, bool loop = true)
    {
        backgroundAudio ??= new GameAudio(this);
        backgroundAudio.Play(clip, volume, pitch: 1, pan: 0);
        backgroundAudio.SetLoop(loop);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) =>
        (_oneShotAudio ??= new GameAudio(this)).audioSource.PlayOneShot(clip, soundEffectVolume * volumeScale);

    protected override void OnCreated()
    {
        while (_availableAudios.Count < InitialCapacity)
        {
            _availableAudios.Push(new GameAudio(this));
        }
    }

    protected override void OnFrame()
    {
        // Backwards, since a finished entry leaves the list; its completion handler may stop others too.
        for (var i = _playingAudios.Count - 1; i >= 0; i = Math.Min(i, _playingAudios.Count) - 1)
        {
            // If entry 5 ends and its handler stops others until two remain, the next index is
            // Min(5, 2) - 1 = 1, still inside the list.
            _playingAudios[i].Advance(Time.Delta);
        }
    }

    private GameAudio NextAvailableAudio()
    {
        var audio = _availableAudios.TryPop(out var free) ? free : new GameAudio(this);
        _playingAudios.Add(audio);
        return audio;
    }

    private void RecycleAudio(GameAudio audio)
    {
        // An entry that is not in the list is the music or one already recycled; returning here
        // keeps it from being pushed twice and then handed to two callers.
        if (!_playingAudios.Remove(audio))
        {
            return;
        }

        // The entry has just left the list, so the sum counts the others: with 14 it is kept as
        // the fifteenth, with 15 its source is destroyed. The cap limits what is kept, not how
        // many sounds play at once.
        if (_availableAudios.Count + _playingAudios.Count < MaxCapacity)
        {
            _availableAudios.Push(audio);
        }
        else
        {
            audio.audioSource.DestroyComponent();
        }
    }
}
