namespace Velmora.View;

// Places on a piece are given as its art is drawn: in pixels from the top left corner, unturned.
public sealed partial class MapRoad
{
    private const string PiecePath = "Prefabs/Map/Road/";

    /// <summary>How far each of the two customer paths runs from the middle of the road.</summary>
    private const float Lane = 32;

    public static SceneObject Build(MapScreen map) => new SceneObject("MapRoad").Sized(Screen.Width, 0)
        .With(out MiniVerticalLayoutGroup layout)
        .With(new MapRoad { _mapScreen = map, _mapVerticalLayoutGroup = layout });

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Pieces() =>
    [
        new(PiecePath + "OutTop", () => Piece("OutTop")),
        new(PiecePath + "Top", () => Piece("Top").Add(Corners(Lane, (402, 480), (402, 340), (540, 80)))),
        new(PiecePath + "First", () => BusinessPiece("First", Lane)),
        new(PiecePath + "Right", () => BusinessPiece("Right", Lane)),

        // This piece is always shown turned, so its paths are laid crosswise.
        new(PiecePath + "Left", () => BusinessPiece("Left", -Lane)),
        new(PiecePath + "Bottom", BottomPiece),
        new(PiecePath + "OutBottom", () => Piece("OutBottom")),
    ];

    private static SceneObject Piece(string name) => Kit.Picture("Map/Road" + name);

    // The legs between corners are straight and cut the bends, so the corner lies outside the middle of the road.
    private static SceneObject BusinessPiece(string name, float lane) => Piece(name).Add(Corners(lane, (372, 300))).Add(
        Spot(ForkTag, 815, 300),

        // A land is laid from its edge by the road.
        Spot(LandTag, 565, 430),
        Spot(FREEBONUS_TAG, 185, 115));

    private static SceneObject BottomPiece() => Piece("Bottom").Add(Corners(Lane, (390, 632), (390, 330), (412, 180))).Add(
        Spot(FREEBONUS_TAG, 110, 420),
        Spot("stage", 826, 330),
        GateDoors.Build().At(Anchor.TopLeft, 390, -572),
        Kit.Picture("Map/Gate").At(Anchor.TopLeft, 390, -470));

    private static IEnumerable<SceneObject> Corners(float lane, params (float X, float Y)[] corners) =>
        corners.SelectMany(corner =>
            new[] { Spot(LeftCornerTag, corner.X - lane, corner.Y), Spot(RightCornerTag, corner.X + lane, corner.Y) });

    private static SceneObject Spot(string name, float x, float y) => new SceneObject(name).At(Anchor.TopLeft, x, -y);
}
