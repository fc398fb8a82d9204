namespace Velmora.Harness;

// Ways to the map and its widgets.
public partial class GameDriver
{
    public MapScreen Map => View<ScreenManager>().MapScreen;

    public BusinessItem Widget(int businessId) =>
        Map.MapScreenBusinessPanel.GetBusinessItem(businessId)
            ?? throw new DriverException($"Business {businessId} is not on the map.");

    /// <summary>A named part of a business's widget, such as "BuyButton".</summary>
    public SceneObject Widget(int businessId, string part) =>
        Widget(businessId).Owner.Find(part) ?? throw new DriverException($"A business widget has no '{part}'.");
}
