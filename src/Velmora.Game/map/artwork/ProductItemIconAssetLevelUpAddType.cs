namespace Velmora.View;

/// <summary>How a piece of a business's artwork enters its container.</summary>
public enum ProductItemIconAssetLevelUpAddType
{
    /// <summary>Added once, over what is there.</summary>
    Cover,

    /// <summary>In place of what is there, at every build.</summary>
    Replace,
}
