/*
 * Shows what a build or an upgrade brought by scrolling the map, spawning stars and animating the
 * business widgets. The Play methods pick the widgets concerned and a matching Steps sequence, and
 * hand both to OnDimmedMap. That method sets the scene, runs the steps as a routine of the map and
 * puts the scene back afterwards. Widgets are looked up through LiveMap, which is null while no
 * MapScreen is live; then none is found and there is nothing to play.
 */
using static Velmora.View.BusinessItem;
using static Velmora.View.MapStagePanel;

namespace Velmora.View;

// The staged sequences on the dimmed map, after a build or an upgrade. The caller runs each to its end.
public sealed partial class ScreenManager
{
    private const float ShortPause = 0.2f;
    private const float FighterPause = 0.6f;

    /// <summary>Raised with the business's id.</summary>
    public event Action<int>? OnBusinessBuildEffectPlayFinished;

    /// <summary>Clears the map of the HUD, the goals and its other controls.</summary>
    public bool FullScreen
    {
        get;
        set
        {
            field = value;
            // Without a live map just the HUD is switched.
            LiveMap?.FullScreen = value;
            _mainHudGo?.SetActiveEx(!value);
        }
    }

    private MapScreen? LiveMap => _map.LiveScreen as MapScreen;

    public void HideMapAddOns() => LiveMap?.FreebonusDisplay.SwitchFreebonusDisplay(false);

    public void ShowMapAddOns() => LiveMap?.FreebonusDisplay.SwitchFreebonusDisplay(true);

    public void InterruptBusinessAnimation()
    {
        foreach (var item in LiveMap?.MapScreenBusinessPanel.GetBusinessItemsInMap() ?? [])
        {
            item.InterruptAnimation();
        }
    }

    public IEnumerator ScrollToTransAndShowStar(SceneObject target)
    {
        yield return ScrollTo(target);
        ShowStar(target);
    }

    public IEnumerator PlayBusinessBuildEffect(Business business)
    {
        if (FindWidget(business.BusinessID) is { } item)
        {
            yield return OnDimmedMap(BuildSteps(item), [item], fullScreen: false);
            // Raised after OnDimmedMap has put the scene back. If the map is live but not active,
            // no steps are played and the event still follows.
            OnBusinessBuildEffectPlayFinished?.Invoke(business.BusinessID);
        }
    }

    public IEnumerator PlayBusinessUpgradeEffect(UpgradeBonusInfo bonusInfo)
    {
        if (FindWidget(bonusInfo.InfluenceBusinessId) is { } item)
        {
            yield return OnDimmedMap(BusinessUpgradeSteps(item, bonusInfo), [item]);
        }
    }

    public IEnumerator PlayCharacterUpgradeEffect(Character character, UpgradeBonusInfo bonusInfo)
    {
        var id = character.CharacterConfig.Id;
        // A copy, because the list is used over many frames, from the lifting to the clean-up.
        IReadOnlyList<BusinessItem> all = [.. LiveMap?.MapScreenBusinessPanel.GetBusinessItemsInMap() ?? []];
        // A fight bonus lifts the stage, a bonus for all businesses the stage and their widgets,
        // and a bonus for one business just its widget. If that business has no widget, or the
        // influence is another, an empty sequence is played and the scene is put back straight
        // away.
        yield return bonusInfo.InfluenceType switch
        {
            InfluenceType.Fight => OnDimmedMap(FighterSteps(id, bonusInfo), [], liftStage: true),
            InfluenceType.AllBusiness => OnDimmedMap(AllBusinessSteps(id, all, bonusInfo), all, liftStage: true),
            InfluenceType.OneBusiness when FindWidget(bonusInfo.InfluenceBusinessId) is { } item =>
                OnDimmedMap(OneBusinessSteps(id, item, bonusInfo), [item]),
            _ => OnDimmedMap(Array.Empty<object>().GetEnumerator(), []),
        };
    }

    private static void ShowStar(SceneObject target) => BusinessStarEffect.Spawn(target, DialogLayerName);

    /// <summary>
    /// The item must already have its BusinessData.
    /// </summary>
    private static int CardLevel(BusinessItem item) => item.BusinessData!.GalleryBusiness.GetCurrentLevel();

    private BusinessItem? FindWidget(int businessId) => LiveMap?.MapScreenBusinessPanel.GetBusinessItem(businessId);

