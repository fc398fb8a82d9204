/*
 * Keeps two saved switches that read as on until set; setting the music one also tells listeners,
 * even when its value stays the same.
 */
namespace Velmora.Data;

/// <summary>The player's sound and music switches.</summary>
public sealed class SettingSwicher : GsonObject
{
    public event Action<bool>? OnMusicChanged;

    public bool SoundOn { get => GetProperty(true); set => SetProperty(value); }

    public bool MusicOn
    {
        get => GetProperty(true);
        set
        {
            SetProperty(value);
            OnMusicChanged?.Invoke(value);
        }
    }
}
