namespace Velmora.Harness;

/// <summary>
/// Makes each move through the views. A dialog or a guide may come between its clicks; the move is then dropped, and the player
/// decides anew. A widget that stays out of reach fails the run.
/// </summary>
public sealed partial class PointerHands(GameDriver game) : IHands
{
    private const int MaxMisses = 20;
    private const string ConfirmButton = "Content/ConfirmButton";

    /// <summary>A little over the time in which the game brings up a waiting goal or guide.</summary>
    private const double Glance = 0.6;

    private static readonly TimeSpan Breath = TimeSpan.FromSeconds(0.25);

    private readonly Dictionary<string, int> _misses = [];

    private static ScreenManager Screens => ScreenManager.Instance;

    public TimeSpan Claim(GoalSubItem goal)
    {
        var button =
            game.Map.Owner.Find($"Controls/GoalDisplay/GoalItemRoot/Goals/{goal.TheGoalLib}GoalItem/FinishState/CollectButton");
        return Finish(Pause() && Press(button!));
    }

    public TimeSpan EndChapter(int clicksPerSecond)
    {
        _clicksPerSecond = clicksPerSecond;
        var button = game.View<ChapterProgressView>().Owner.Find("Row/BossFightButton")!;
        return Finish(Pause() && Press(button));
    }

    public TimeSpan Build(Business business) => Finish(Pause() && Press(game.Widget(business.BusinessID, "BuildButton")));

    public TimeSpan AddCustomers(Business business, MultiBuyService.MultiBuyState mode)
    {
        if (MultiBuyService.Instance.multiBuyState == mode || Press(game.View<MultiButton>().Owner.Find("Button")!))
        {
            Press(game.Widget(business.BusinessID, "BuyButton"));
        }

        return Breath;
    }

    // Cash that is still flying to the HUD cannot be spent yet.
    public TimeSpan Automate(Business business) => !business.CanUnlockAutoCollect()
        ? Breath
        : Finish(Pause() && Press(game.Widget(business.BusinessID, "AutomateButton"))
            && Confirm<AutomatePurchaseDialog>("Content/BuyBtn"));

    public TimeSpan Collect(Business business)
    {
        Press(game.Widget(business.BusinessID, "CollectButton"));
        return Breath;
    }

    public TimeSpan? OpenBox(CommonStoreBox box)
    {
        var isFree = box is FreeBox;
        return Finish(Visit<StoreButton>()
            && Press(game.StoreItem(isFree ? "freeStoreItem/ActionButton" : "goldStoreItem/ActionButton"))
            && (isFree || Confirm<OrvoBoxPreviewDialog>()));
    }

    public TimeSpan Upgrade(CommonUpgradeable card) => Finish(card is Character
        ? Visit<CharacterButton>() && Press(game.UpgradeButtonOf(card)) && Confirm<CharacterUpgradeDialog>()
        : Visit<BusinessButton>() && Press(game.UpgradeButtonOf(card)) && Confirm<BusinessUpgradeDialog>());

    // The gallery may have drawn new cards on the way there.
    public TimeSpan? Exchange(StoreGalleryCardInfo card) => Finish(Visit<StoreButton>()
        && Screens.StoreScreen.Owner.GetComponentsInChildren<StoreTradeCardItem>()
            .Find(item => item.Shows(card.StoreGalleryPropItemData.FindCard()!)) is { } offer
        && Press(offer.Owner)
        && Confirm<StoreCardTradeDialog>());

    public TimeSpan? Trade(TradeInfo offer) => TradeService.Instance.CanAffordTrade(offer) && game.Shows<CardTradeColaIndicator>()
        ? Finish(Press(game.View<CardTradeColaIndicator>().Owner.Find("Button")!) && Confirm<CardTradeColaDialog>())
        : null;

    /// <summary>Waits for a moment, and says whether nothing has come up.</summary>
    private bool Pause()
    {
        game.Play(Glance);
        return !IsBusy;
    }

    private bool Visit<T>() where T : HudMenuButton => Pause() && Press(game.View<T>().Owner) && Pause();

    private bool Confirm<T>(string button = ConfirmButton) where T : DialogBase
    {
        game.Play(2 * DialogBase.WINDOW_OPEN_ANIMATION_DURATION);
        return Press(game.View<T>().Owner.Find(button)!);
    }

    private TimeSpan Finish(bool isDone)
    {
        if (isDone)
        {
            game.Play(Glance);
        }

        ClearTheWay();
        return TimeSpan.Zero;
    }

    private bool Press(SceneObject target)
    {
        if (target.IsActive && !IsBusy && !game.CanClick(target) && target.GetComponentInParents<ScrollView>() is not null)
        {
            game.ScrollTo(target);
        }

        // At the last miss the click itself fails, and says what is in the way.
        var misses = _misses[target.Path] = game.CanClick(target) ? 0 : _misses.GetValueOrDefault(target.Path) + 1;
        if (misses is 0 or MaxMisses)
        {
            game.Click(target);
        }

        return misses == 0;
    }
}
