/*
 * Names the canvas layers and builds the canvas in one expression, with the manager as a component
 * on a stretched child and its three scene fields filled on the way.
 */
namespace Velmora.View;

// The main scene's canvas.
public sealed partial class ScreenManager
{
    public const string MapScreenLayerName = "MapScreen";
    public const string MapScreenUiLayerName = "MapScreenUI";
    public const string MapBuildLayerName = "MapBuild";
    public const string MapShadowLayerName = "MapShadow";
    public const string MapHightlightLayerName = "MapHighlight";
    public const string ScreenLayerName = "Screen";
    public const string HudBackgroundLayerName = "HudBackground";
    public const string LootLayerName = "Loot";
    public const string DialogLayerName = "Dialog";
    public const string GuideLayerName = "Guide";

    /// <summary>
    /// Order of the dialogs' container within the Dialog layer.
    /// </summary>
    private const int DialogContainerOrder = 100;

    /// <summary>"Canvas", with the screen manager, the overlay and the dialogs' container under it.</summary>
    public static SceneObject BuildCanvas()
    {
        // The manager is made first because each Into below writes one of its fields. The overlay
        // starts hidden and is shown by ShowOverlay, which also sets its colour and alpha.
        var manager = new ScreenManager();
        return Kit.RootCanvas("Canvas", MapScreenLayerName).Into(out manager._rootCanvas).Add(
            Kit.Group(nameof(ScreenManager)).Stretch().With(manager),
            Kit.Fill(Color.Black).Named("Overlay").Blocking().OnLayer(MapShadowLayerName).Hidden().Into(out manager._overlay),
            Kit.Group("DialogContainer").Stretch().OnLayer(DialogLayerName, DialogContainerOrder).Into(out manager._dialogContainer));
    }
}
