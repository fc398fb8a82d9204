/*
 * Keeps the figures on the stage in line with which characters are unlocked. StepUp collects the
 * containers in tree order, and that order decides who stands where: special characters fill from
 * the first one, fighters from FirstFighterPlace. Later unlocks and lookups use the same list, so
 * they find nothing before StepUp has run. The road must be laid out earlier still, because the
 * stage takes its position from it.
 */
namespace Velmora.View;

/// <summary>The stage by the gate: the special characters in its back row, the unlocked fighters in front.</summary>
public sealed partial class MapStagePanel : Component
{
    /// <summary>
    /// Of the six places, 0 to 2 are left to the special characters and 3 to 5 go to fighters.
    /// </summary>
    private const int FirstFighterPlace = 3;

    private static readonly Vector2 StageOffset = new(265, 549);

    [Authored] private MapScreen _mapScreen = null!;
    [Authored] private Canvas _canvas = null!;
    [Authored] private SceneObject _stage = null!;
    [Authored] private MapBusinessIndicator _fightIndicator = null!;
    [Authored] private CardTradeColaIndicator _cardTradeColaIndicator = null!;

    private List<CharacterContainer> containers = [];

    public enum StageState
    {
        StandardInMap,
        CharacterInStageUpgrading,
    }

    /// <summary>Each fighter with its place, which it keeps while it is still locked. The main character has its own.</summary>
    private IEnumerable<(Character? Fighter, CharacterContainer Place)> FighterPlaces => DataManager.Instance.GetFightCharacterIdList()
        .Select(CharacterService.Instance.FindCharacterById)
        .Where(fighter => fighter?.CharacterConfig.IsMainCharacter != true)
        .Zip(containers.Skip(FirstFighterPlace));

    public void StepUp()
    {
        // The containers are built hidden, so a search without the inactive ones would miss them.
        containers = Owner.GetComponentsInChildren<CharacterContainer>(includeInactive: true);
        foreach (var (container, id) in containers.Zip(DataManager.Instance.GetSpecialCharacterIdList()))
        {
            container.SetCharacterIcon(id, isLockSketch: false);
        }

        foreach (var (fighter, place) in FighterPlaces)
        {
            // A locked or unknown fighter passes null but still uses up its place, so a later
            // unlock fills that place without shifting the others.
            place.SetCharacterIcon(fighter?.IsUnlocked() == true ? fighter : null, isLockSketch: false);
        }

        // The road's position has to be set before the local offset is added, or it would
        // overwrite the offset.
        _stage.Position = _mapScreen.MapRoad.BottomRoad.Position;
        _stage.LocalPosition += StageOffset;
        _stage.SetActive(true);
    }

    /// <summary>
    /// A fighter beyond the last place matches no entry; the default tuple then has a null Place
    /// and nothing happens.
    /// </summary>
    public void OnFightCharacterUnlocked(Character character) =>
        FighterPlaces.FirstOrDefault(entry => entry.Fighter == character).Place?.SetCharacterIcon(character, isLockSketch: false);

    public void RefreshCardTradeColaIndicatorState() =>
        _cardTradeColaIndicator.SetActive(TradeService.Instance is { TradeAvailable: true, TradeInfo: not null });

    public void SetStageState(StageState state) => _canvas.SortingLayer =
        state == StageState.StandardInMap ? ScreenManager.MapBuildLayerName : ScreenManager.MapHightlightLayerName;

    public IEnumerator ShowFightUpgrade(UpgradeBonusInfo bonusInfo)
    {
        _fightIndicator.SetActive(true);
        _cardTradeColaIndicator.SetActive(false);
        _fightIndicator.SetupAsFightIndicator();
        try
        {
            yield return _fightIndicator.PlayPermanentBonus(bonusInfo, shouldShowTip: true);
        }
        finally
        {
            // Runs even when the playback throws. The trade indicator is worked out afresh, not
            // simply shown again, as the trade may have changed meanwhile.
            _fightIndicator.SetActive(false);
            RefreshCardTradeColaIndicatorState();
        }
    }

    /// <summary>Where an unlocked character stands on the stage, if it does.</summary>
    public SceneObject? GetCharacterTransformInStage(int characterId) =>
        CharacterService.Instance.FindCharacterById(characterId)?.IsUnlocked() == true
            ? containers.Find(container => container.CharacterId == characterId)?.Owner
            : null;
}
