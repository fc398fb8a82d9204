/*
 * Rebuilds the authored list after loading so that each switch stands at the index equal to its
 * enum value, which DebugManager relies on.
 */
using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;

namespace Velmora.Core;

/// <summary>The defaults of the developer switches: after loading, exactly one entry for each <see cref="DebugName"/>.</summary>
public sealed class DebugConfigList : DataAsset, IAfterLoad
{
    [Authored] public bool MainSwitch { get; private set; } = true;
    [Authored] public List<DebugConfigModel> DebugConfig { get; set; } = [];

    /// <summary>
    /// Only isDebug is taken over, by position, and a missing entry counts as off. Each name except
    /// Count needs a Description attribute.
    /// </summary>
    public void OnAfterLoad() => DebugConfig =
    [
        .. Enum.GetValues<DebugName>().Where(name => name != DebugName.Count).Select(name => new DebugConfigModel
        {
            debugName = name,
            description = name.GetAttributeOfType<DescriptionAttribute>()!.Description,
            isDebug = DebugConfig?.ElementAtOrDefault((int)name)?.isDebug ?? false,
        }),
    ];
}
