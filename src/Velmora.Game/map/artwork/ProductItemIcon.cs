/*
 * Assembles a business's artwork from pieces sorted into containers, and flashes the new ones at a
 * level-up. StepUp sets the side, SetProductItemIcon then walks the level data and Place
 * instantiates what is missing. Place also records each piece by id, which prevents duplicates,
 * and its images by level, which tells the flash what is new. ClearItem resets these records
 * together with the pieces, and has to come before a lower level is built.
 */
namespace Velmora.View;

/// <summary>A business's layered artwork, which gains a piece with each card level.</summary>
public sealed partial class ProductItemIcon : Component
{
    /// <summary>
    /// The flash lasts 30 frames. Its amount climbs from 0.475 in frame 1 to 1.075 in frame 9, then
    /// drops to 0.95 in frame 10 and on to -0.05 in frame 30.
    /// </summary>
    private const int RiseFrames = 9;
    private const int FallFrames = 21;
    private const float RiseStart = 0.4f;
    private const float RiseStep = 0.075f;
    private const float FallStep = 0.05f;

    private readonly Dictionary<int, LevelUpAssetData> hasContainAsset = [];
    /// <summary>
    /// The images of the placed pieces by the level that brought them, so that a level-up can pick
    /// out the new ones.
    /// </summary>
    private readonly Dictionary<int, List<Image>> _levelImageDic = [];

    [Authored] private ProductItemLevelUpAssetData? _leftLevelUpAssetData;
    [Authored] private ProductItemLevelUpAssetData? _rightLevelUpAssetData;
    [Authored] private bool _differentiateLeftRight;
    [Authored] private SceneObject LevelUpAssetContainersRoot = null!;

    private bool _isMirror;
    /// <summary>
    /// -1 stands for nothing built, which lets level 0 through as a level of its own.
    /// </summary>
    private int _currentLevel = -1;

    public ProductItemLevelUpAssetData? LevelUpAssetData =>
        _differentiateLeftRight && _isMirror ? _rightLevelUpAssetData : _leftLevelUpAssetData;

    /// <summary>Asked for a higher level than this, the artwork builds nothing.</summary>
    public int TopBuildableLevel => Math.Min(LevelUpAssetData?.AssetNum ?? 0, LevelUpAssetContainers.Count);

    /// <summary>Kept for holders; the level-up flashes either way.</summary>
    public bool NeedAddColorLerpMaterial { get; set; } = true;

