namespace Velmora.View;

public sealed partial class MapScreen
{
    /// <summary>The viewport cuts nothing: while the HUD is away, the out-of-map pieces fill the screen around it.</summary>
    private const float ViewportTop = 400;

    /// <summary>The street outside the gate stays under the bottom menu, which leaves room for the whole first business.</summary>
    private const float ViewportBottom = HudManager.BottomMenuHeight - 72;

    [Template("Prefabs/Screens/MapScreen")]
    private static SceneObject Template() => new SceneObject("MapScreen").Stretch().OnLayer("MapScreen").With<MapScreen>(map =>
    [
        new SceneObject("MapScrollView").Stretch()
            .With<ScrollView>(view =>
            [
                view.Viewport = Kit.Group("Viewport", view.Content = Content(map)).Inset(top: ViewportTop, bottom: ViewportBottom),
            ])
            .With(out map._mapScrollViewAutoScroll),
        Kit.Group("Controls").Stretch().OnLayer("MapScreenUI").Add(
            MapNotificationsPanel.Build(map).Into(out map._mapNotificationsPanel),
            MultiButton.Build().Pin(Anchor.BottomRight, -14, HudManager.BottomMenuHeight + 10).Into(out map._multiButButton),
            SpecialDealButton.Build().Pin(Anchor.BottomLeft, 14, HudManager.BottomMenuHeight + 14),
            GoalDisplay.Build().TopBand(GoalDisplay.Height, down: HudManager.TopBarHeight).Into(out map._goalDisplayView)),
        Kit.Group("BreakPointRewardLayer").Stretch().OnLayer("Loot").Into(out map._breakPointRewardLayer),
    ]);

    // The panels share the road's origin. Within a layer they are drawn in this order.
    private static SceneObject Content(MapScreen map) =>
        Kit.Group("Content").Sized(Screen.Width, Screen.Height).Into(out map._mapContent).Add(
            MapElements.Build(map).Into(out map._mapElements),
            MapRoad.Build(map).Into(out map._mapRoad),
            MapBusinessLandPanel.Build(map).Into(out map._businessLandPanel),
            MapCustomersPanel.Build(map).Into(out map._mapCustomersPanel),
            MapScreenBusinessPanel.Build(map).Into(out map._mapScreenBusinessPanel),
            MapStagePanel.Build(map).Into(out map._mapStagePanel),
            FreebonusDisplay.Build(map).Into(out map._freebonusDisplay));
}
