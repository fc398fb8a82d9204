/*
 * Fills the gallery with two headed sections of business cards and reacts to upgrades. Initialize
 * takes both lists from BusinessService, and the base class later calls PopulateItems at the first
 * visit and Arrange at each one. The upgrade subscription lasts from Initialize until the screen
 * is destroyed, so an upgrade made while another screen is shown still gets its result displayed.
 */
namespace Velmora.View;

/// <summary>The business gallery: the cards of this chapter's businesses, then the others. Each chapter gets a new one.</summary>
public sealed partial class BusinessScreen : GalleryScreen<BusinessCardItem>
{
    [Authored] private ResourcesReferencePrefab _businessPrefab = BusinessCardItem.TemplatePath;
    [Authored] private ResourcesReferencePrefab _dividerPrefab = BusinessDivider.TemplatePath;
    [Authored] private SceneObject _listRoot = null!;

    /// <summary>
    /// Both lists are read once, in Initialize, and must be there before PopulateItems runs.
    /// </summary>
    private IReadOnlyList<GalleryBusiness> _CurrentSeasonBusinesses = [];
    private IReadOnlyList<GalleryBusiness> _FutureBusinesses = [];

    private static BusinessService Businesses => BusinessService.Instance;

    public override void Initialize()
    {
        base.Initialize();
        _CurrentSeasonBusinesses = Businesses.CurrentSeasonGalleryBusinesses;
        _FutureBusinesses = Businesses.FutureSeasonGalleryBusinesses;
        // Unsubscribing first means a repeated Initialize cannot make one upgrade play its effect
        // twice.
        Businesses.OnBusinessUpgrade -= OnBusinessUpgrade;
        Businesses.OnBusinessUpgrade += OnBusinessUpgrade;
    }

    public void ScrollToBusiness(int businessId, Action? scrollFinished) => ScrollTo(GetBusinessCardItem(businessId), scrollFinished);

    /// <summary>Null before the first visit, when there are no cards yet.</summary>
    public BusinessCardItem? GetBusinessCardItem(int businessId) => mCardItems.Find(card => card.BusinessId == businessId);

    protected override void OnDestroyed() => Businesses.OnBusinessUpgrade -= OnBusinessUpgrade;

    /// <summary>
    /// The order of these calls is the order in the list, as Append puts each new object under the
    /// list's root.
    /// </summary>
    protected override void PopulateItems()
    {
        Append<BusinessDivider>(_dividerPrefab).SetupCurrentSeasonTitle();
        AppendCards(_CurrentSeasonBusinesses, isInSeason: true);
        Append<BusinessDivider>(_dividerPrefab).SetupFutureSeasonTitle();
        AppendCards(_FutureBusinesses, isInSeason: false);
    }

    protected override void Arrange()
    {
        // A guide may scroll to a card before the frame's own layout has run.
        Layout.Rebuild(_listRoot);
        UpdateBusinessUnlockProgress();
    }

    /// <summary>
    /// Bonuses that concern no business, and a missing info, show nothing. Otherwise the map plays
    /// the effect if the business stands there, and a dialog reports it if not.
    /// </summary>
    private static void OnUpgradeProfitActive(UpgradeBonusInfo? info)
    {
        if (info is { InfluenceType: InfluenceType.AllBusiness or InfluenceType.OneBusiness })
        {
            ShowUpgradeResult(info, UpgradeableType.Business, Businesses.IsBusinessInMap(info.InfluenceBusinessId),
                () => ScreenManager.Instance.PlayBusinessUpgradeEffect(info));
        }
    }

    private T Append<T>(ResourcesReferencePrefab template) where T : Component => template.asset!.Instantiate(_listRoot).Require<T>();

    private void AppendCards(IEnumerable<GalleryBusiness> businesses, bool isInSeason)
    {
        foreach (var business in businesses)
        {
            var card = Append<BusinessCardItem>(_businessPrefab);
            // Setup has to precede adding the card to mCardItems, because a search by BusinessId
            // reads the business that it stores.
            card.Setup(business, isInSeason);
            card.Owner.Name = $"BusinessCardItem_{business.PropId}";
            mCardItems.Add(card);
        }
    }

    /// <summary>
    /// Compares this chapter's businesses with both sections together, whether unlocked or not: 10
    /// here and 30 others read "10/40".
    /// </summary>
    private void UpdateBusinessUnlockProgress() =>
        ShowCount(_CurrentSeasonBusinesses.Count, _CurrentSeasonBusinesses.Count + _FutureBusinesses.Count);

    private void OnBusinessUpgrade(GalleryBusiness business, UpgradeBonusInfo? info)
    {
        // The cards are brought up to date before the result is shown, which may switch to the
        // map.
        mCardItems.ForEach(card => card.Refresh());
        OnUpgradeProfitActive(info);
    }
}