    /// <summary>
    /// Dims the map, lifts the widgets above the dimming, and plays the steps. They run on the map itself and so end with it, as at a
    /// restart; whatever ends them, everything is put back.
    /// </summary>
    private IEnumerator OnDimmedMap(
        IEnumerator steps, IReadOnlyList<BusinessItem> lifted, bool fullScreen = true, bool liftStage = false)
    {
        // With no active map to run on, nothing is changed, and so nothing has to be put back.
        if (LiveMap is not { IsActive: true } map)
        {
            yield break;
        }

        InterruptBusinessAnimation();
        ShowOverlay();
        HideMapAddOns();
        // With fullScreen false, this line and its counterpart below leave the mode as they find
        // it. With true it is switched on here and off at the end, whatever it was before.
        FullScreen |= fullScreen;
        Highlight(map, lifted, liftStage, lift: true);
        var playing = map.StartRoutine(steps);
        try
        {
            yield return playing;
        }
        finally
        {
            // The steps are a routine of the map, so ending this enumerator early would not end
            // them by itself.
            playing.Stop();
            HideOverlay();
            ShowMapAddOns();
            FullScreen &= !fullScreen;
            // After a restart the lifted widgets belong to the former map, so they are left alone.
            // The overlay, the add-ons and the HUD are not tied to that map and have been restored
            // above in any case.
            if (map == LiveMap && !map.Owner.IsDoomed)
            {
                Highlight(map, lifted, liftStage, lift: false);
            }
        }
    }

    private static void Highlight(MapScreen map, IReadOnlyList<BusinessItem> items, bool withStage, bool lift)
    {
        if (withStage)
        {
            map.MapStagePanel.SetStageState(lift ? StageState.CharacterInStageUpgrading : StageState.StandardInMap);
        }

        foreach (var item in items)
        {
            // The way back leads to the standard state, not to the one the item had before it was
            // lifted.
            item.SetBusinessItemState(lift ? BusinessItemState.ShowingPermanentBonusInMap : BusinessItemState.StandardInMap);
            if (!lift)
            {
                item.RefreshBusinessLevelWidget();
            }
        }
    }

    private IEnumerator ScrollTo(SceneObject target)
    {
        // Local to the call, so each scroll waits for its own arrival.
        var arrived = false;
        MapScreen.MapScrollViewAutoScroll.ScrollToFrame(target, () => arrived = true);
        yield return Wait.Until(() => arrived);
    }

    private IEnumerator BuildSteps(BusinessItem item)
    {
        yield return ScrollToTransAndShowStar(item.Owner);
        yield return Wait.Seconds(ShortPause);
        // A fresh building has no earlier level to start from, so the icon climbs from 0.
        yield return item.PlayBusinessProductIconLevelUpAnim(0, CardLevel(item));
    }

    private IEnumerator BusinessUpgradeSteps(BusinessItem item, UpgradeBonusInfo bonusInfo)
    {
        yield return ScrollTo(item.Owner);
        // The level already includes the upgrade: at level 4 the icon goes from 3 to 4.
        yield return item.PlayBusinessProductIconLevelUpAnim(CardLevel(item) - 1, CardLevel(item));
        ShowStar(item.Owner);
        yield return item.PlayBusinessBonusValueChangeAnimation(bonusInfo, shouldShowTip: true);
    }

    private IEnumerator FighterSteps(int characterId, UpgradeBonusInfo bonusInfo)
    {
        yield return StarOnStage(characterId, FighterPause);
        yield return MapScreen.MapStagePanel.ShowFightUpgrade(bonusInfo);
    }

    private IEnumerator AllBusinessSteps(int characterId, IReadOnlyList<BusinessItem> items, UpgradeBonusInfo bonusInfo)
    {
        // The star is waited out in full here before the map scrolls away from the stage, whereas
        // FighterSteps stays at the stage and goes on after 0.6 seconds.
        yield return StarOnStage(characterId, BusinessStarEffect.Seconds);
        foreach (var item in items)
        {
            // The widgets take turns: the value change of one ends before the map scrolls to the
            // next.
            yield return ScrollToTransAndShowStar(item.Owner);
            yield return item.PlayBusinessBonusValueChangeAnimation(bonusInfo, shouldShowTip: true);
        }
    }

    private IEnumerator OneBusinessSteps(int characterId, BusinessItem item, UpgradeBonusInfo bonusInfo)
    {
        yield return ScrollTo(item.Owner);
        // A character without a figure on this widget skips its star and the wait; the widget's
        // own star follows either way.
        if (item.GetStandardCharacterTransById(characterId) is { } figure)
        {
            ShowStar(figure);
            yield return Wait.Seconds(BusinessStarEffect.Seconds);
        }

        ShowStar(item.Owner);
        yield return item.PlayBusinessBonusValueChangeAnimation(bonusInfo, shouldShowTip: true);
    }

    // For a character without a place of its own, the stage's stretch of road stands in.
    private IEnumerator StarOnStage(int characterId, float pause)
    {
        yield return ScrollToTransAndShowStar(
            MapScreen.MapStagePanel.GetCharacterTransformInStage(characterId) ?? MapScreen.MapRoad.BottomRoad);
        yield return Wait.Seconds(pause);
    }
}
