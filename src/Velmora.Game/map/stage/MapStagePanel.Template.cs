/*
 * Builds the stage's scene tree: the art with its lights, a character container for each entry of
 * Places, and two indicators above them. Everything but the art starts hidden inside a hidden
 * stage, until StepUp assigns the characters in the order of Places and shows it.
 */
namespace Velmora.View;

public sealed partial class MapStagePanel
{
    private const float FigureScale = 0.54f;

    // Where the feet go, from the top left of the stage's art. The main character comes first, and takes the middle.
    private static readonly Vector2[] Places =
        [new(250, 296), new(120, 300), new(380, 300), new(84, 414), new(416, 414), new(250, 422)];

    public static SceneObject Build(MapScreen map) => new SceneObject("MapStagePanel").OnLayer("MapBuild").Into(out Canvas canvas)
        .With<MapStagePanel>(panel =>
        [
            Kit.Group("Stage").Hidden().Into(out panel._stage).Add(Kit.Picture("Map/Stage").Named("Set").At(21, -509)
                .Add(Kit.Picture("Map/StageLights").Glowing(0.25f, 2.6f))
                .Add(Places.Select(Place))
                .Add(
                    CardTradeColaIndicator.Build().At(150, 290).Hidden().Into(out panel._cardTradeColaIndicator),
                    MapBusinessIndicator.Build().At(0, 270).Hidden().Into(out panel._fightIndicator))),
        ])
        .Set<MapStagePanel>(panel => (panel._mapScreen, panel._canvas) = (map, canvas));

    /// <summary>
    /// Y changes sign because Places counts downwards from the top. The breathing value differs for
    /// each place, from 1.3 at index 0 to 2.15 at index 5.
    /// </summary>
    private static SceneObject Place(Vector2 feet, int index) => Kit.Group("Place").At(Anchor.TopLeft, feet.X, -feet.Y)
        .KeptBreathing(1.3f + 0.17f * index)
        .Add(Kit.CharacterContainer(FigureScale).At(0, CharacterContainer.FeetBelowMiddle * FigureScale).Hidden());
}
