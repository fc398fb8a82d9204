namespace Velmora.Simulate;

/// <summary>Opens one store box: a paid one is bought first, the free one is waited for.</summary>
public sealed class CollectBoxAction : BaseCheatAction
{
    private readonly OrvoBoxType _boxType;
    private CommonStoreBox? _box;
    private bool hasClaim;

    public CollectBoxAction(OrvoBoxType boxType)
    {
        _boxType = boxType;
        Record($"需要购买箱子: {boxType}");
    }

    public override bool Cheat()
    {
        _box = hasClaim ? null : FindBox();
        if (_box is BasePaidBox && !_box.CanClaim())
        {
            Grants.BuyBox(_box);
        }

        return _box is BasePaidBox || _box?.CanClaim() == true;
    }

    public override void Perform()
    {
        if (_box is not null)
        {
            hasClaim = ShopService.Instance.TryClaimOrvoBox(_box, Grants.ConfirmAtOnce);
            Record($"箱子 {_box.GetBoxType()} 已领取");
        }
    }

    // The shop has no box whose feature is still locked.
    private CommonStoreBox? FindBox() => _boxType switch
    {
        OrvoBoxType.StoreLegendary => ShopService.Instance.CreateLegendaryBoxIfNotExist(),
        OrvoBoxType.StoreGold => ShopService.Instance.CreateGoldBoxIfNotExist(),
        OrvoBoxType.StoreFree => ShopService.Instance.CreateFreeBoxIfNotExist(),
        _ => null,
    };
}
