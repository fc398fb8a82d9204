namespace Velmora.Service;

/// <summary>Plays the game's sounds and music under the player's switches, and mutes the music while a video plays.</summary>
public sealed class AudioService : Singleton<AudioService>, IManager
{
    private float _unMutedBackgroundSoundVolume;

    public event Action<bool>? onPauseChanged;

    public bool isAudioPaused { get; private set; }

    private static SettingSwicher Switches => GameManager.Instance.UserData.SettingSwicher;

    // The loading screen's buttons click before the player data is there.
    private static bool SoundOn => GameManager.Existing is not { HasUserData: true } || Switches.SoundOn;

    private static SoundSource? Music => AudioKit.Instance.backgroundAudio?.audioSource;

    public void Initialize()
    {
        isAudioPaused = false;
        Switches.OnMusicChanged += UpdateMusicVolume;
        onPauseChanged += UpdateMusicVolume;
    }

    public void ResetOnContentChanged()
    {
    }

    /// <summary>Plays an effect; with the sound switched off it still plays, silently.</summary>
    public AudioKit.GameAudio PlaySound(AudioClip? clip, float volumeScale = 1) =>
        AudioKit.Instance.PlayAudio(clip, SoundOn ? volumeScale : 0);

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => AudioKit.Instance.PlayOneShot(clip, SoundOn ? volumeScale : 0);

    /// <summary>Loops the clip, unless it is the one that the music source already holds, playing or stopped.</summary>
    public void PlayBackgroundMusic(AudioClip? clip, float volumeScale = 1)
    {
        if (Music is { } music && music.Clip == clip)
        {
            return;
        }

        _unMutedBackgroundSoundVolume = volumeScale;
        AudioKit.Instance.PlayBackgroundMusic(clip, Switches.MusicOn ? volumeScale : 0);
    }

    public void StopBackgroundMusic()
    {
        if (AudioKit.Instance.backgroundAudio is { audioSource.IsPlaying: true } music)
        {
            music.Stop();
        }
    }

    public void PauseAudio() => SetPaused(true);

    public void UnPauseAudio() => SetPaused(false);

    private void SetPaused(bool paused)
    {
        isAudioPaused = paused;
        onPauseChanged?.Invoke(paused);
    }

    private void UpdateMusicVolume(bool _) => Music?.Volume = Switches.MusicOn && !isAudioPaused ? _unMutedBackgroundSoundVolume : 0;
}
