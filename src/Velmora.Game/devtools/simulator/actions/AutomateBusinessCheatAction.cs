/*
 * Cheat does nearly all the work within one tick: it grants the automation's cost, then funds and
 * buys the character's levels one by one. Perform only buys the automation, after which
 * hasAutoCollect keeps Cheat from granting again.
 */
namespace Velmora.Simulate;

/// <summary>Raises a business's character as far as its automation needs, and buys that.</summary>
public sealed class AutomateBusinessCheatAction : BaseCheatAction
{
    private readonly Business _business;

    public AutomateBusinessCheatAction(Business business)
    {
        _business = business;
        Record($"开始产业 {business.BusinessID} 自动生产");
    }

    public override bool Cheat()
    {
        var terms = _business.GetAutoCollectInfo();
        if (!_business.IsBuilt || _business.hasAutoCollect || !terms.IsSupportAutoCollect)
        {
            return false;
        }

        // Cash is read before the grant so that the record shows the earlier balance; the
        // difference is negative when the player already had more than the cost.
        var (cost, cash) = (terms.AutoCollectCost, Player.Data.Cash);
        Record($"产业 {_business.BusinessID} 自动生产 需要现金 {cost}, 现有现金 {cash} ,缺少{cost - cash}");
        Player.Data.AddCurrency(UserData.Currency.Cash, cost);
        return CharacterService.Instance.FindCharacterById(terms.AutoCollectCharacterId) is { } character
            && character.IsUnlocked()
            && Raise(character, terms.RequiredCharacterLevel);
    }

    public override void Perform()
    {
        SimulatedBusiness.Automate(_business);
        Record($"产业 {_business.BusinessID} 达成自动生产");
    }

    private bool Raise(Character character, int level)
    {
        // Going from level 2 to 5 takes three rounds, each granting and buying a single level.
        while (character.GetCurrentLevel() < level)
        {
            if (!character.HasNextLevel())
            {
                Record($"产业 {_business.BusinessID} 自动生产无法达成: 所需角色{character.PropId} 等级{level} 无此等级");
                return true;
            }

            // Levels bought so far remain, so the next tick goes on from there.
            if (!GrantUpgrade(character) || !Grants.Upgrade(character))
            {
                return false;
            }
        }

        return true;
    }
}
