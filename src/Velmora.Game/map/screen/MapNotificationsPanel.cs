/*
 * Keeps a keyed set of map objects that want attention and points arrows at those out of view.
 * Refresh measures every target against the panel's rectangle, drops the dead ones and shows an
 * arrow for each direction that has a target. It runs when the map scrolls, when a key is added or
 * removed, and when the arrows are switched on or off. Pressing an arrow scrolls to the target
 * that the last Refresh found.
 */
namespace Velmora.View;

/// <summary>The two arrows that lead to the nearest thing above and below the view that wants attention.</summary>
public sealed class MapNotificationsPanel : Component
{
    /// <summary>
    /// Taken as a share of the screen's height in FindClosest, then applied to the panel's height.
    /// </summary>
    private const float EdgeDistance = 480;
    private const float UpArrowPeak = 412;
    private const float DownArrowPeak = -161.1f;
    /// <summary>
    /// Each arrow is built this far short of its peak and then swings between the two: the upper
    /// from 392 to 412, the lower from -141.1 to -161.1.
    /// </summary>
    private const float ArrowTravel = 20;
    private const float ArrowSeconds = 0.25f;

    /// <summary>
    /// Keeps the order of registration, so of two targets equally far away the one registered first
    /// wins.
    /// </summary>
    private readonly OrderedDictionary<object, MapNotification> _mapNotifications = [];
    /// <summary>
    /// Filled and emptied within one Refresh. Dead entries wait here because the dictionary must
    /// not lose keys while FindClosest is walking through it.
    /// </summary>
    private readonly List<object> _notifcationDataToTrim = [];

    [Authored] private MapScreen _mapScreen = null!;
    [Authored] private UIButtonPro _upArrow = null!;
    [Authored] private UIButtonPro _downArrow = null!;

    private bool _hidden;
    private MapNotification? _closestAbove;
    private MapNotification? _closestBelow;

    // The thresholds are unequal; this rectangle is the one that puts them on the edges of the goal list and the bottom menu.
    public static SceneObject Build(MapScreen map) => new SceneObject("MapNotificationsPanel").Inset(top: 504, bottom: 88)
        .With<MapNotificationsPanel>(panel =>
        [
            Kit.Group("Above", Arrow("Up", UpArrowPeak - ArrowTravel).Into(out panel._upArrow)).At(44, 260),
            Kit.Group("Below", Arrow("Down", DownArrowPeak + ArrowTravel).Into(out panel._downArrow)).At(44, -334),
        ])
        .Set<MapNotificationsPanel>(panel => panel._mapScreen = map);

    /// <summary>Registers a target, unless its key has one. <paramref name="pinTo"/> decides whether it is in view.</summary>
    public void AddNotification(object notificationData, SceneObject scrollTo, SceneObject? pinTo = null)
    {
        // The first registration of a key stands; to change its target, remove the key first.
        if (_mapNotifications.TryAdd(notificationData, new MapNotification(scrollTo, pinTo ?? scrollTo)))
        {
            Refresh();
        }
    }

    public bool IsNotificationRegistered(object notificationData) => _mapNotifications.ContainsKey(notificationData);

    public void RemoveNotification(object notificationData)
    {
        if (_mapNotifications.Remove(notificationData))
        {
            Refresh();
        }
    }

    public void RemoveAllNotifications() => _mapNotifications.Clear();

    public void ShowArrows(bool show)
    {
        // Hiding affects only the arrows: targets are still registered and measured, so the right
        // arrows appear as soon as they are shown again.
        _hidden = !show;
        Refresh();
    }

    public void Refresh()
    {
        FindClosest();
        foreach (var notificationData in _notifcationDataToTrim)
        {
            _mapNotifications.Remove(notificationData);
        }

        _notifcationDataToTrim.Clear();
        _upArrow.SetActive(!_hidden && _closestAbove != null);
        _downArrow.SetActive(!_hidden && _closestBelow != null);
    }

    /// <summary>
    /// The scroll handler is added here and taken off in OnDestroyed. The closing Refresh gives the
    /// arrows, which are built hidden, their first state.
    /// </summary>
    protected override void OnStarted()
    {
        _upArrow.Owner.TweenLocalY(UpArrowPeak, ArrowSeconds).Loop(LoopMode.Yoyo);
        _downArrow.Owner.TweenLocalY(DownArrowPeak, ArrowSeconds).Loop(LoopMode.Yoyo);
        _mapScreen.onScrollMap += Refresh;
        _upArrow.onClick.AddListener(HandlePressUpArrow);
        _downArrow.onClick.AddListener(HandlePressDownArrow);
        Refresh();
    }

    protected override void OnDestroyed() => _mapScreen.onScrollMap -= Refresh;

    private static SceneObject Arrow(string direction, float y) =>
        new SceneObject(direction + "Arrow").Sized(112, 112).At(0, y).Hidden()
            .With<UIButtonPro>()
            .Add(
                Kit.Shape(Theme.Raised(Theme.Panel, Theme.Round, lip: 8)).Stretch(),
                Kit.Picture("Icons/Arrow" + direction, 84).At(0, 3));

    private void FindClosest()
    {
        const float Edge = EdgeDistance / Screen.Height;
        (_closestAbove, _closestBelow) = (null, null);
        var (bestAbove, bestBelow) = (float.MaxValue, float.MaxValue);
        var area = Owner.GetScreenRect();
        foreach (var (notificationData, notification) in _mapNotifications)
        {
            // Only scrollTo is tested, so a separate pinTo has to live at least as long as it.
            if (!notification.scrollTo.IsAlive())
            {
                _notifcationDataToTrim.Add(notificationData);
                continue;
            }

            // Height as a share of the panel: 0 at its bottom edge, 1 at its top, and beyond these
            // when outside it.
            var height = (Screen.FromWorld(notification.pinTo.Position).Y - area.YMin) / area.Height;
            // Each value is the distance past its threshold, positive only when the target is out
            // of view. If Edge were 0.25, a height of 0.9 would be 0.15 above, -0.4 would be 0.15
            // below, and -0.1 neither. A target cannot be both.
            var (above, below) = (height - (1 - Edge), -height - Edge);
            if (above > 0 && above < bestAbove)
            {
                (bestAbove, _closestAbove) = (above, notification);
            }

            if (below > 0 && below < bestBelow)
            {
                (bestBelow, _closestBelow) = (below, notification);
            }
        }
    }

    private void HandlePressUpArrow() => ScrollTo(_closestAbove);

    private void HandlePressDownArrow() => ScrollTo(_closestBelow);

    private void ScrollTo(MapNotification? notification)
    {
        if (notification != null)
        {
            // Scrolls to scrollTo, though the arrow was chosen by where pinTo stands.
            _mapScreen.MapScrollViewAutoScroll.ScrollToFrame(notification.scrollTo, null);
        }
    }

    private sealed record MapNotification(SceneObject scrollTo, SceneObject pinTo);
}
