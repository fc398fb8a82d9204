/*
 * Pairs each usable character config with its saved record and pushes the perks into the gallery
 * businesses or BossService. Initialize hands over the totals of the levels already reached;
 * later, UpgradeCharacter and SimulationLevelUp go through RaiseTo and PerformUpgrade, which hand
 * over just the new perk. Each perk must therefore be handed over once per load. The gallery
 * businesses have to exist before Initialize, since perks reach only the cards listed at that
 * moment.
 */
namespace Velmora;

/// <summary>Owns the characters, and routes their perks to the businesses and the boss fight.</summary>
public sealed class CharacterService : Singleton<CharacterService>, IManager
{
    public Action<Character, UpgradeBonusInfo>? OnCharacterUpgrade;

    public Action<Character>? OnNewCharacterUnlocked;

    /// <summary>
    /// A delegate field, because Character invokes it from outside this class, which C# does not
    /// allow for an event.
    /// </summary>
    public Action<Character>? OnCharacterCardChanged;

    private readonly List<Character> _characters = [];
    private readonly Dictionary<int, Character> _charactersDictionary = [];

    /// <summary>The same list for the whole run; a season change refills it with new objects.</summary>
    public IReadOnlyList<Character> AllCharacters => _characters;

    public int AllCharacterCount => _characters.Count;

    public int ActiveCharacterCount => _characters.Count(character => character.IsUnlocked());

    public void Initialize()
    {
        foreach (var config in DataManager.Instance.CharacterConfigs.Where(IsInUse))
        {
            // With two records of one id the later wins. No record gives a locked character at
            // level 0 with no bonuses.
            var record = Player.Progress.CharactersData.FindLast(saved => saved.CharacterID == config.Id);
            var character = new Character(record, config);
            _characters.Add(character);
            _charactersDictionary[config.Id] = character;
            // UnlockCharacter finds the character through the dictionary, so it must be registered
            // first. It also hands over the bonuses itself, hence the else: doing both would apply
            // them twice.
            if (record is null && config.IsMainCharacter)
            {
                UnlockCharacter(config.Id);
            }
            else
            {
                ConsumeCharacterBonus(character, character.CurrentBonuses);
            }
        }
    }

    public void ResetOnContentChanged()
    {
        // The saved records outlive these objects, so without unsubscribing, a dropped character
        // would still announce card changes.
        _characters.ForEach(character => character.Reset());
        _characters.Clear();
        _charactersDictionary.Clear();
    }

    public Character? FindCharacterById(int characterId) => _charactersDictionary.GetValueOrDefault(characterId);

    /// <summary>The unlocked characters whose perks boost the business.</summary>
    public List<Character> FindCharactersInfluenceTheBusiness(int businessId) =>
        _characters.FindAll(character => character.CurrentBonuses.Count > 0 && character.CharacterConfig.Boosts(businessId));

    public void UnlockCharacter(int characterID)
    {
        if (FindCharacterById(characterID) is not { } character || character.IsUnlocked())
        {
            return;
        }

        var record = new CharacterData { CharacterID = characterID };
        record.Initiate();
        Player.Progress.CharactersData.Add(record);
        // The totals were built while the character had no record, so they are empty. The record,
        // now at level 1, must be attached before they are rebuilt with the first perk.
        character.CharacterData = record;
        character.UpdateBonusInfo();
        ConsumeCharacterBonus(character, character.CurrentBonuses);
        OnNewCharacterUnlocked?.Invoke(character);
    }

    /// <summary>False for a locked or unknown character, whose cards are dropped.</summary>
    public bool AddCharacterCard(int characterID, int amount)
    {
        if (amount <= 0 || FindCharacterById(characterID) is not { } character || !character.IsUnlocked())
        {
            return false;
        }

        character.ChangeNumberOfOwnedCards(amount);
        return true;
    }

    /// <summary>Pays for the next level and takes it; does nothing when it cannot be paid.</summary>
    public void UpgradeCharacter(int characterID)
    {
        var character = FindCharacterById(characterID);
        // The callback runs after payment, and only then is the target level read: from level 3 it
        // asks for 4, a single step.
        character?.PrepareUpgrade(_ => RaiseTo(character, character.GetCurrentLevel() + 1));
    }

    /// <summary>Raises an unlocked character to a level for free, announced as one upgrade.</summary>
    public void SimulationLevelUp(int characterId, int level)
    {
        if (FindCharacterById(characterId) is { } character && character.IsUnlocked())
        {
            RaiseTo(character, level);
        }
    }

    /// <summary>
    /// The perk and the old total must be read before Upgrade moves both on. With factors 2, 3 and
    /// 2 of one type at level 2, info holds the old total 6 and the perk 2; afterwards the total is
    /// 12. Throws for a locked character or one at the top.
    /// </summary>
    public void PerformUpgrade(Character character, out UpgradeBonusInfo info)
    {
        var config = character.CharacterConfig;
        var perk = character.NextLevelProfit ?? throw new InvalidOperationException($"Character {config.Id} has no next level.");
        info = character.DescribeUpgrade(perk, config.InfluenceType, config.InfluenceBusinessId);
        ConsumeCharacterBonus(character, [perk]);
        character.Upgrade();
    }

    /// <summary>Hands the perks to whatever the character boosts.</summary>
    public void ConsumeCharacterBonus(Character character, List<UpgradePerk> perks)
    {
        var config = character.CharacterConfig;
        if (config.InfluenceType == InfluenceType.Fight)
        {
            // Perks of other types on a fight character are not passed on.
            perks.FindAll(perk => perk.UpgradeBonusType == BonusType.TapPowerProfit).ForEach(BossService.Instance.ProfitBonus);
            return;
        }

        foreach (var card in BusinessService.Instance.AllGalleryBusinesses.Where(card => config.Boosts(card.PropId)))
        {
            perks.ForEach(perk => card.ProfitBonus(BonusSource.FromCharacterUpgrade, perk));
        }
    }

    /// <summary>
    /// A character tied to a business id above the maximum is never created, so looking it up gives
    /// null.
    /// </summary>
    private static bool IsInUse(CharacterConfig config) =>
        config.InfluenceType != InfluenceType.OneBusiness || config.InfluenceBusinessId <= DataManager.MaxBusinessesCount;

    private void RaiseTo(Character character, int level)
    {
        UpgradeBonusInfo? info = null;
        // Going from level 2 to 5 with a top of 4 takes two passes, and info describes only the
        // last, 3 to 4. If the level is already reached, info stays null and nothing is announced.
        while (character.GetCurrentLevel() < level && character.HasNextLevel())
        {
            PerformUpgrade(character, out info);
        }

        if (info is not null)
        {
            GoalService.Instance.OnUpgradeCharacter();
            OnCharacterUpgrade?.Invoke(character, info);
        }
    }
}