    /// <summary>Starts or freezes the moving parts that are there now.</summary>
    public bool AnimationEnable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SwitchAnimation(value);
            }
        }
    } = true;

    /// <summary>How far above the artwork's middle its highest piece ends.</summary>
    public float Top => Owner.GetComponentsInChildren<Image>(includeInactive: true).Select(TopOf).DefaultIfEmpty().Max();

    private IReadOnlyList<SceneObject> LevelUpAssetContainers => LevelUpAssetContainersRoot.Children;

    // A copy of its own, so that the flash reaches no other artwork.
    private Material ColorLerpMaterial => field ??= UIConfigService.Instance.MaterialSetting.BusinessColorLerpMaterialAsset.Copy();

    /// <summary>
    /// Call this before SetProductItemIcon: the side decides which data is read and how a piece
    /// that must not be mirrored is scaled, and pieces already placed are not adjusted.
    /// </summary>
    public void StepUp(bool isMirror)
    {
        _isMirror = isMirror;
        LevelUpAssetContainersRoot.Turn(isMirror);
    }

    /// <summary>Adds the pieces up to a level. To go down, clear first.</summary>
    public void SetProductItemIcon(int level)
    {
        // A level out of range leaves the artwork as it is instead of being clamped.
        if (LevelUpAssetData is not { } pieces || level < 0 || level > TopBuildableLevel || level == _currentLevel)
        {
            return;
        }

        _currentLevel = level;
        // List order matters, since a replacing piece removes what its container holds by then.
        // The walk covers all levels up to the new one, so a jump from 0 to 3 also brings the
        // pieces of 1 and 2.
        foreach (var piece in pieces.LevelAssetDatas)
        {
            // A null entry compares as false and is skipped, as is a piece whose container does
            // not exist.
            if (piece?.AssetLevel <= level
                && LevelUpAssetContainers.ElementAtOrDefault(piece.AssetContainerId) is { } container)
            {
                Place(piece, container);
            }
        }
    }

    public void ClearItem()
    {
        // The pieces are copied to a list first, so that the walk does not run over Children while
        // they are being destroyed.
        LevelUpAssetContainers.SelectMany(container => container.Children).ToList().ForEach(piece => piece.DestroyNow());
        // Without these resets the next build would take the destroyed pieces for placed ones, or
        // return early at the same level.
        hasContainAsset.Clear();
        _levelImageDic.Clear();
        _currentLevel = -1;
    }

    /// <summary>False turns the artwork into a silhouette.</summary>
    public void SetUnlockState(bool unlock) => ForAll<Image>(image => image.Color = unlock ? Color.White : Color.Black);

    /// <summary>Rebuilds the artwork at the new level, and flashes the pieces that the old one lacked.</summary>
    public IEnumerator PlayProductIconLevelUpAnimIEnumerator(int oldLevel, int newLevel)
    {
        ClearItem();
        SetProductItemIcon(oldLevel);
        SetProductItemIcon(newLevel);
        // From level 3 to 5 this takes the images of 4 and 5. It stays empty if the new level is
        // not higher or cannot be built; the artwork then ends without a flash.
        var images = _levelImageDic.Where(level => level.Key > oldLevel && level.Key <= newLevel).SelectMany(level => level.Value)
            .ToList();
        if (images.Count == 0)
        {
            yield break;
        }

        images.ForEach(AddDefaultColorLerpMaterial);
        try
        {
            for (var frame = 1; frame <= RiseFrames + FallFrames; frame++)
            {
                // All the images share this one material, so a single change per frame flashes
                // them together.
                ColorLerpMaterial.SetFloat(
                    Material.FlashAmount, frame <= RiseFrames ? RiseStart + frame * RiseStep : 1 - (frame - RiseFrames) * FallStep);
                yield return null;
            }
        }
        finally
        {
            // Also runs if the enumerator is disposed halfway, so no image keeps the flash
            // material.
            images.ForEach(RemoveColorLerpMaterial);
        }
    }

    public void AddDefaultColorLerpMaterial(Image image)
    {
        image.Material = ColorLerpMaterial;
        // The material is reused and still holds the amount at which the last flash ended.
        ColorLerpMaterial.SetFloat(Material.FlashAmount, 0);
    }

    public void RemoveColorLerpMaterial(Image image) => image.Material = null;

    /// <summary>
    /// The empty strip at the top of an SVG picture does not count: a piece at Y 10 with height 100
    /// and headroom 20 ends at 40. Other sprites have no headroom.
    /// </summary>
    private static float TopOf(Image piece) =>
        piece.Owner.LocalPosition.Y + piece.Owner.Height / 2 - ((piece.Sprite as SvgSprite)?.Headroom ?? 0);

    private void Place(LevelUpAssetData data, SceneObject container)
    {
        // A replacing piece is not checked against hasContainAsset: it empties its container, an
        // earlier copy of itself included, and is placed afresh. Other pieces are placed once per
        // id until ClearItem.
        if (data.AssetAddType == ProductItemIconAssetLevelUpAddType.Replace)
        {
            container.Children.ToList().ForEach(replaced => replaced.Destroy());
        }
        else if (hasContainAsset.ContainsKey(data.AssetDataId))
        {
            return;
        }

        var piece = data.LevelUpAssetPrefab.asset!.Instantiate(container);
        if (data.Depth != -1)
        {
            piece.SiblingIndex = data.Depth;
        }

        if (!data.Mirror)
        {
            // The root is turned for a mirrored artwork, and the negative X scale turns this piece
            // back.
            piece.LocalScale = new Vector2(_isMirror ? -1 : 1, 1);
        }

        hasContainAsset[data.AssetDataId] = data;
        // Several pieces can share a level, such as the body and the moving part at level 1, so an
        // existing list is kept and added to.
        _levelImageDic.TryAdd(data.AssetLevel, []);
        piece.CollectComponents(_levelImageDic[data.AssetLevel], includeInactive: true);
    }

    private void SwitchAnimation(bool enable)
    {
        ForAll<Animator>(animator => animator.Enabled = enable);
        ForAll<ParticleSystem>(particles => particles.SetActive(enable));
        ForAll<SequenceSprite>(player => player.Enabled = enable);
    }

    /// <summary>
    /// Inactive objects must be included, or particles that SwitchAnimation has deactivated would
    /// not be found when it turns them on again.
    /// </summary>
    private void ForAll<T>(Action<T> change) where T : Component =>
        Owner.GetComponentsInChildren<T>(includeInactive: true).ForEach(change);
}
