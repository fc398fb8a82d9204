namespace Velmora.View;

/// <summary>Sorting orders of the things on the map that do not follow the tree's order.</summary>
public static class MapOrder
{
    /// <summary>On "MapScreen": upright scenery, over the ground and the road.</summary>
    public const int Scenery = 1;

    /// <summary>On "MapBuild": what hangs or drifts over the businesses and customers.</summary>
    public const int Overhead = 1;

    /// <summary>On "MapBuild": whatever the player reads or taps.</summary>
    public const int Controls = 2;

    /// <summary>On any layer: over whatever the star celebrates, even inside a dialog.</summary>
    public const int Star = 5000;

    /// <summary>Keeps a control clear of passers-by, on whichever layer its widget is.</summary>
    public static SceneObject OverCustomers(this SceneObject self) => self.OnLayer(null, Controls);
}
