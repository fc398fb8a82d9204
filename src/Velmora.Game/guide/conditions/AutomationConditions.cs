namespace Velmora.Data.Guide.GuideCondition;

// Conditions about automating a business, and about the character who would run it.

/// <summary>Whether the character's level is enough. That of a locked character never is.</summary>
public sealed class GuideConditionBusinessAutoCharacterLevelEnough : GuideConditionBusinessBase
{
    [Authored] private bool _levelEnough;

    protected override bool HoldsFor(Business business) => AutoCharacterOf(business) is { } character
        && _levelEnough == (character.IsUnlocked()
            && character.GetCurrentLevel() >= business.GetAutoCollectInfo().RequiredCharacterLevel);
}

/// <summary>The player has the cards and the cola for the character's next level.</summary>
public sealed class GuideConditionBusinessAutoCharacterUpgrade : GuideConditionBusinessBase
{
    /// <summary>Stored with the guide, but without effect.</summary>
    [Authored] public bool CanUpgrade { get; }

    protected override bool HoldsFor(Business business) => AutoCharacterOf(business)?.CanUpgradeByMaterial() == true;
}

/// <summary>Whether the player has the cash for the automation.</summary>
public sealed class GuideConditionBusinessCanAffordAutoCollect : GuideConditionBusinessBase
{
    [Authored] private bool _canAfford;

    protected override bool HoldsFor(Business business) =>
        business.GetAutoCollectInfo() is { } terms
            && Player.Data.CanAfford(UserData.Currency.Cash, terms.AutoCollectCost) == _canAfford;
}

/// <summary>The business can be automated right now.</summary>
public sealed class GuideConditionBusinessCanUnlockAutoCollect : GuideConditionBusinessBase
{
    [Authored] private bool _supportAutoCollect;

    protected override bool HoldsFor(Business business)
    {
        _supportAutoCollect = business.GetAutoCollectInfo()?.IsSupportAutoCollect ?? _supportAutoCollect;
        return _supportAutoCollect && business is { IsBuilt: true, hasAutoCollect: false } && business.CanUnlockAutoCollect();
    }
}

/// <summary>Whether this season lets the business be automated at all.</summary>
public sealed class GuideConditionBusinessSupportAutoCollect : GuideConditionBusinessBase
{
    [Authored] private bool _supportAutoCollect;

    protected override bool HoldsFor(Business business) => business.GetAutoCollectInfo()?.IsSupportAutoCollect == _supportAutoCollect;
}
