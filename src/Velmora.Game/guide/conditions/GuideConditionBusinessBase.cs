namespace Velmora.Data.Guide.GuideCondition;

/// <summary>A condition about one business on the map.</summary>
public abstract class GuideConditionBusinessBase : GuideConditionBase
{
    [Authored] private int _businessId;

    private Business? _businessData;

    public sealed override bool CanGuide() =>
        (_businessData ??= BusinessService.Instance.FindBusinessInMapById(_businessId)) is { } business && HoldsFor(business);

    public sealed override void ClearCache() => _businessData = null;

    protected static Character? AutoCharacterOf(Business business) =>
        business.GetAutoCollectInfo() is { } terms ? CharacterService.Instance.FindCharacterById(terms.AutoCollectCharacterId) : null;

    protected abstract bool HoldsFor(Business business);
}
