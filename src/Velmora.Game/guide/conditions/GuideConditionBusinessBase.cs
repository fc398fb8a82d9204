namespace Velmora.Data.Guide.GuideCondition;

/// <summary>A condition about one business on the map.</summary>
public abstract class GuideConditionBusinessBase : GuideConditionBase
{
    [Authored] private int _businessId;

    private Business? _businessData;

    public sealed override bool CanGuide()
    {
        var business = _businessData ?? BusinessService.Instance.FindBusinessInMapById(_businessId);
        if (KeepsBusiness)
        {
            _businessData = business;
        }

        return business is not null && HoldsFor(business);
    }

    public sealed override void ClearCache() => _businessData = null;

    protected static Character? AutoCharacterOf(Business business) =>
        business.GetAutoCollectInfo() is { } terms ? CharacterService.Instance.FindCharacterById(terms.AutoCollectCharacterId) : null;

    /// <summary>Whether the business found first is used from then on, which spares a lookup at every event.</summary>
    protected virtual bool KeepsBusiness => true;

    protected abstract bool HoldsFor(Business business);
}
