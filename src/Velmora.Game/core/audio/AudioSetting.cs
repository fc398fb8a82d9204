/*
 * Pairs each authored clip reference with a read-only property, so that callers receive the clip
 * itself and do not handle the reference. The fields start with an empty reference object, and
 * each getter asks its reference anew, because no clip is cached here.
 */
namespace Velmora.Data;

/// <summary>Names the game's sound clips; each loads when it is first read.</summary>
public sealed class AudioSetting : DataAsset
{
    [Authored] private ResourcesReferenceAudioClip _mapMusicLoop = new();
    [Authored] private ResourcesReferenceAudioClip _bossFightMusicLoop = new();
    [Authored] private ResourcesReferenceAudioClip _cashCollect = new();
    [Authored] private ResourcesReferenceAudioClip _colaCollect = new();
    [Authored] private ResourcesReferenceAudioClip _coinCollect = new();
    [Authored] private ResourcesReferenceAudioClip _buttonClick = new();
    [Authored] private ResourcesReferenceAudioClip _seasonReveal = new();
    [Authored] private ResourcesReferenceAudioClip _buyItem = new();
    [Authored] private ResourcesReferenceAudioClip _newSeason = new();
    [Authored] private ResourcesReferenceAudioClip _build = new();

    /// <summary>
    /// The result may be null, and callers can pass it on as it is: AudioKit accepts a null clip
    /// and ends such an effect on its next frame.
    /// </summary>
    public AudioClip? MapMusicLoop => _mapMusicLoop.asset;
    public AudioClip? BossFightMusicLoop => _bossFightMusicLoop.asset;
    public AudioClip? CashCollect => _cashCollect.asset;
    public AudioClip? ColaCollect => _colaCollect.asset;
    public AudioClip? CoinCollect => _coinCollect.asset;
    public AudioClip? ButtonClick => _buttonClick.asset;
    public AudioClip? SeasonReveal => _seasonReveal.asset;
    public AudioClip? BuyItem => _buyItem.asset;
    public AudioClip? NewSeason => _newSeason.asset;
    public AudioClip? Build => _build.asset;
}
