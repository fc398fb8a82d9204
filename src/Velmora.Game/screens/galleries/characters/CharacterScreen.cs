/*
 * Fills a grid with one card per character, keeps the cards sorted and the unlocked count current,
 * and starts upgrades. PopulateItems creates the cards, and Arrange then sorts and counts them. A
 * click opens the upgrade dialog, whose confirmation leads to CharacterService. When the service
 * raises its upgrade event, the screen shows the result. The handlers are attached in Initialize
 * and detached on a chapter change or on destruction.
 */
namespace Velmora.View;

/// <summary>The character gallery: a grid of every character's card, from which they are upgraded.</summary>
public sealed partial class CharacterScreen : GalleryScreen<CharacterCardItem>
{
    private const int Columns = 3;

    [Authored] private SceneObject _characterRoot = null!;
    [Authored] private ResourcesReferencePrefab _characterPrefab = CharacterCardItem.TemplatePath;
    [Authored] private MiniGridLayoutGroup _miniGridLayoutGroup = null!;

    /// <summary>
    /// A separate copy of the service's list, so that sorting it in OrderView leaves the service's
    /// own order alone.
    /// </summary>
    private List<Character> CharacterViewModels = [];

    private static CharacterService Characters => CharacterService.Instance;

    /// <summary>The main character, those who help every business, those of one business, and last the fighters.</summary>
    public static int orderCharacter(Character prev, Character next) => Rank(prev).CompareTo(Rank(next));

    public static bool IsUpgradeAffectMap(UpgradeBonusInfo info) => AffectsMap(info.InfluenceType, info.InfluenceBusinessId);

    public static bool IsCharacterAffectMap(Character character) =>
        AffectsMap(character.CharacterConfig.InfluenceType, character.CharacterConfig.InfluenceBusinessId);

    public override void Initialize()
    {
        base.Initialize();
        CharacterViewModels = [.. Characters.AllCharacters];
        // Removing the handlers first means that a second Initialize does not attach them twice,
        // which would show each upgrade result twice.
        Unsubscribe();
        Characters.OnNewCharacterUnlocked += OnNewCharacterUnlocked;
        Characters.OnCharacterUpgrade += OnUpgradeProfitActive;
    }

    public override void OnChapterChanged() => Unsubscribe();

    public void ScrollToCharacter(int characterId, Action? scrollFinished) => ScrollTo(GetCharacterCardItem(characterId), scrollFinished);

    /// <summary>Null before the first visit, when there are no cards yet.</summary>
    public CharacterCardItem? GetCharacterCardItem(int characterId) => mCardItems.Find(card => card.CharacterId == characterId);

    protected override void OnDestroyed() => Unsubscribe();

    protected override void PopulateItems()
    {
        foreach (var character in Characters.AllCharacters)
        {
            var card = _characterPrefab.asset!.Instantiate(_characterRoot).Named($"{character.PropId}").Require<CharacterCardItem>();
            card.Setup(character, OnClickCharacterCard);
            mCardItems.Add(card);
        }

        _miniGridLayoutGroup.ReSize();
    }

    protected override void Arrange()
    {
        OrderView();
        UpdateCharacterUnlockProgress();
    }

    /// <summary>
    /// Tuples compare field by field from the left, so the group decides first and later fields
    /// only break ties. The first matching arm wins, so a main character is in group 0 whatever its
    /// influence type. For one business, unlocked characters come before locked ones, because false
    /// sorts before true: (2, 4, false, ..) precedes (2, 4, true, ..), and both follow anyone of
    /// business 3.
    /// </summary>
    private static (int Group, int Id, bool IsLocked, ItemRarity Rarity) Rank(Character character) => character.CharacterConfig switch
    {
        { IsMainCharacter: true } main => (0, main.Id, false, default),
        { InfluenceType: InfluenceType.AllBusiness } star => (1, star.Id, false, default),
        { InfluenceType: InfluenceType.OneBusiness } cook => (2, cook.InfluenceBusinessId, !character.IsUnlocked(), cook.GetItemRarity()),
        var fighter => (3, fighter.Id, false, default),
    };

    /// <summary>
    /// Only a bonus tied to one business can miss the map. For the other influence types the
    /// business id is not looked at.
    /// </summary>
    private static bool AffectsMap(InfluenceType influence, int businessId) =>
        influence != InfluenceType.OneBusiness || BusinessService.Instance.IsBusinessInMap(businessId);

    private static void OnClickCharacterCard(Character character)
    {
        // At the top level there is nothing to buy, so the click does nothing.
        if (character.HasNextLevel())
        {
            ScreenManager.Instance.ShowDialogAsync<CharacterUpgradeDialog>(
                DialogID.DialogID_CharacterUpgradeDialog, dialog => dialog.Setup(character, HandleUpgradePurchased));
        }
    }

    private static void HandleUpgradePurchased(Character character) => Characters.UpgradeCharacter(character.PropId);

    private void OnUpgradeProfitActive(Character character, UpgradeBonusInfo? info)
    {
        if (info is not null)
        {
            ShowUpgradeResult(info, UpgradeableType.Character, IsUpgradeAffectMap(info),
                () => ScreenManager.Instance.PlayCharacterUpgradeEffect(character, info));
        }
    }

    private void OrderView()
    {
        CharacterViewModels.Sort(orderCharacter);
        // OfType drops the nulls of characters that have no card, so the index counts cards and
        // the grid gets no gaps.
        var cards = CharacterViewModels.Select(character => GetCharacterCardItem(character.PropId)).OfType<CharacterCardItem>();
        foreach (var (index, card) in cards.Index())
        {
            card.Owner.SiblingIndex = index;
            // With 3 columns, index 7 gives row 2 and column 1, both counted from zero.
            card.SetRowColumn(index / Columns, index % Columns);
        }

        _miniGridLayoutGroup.ReLayoutChilds(center: true);
    }

    private void OnNewCharacterUnlocked(Character character) => UpdateCharacterUnlockProgress();

    private void UpdateCharacterUnlockProgress() => ShowCount(Characters.ActiveCharacterCount, Characters.AllCharacterCount);

    private void Unsubscribe()
    {
        Characters.OnNewCharacterUnlocked -= OnNewCharacterUnlocked;
        Characters.OnCharacterUpgrade -= OnUpgradeProfitActive;
    }
}
