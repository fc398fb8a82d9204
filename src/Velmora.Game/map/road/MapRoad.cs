namespace Velmora.View;

/// <summary>
/// Stacks the season's road from pooled pieces, and knows where things stand on it. Businesses are numbered from the stage upwards;
/// the even ones stand on the left, on pieces that are turned over.
/// </summary>
public sealed partial class MapRoad : Component, IObjectPool
{
    private const string ForkTag = "BusinessPos";
    private const string LandTag = "BusinessLandPos";
    private const string FREEBONUS_TAG = "freebonusPos";
    private const string LeftCornerTag = "LeftRoadCornerPos";
    private const string RightCornerTag = "RightRoadCornerPos";

    /// <summary>A path has this many corners on the bottom piece and as many on the top one, and one for each business between.</summary>
    private const int EndCorners = 3;

    // From the top down.
    private readonly List<SceneObject> _mapRoads = [];

    [Authored] private MapScreen _mapScreen = null!;
    [Authored] private MiniVerticalLayoutGroup _mapVerticalLayoutGroup = null!;
    [Authored] private ResourcesReferencePrefab _outMapTopRoadPrefab = PiecePath + "OutTop";
    [Authored] private ResourcesReferencePrefab _mapRoadTopResourcesReferencePrefab = PiecePath + "Top";
    [Authored] private ResourcesReferencePrefab _firstMapRoadPrefab = PiecePath + "First";
    [Authored] private ResourcesReferencePrefab _rightMapRoadResourcesReferencePrefab = PiecePath + "Right";
    [Authored] private ResourcesReferencePrefab _leftMapRoadResourcesReferencePrefab = PiecePath + "Left";
    [Authored] private ResourcesReferencePrefab _mapRoadBottomResourcesReferencePrefab = PiecePath + "Bottom";
    [Authored] private ResourcesReferencePrefab _outMapBottomRoadPrefab = PiecePath + "OutBottom";

    private int _businessNum;
    private float _outOfMapHeight;
    private SceneObject _topRoad = null!;
    private SceneObject? _bottomRoadStage;
    private SceneObject? _bottomLeftDoor;
    private Vector2[]? mapRoadPos;
    private Vector2[]? mapLandPos;

    public SceneObject BottomRoad { get; private set; } = null!;

    public SceneObject[] FreebonusPos =>
        field ??= [.. PiecesUpwards.Append(_mapRoads[0]).SelectMany(piece => Spots(piece, FREEBONUS_TAG))];

    public SceneObject[] LeftPathCorners => field ??= PathCorners(LeftCornerTag, RightCornerTag);

    public SceneObject[] RightPathCorners => field ??= PathCorners(RightCornerTag, LeftCornerTag);

    private bool IsTopMirrored => _businessNum % 2 == 0;

    private IEnumerable<SceneObject> PiecesUpwards => Enumerable.Reverse(_mapRoads).Prepend(BottomRoad);

    /// <summary>Shows the special characters in the containers below <paramref name="root"/>, in order.</summary>
    public static void RefreshCharacter(SceneObject root)
    {
        var containers = root.GetComponentsInChildren<CharacterContainer>();
        foreach (var (container, id) in containers.Zip(DataManager.Instance.GetSpecialCharacterIdList()))
        {
            container.SetCharacterIcon(id, isLockSketch: false);
        }
    }

    public void StepUp(int businessNum)
    {
        _businessNum = businessNum;
        _mapRoads.Clear();
        Owner.Children.ToList().ForEach(child => child.DestroyNow());

        _outOfMapHeight = AddPiece(_outMapTopRoadPrefab).Height;
        AddTopRoad();
        _mapRoads.Add(AddPiece(_firstMapRoadPrefab, turned: !IsTopMirrored));
        for (var index = businessNum - 2; index >= 0; index--)
        {
            var left = index % 2 == 0;
            _mapRoads.Add(AddPiece(left ? _leftMapRoadResourcesReferencePrefab : _rightMapRoadResourcesReferencePrefab, turned: left));
        }

        AddBottomRoad();
        _outOfMapHeight += AddPiece(_outMapBottomRoadPrefab).Height;
        _mapVerticalLayoutGroup.ReComposition(true);
    }

    public void Recycle()
    {
        // Customers near the gate are children of the bottom piece, and would be parked with it.
        _mapScreen.MapCustomersPanel.Recycle();
        Owner.RecycleAllChild();
    }

    /// <summary>The height that can be scrolled through: the road without its two out-of-map pieces.</summary>
    public float GetMapContentHeight() => Owner.Height - _outOfMapHeight;

    /// <summary>Where the business stands, in the world as it was at the first request.</summary>
    public Vector2 GetBusinessRoadForkPos(int businessIndex) =>
        (mapRoadPos ??= PositionsUpwards(ForkTag)).ElementAtOrDefault(businessIndex);

    public Vector2 GetBusinessLandForPos(int businessIndex) =>
        (mapLandPos ??= PositionsUpwards(LandTag)).ElementAtOrDefault(businessIndex);

    public Vector2 GetTopLocalPos() => _mapRoads[0].LocalPosition;

    public Vector2 GetBottomLocalPos() => BottomRoad.LocalPosition;

    /// <summary>What a customer at this corner is drawn just behind (<paramref name="up"/>) or just in front of.</summary>
    public SceneObject? GetCustomerDepthInfo(int index, SceneObject[]? movePath, out bool up)
    {
        up = true;
        if (movePath is not { Length: > 0 } || index < 0 || index > movePath.Length)
        {
            return null;
        }

        if (index < EndCorners)
        {
            return index == 0 ? _bottomLeftDoor : _bottomRoadStage;
        }

        up = index >= movePath.Length - EndCorners;
        return _mapScreen.MapScreenBusinessPanel.GetBusinessItemByIndex(up ? _businessNum - 1 : index - EndCorners)?.Owner;
    }

    private static IEnumerable<SceneObject> Spots(SceneObject piece, string tag) =>
        piece.Children.Where(child => child.Name.Contains(tag));

    private SceneObject AddPiece(ResourcesReferencePrefab template, bool turned = false)
    {
        var piece = template.asset!.Spawn(Owner);
        piece.LocalScale = Vector2.One;
        piece.Turn(turned);
        return piece;
    }

    private void AddTopRoad()
    {
        _topRoad = AddPiece(_mapRoadTopResourcesReferencePrefab, IsTopMirrored);
        _topRoad.Find("main_top")?.Turn(IsTopMirrored);
    }

    private void AddBottomRoad()
    {
        BottomRoad = AddPiece(_mapRoadBottomResourcesReferencePrefab, turned: _businessNum == 0);
        RefreshCharacter(BottomRoad);
        _bottomRoadStage = BottomRoad.Find("stage");
        _bottomLeftDoor = BottomRoad.Find("Doors/LeftDoor");
    }

    private Vector2[] PositionsUpwards(string tag) =>
        [.. Owner.SelfAndDescendants().Where(spot => spot.Name.Contains(tag)).Select(spot => spot.Position).Reverse()];

    private SceneObject[] PathCorners(string tag, string mirroredTag) =>
        [.. PiecesUpwards.SelectMany(piece => Spots(piece, tag)), .. Spots(_topRoad, IsTopMirrored ? mirroredTag : tag)];
}
