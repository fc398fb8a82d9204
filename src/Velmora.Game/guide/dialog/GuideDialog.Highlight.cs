/*
 * Highlights one element of the UI for a click step. InitClickUi finds it by path, puts a picture
 * of it in the highlight and lays a click area over the part to be clicked. The click event comes
 * from the original and is stored, while the click area gets its listener a frame later. From then
 * on OnLateFrame shifts the whole highlight by as much as the original moves. ResetHighlight
 * forgets the original, so ShowOriginAgain must run before it to have any effect.
 */
using System.Text.RegularExpressions;
using static Velmora.Data.Guide.GuideClickUiNode;

namespace Velmora.View.Dialogs;

// A picture of an element above the mask, with a hand that points at it and a click target that stands in for it.
public sealed partial class GuideDialog
{
    public const string MAIN_BOTTOM_HUD_MENU = "Canvas/MainHud(Clone)/HudManager/MainBottomLayer/MainBottomForeground";

    public const string MAP_BUSINESS_PATH =
        "Canvas/ScreenManager/MapScreen(Clone)/MapScrollView/Viewport/Content/MapScreenBusinessPanel/MapBusinessContainer/BusinessItem_";

    private const float ARROW_MOVE_TWEEN_TIME = 0.3f;
    private const float ARROW_MOVE_DISTANCE = 30;

    [Authored] private SceneObject _guideRange = null!;
    [Authored] private SceneObject _handArrowTrans = null!;
    [Authored] private SceneObject _cloneUiContainer = null!;
    [Authored] private NonDrawingGraphic _clickArea = null!;
    [Authored] private SceneObject _hudMenuBtnBg = null!;

    private Action? _curClickEvent;
    private Tween? _arrowMoveTween;
    private SceneObject? _originGuideGo;
    private Vector2 _originPosition;
    private string _guideClickUiObjectPath = "";

    // The element may still be moving. A map that the player has just flung could carry it off the screen, and with it the only
    // way on.
    protected override void OnLateFrame()
    {
        if (_originGuideGo.IsAlive() && _originGuideGo.Position != _originPosition)
        {
            Follow(_originGuideGo);
            if (ScrollMapToMiddleImmediately())
            {
                // The scroll has moved the original again, so the highlight catches up a second
                // time in the same frame.
                Follow(_originGuideGo);
            }
        }
    }

    /// <summary>
    /// Reads the id out of a path: "BusinessItem_12/Icon" gives 12. An id that starts with zero
    /// does not match.
    /// </summary>
    [GeneratedRegex(@"BusinessItem_(?<id>[1-9]\d*)", RegexOptions.Singleline)]
    private static partial Regex BusinessItemName();

    /// <summary>
    /// Tries Button, UIButtonPro and NonDrawingGraphic in that order, and gives null for an element
    /// that has none of them.
    /// </summary>
    private static Action? ClickEventOf(SceneObject target) =>
        target.GetComponent<Button>() is { } button ? button.OnPointerClick
        : (target.GetComponent<UIButtonPro>()?.onClick ?? target.GetComponent<NonDrawingGraphic>()?.onClick) is { } click
            ? click.Invoke
        : null;

    // The copy is only a picture: it takes no clicks, sorts with the guide, and has no behaviour that would need setting up.
    private static bool IsPartOfPicture(Component component) => component is Image or Label or CanvasGroup or RectMask or SpriteMask;

    /// <summary>
    /// Adds the distance moved instead of taking over the position, because the root's children,
    /// such as the hand and the click area, have places of their own.
    /// </summary>
    private void Follow(SceneObject element)
    {
        _clickCloneUiRoot.Position += element.Position - _originPosition;
        _originPosition = element.Position;
    }

    private void ResetHighlight()
    {
        _clickCloneUiRoot.SetActive(false);
        // Follow may have shifted the root, and the next element must not start with that shift.
        _clickCloneUiRoot.AnchoredPosition = Vector2.Zero;
        _cloneUiContainer.DestroyAllChild();
        _clickArea.onClick.RemoveAllListeners();
        (_originGuideGo, _curClickEvent) = (null, null);
    }

    private void ShowOriginAgain()
    {
        if (_originGuideGo.IsAlive() && !_originGuideGo.IsDoomed)
        {
            _originGuideGo.SetActive(true);
        }
    }

    private void InitClickUi(GuideClickUiNode step)
    {
        var path = _guideClickUiObjectPath = step.GuideUiObjectPath;
        if (GuidePath.Find(path) is not { IsActive: true } element)
        {
            // A missing or hidden element ends the whole guide, since there is nothing to point
            // at.
            EndGuide();
            Log.Error($"[Guide Dialog] The path '{path}' is wrong.");
            return;
        }

        var copy = CopyElement(element);
        // The same inner path is searched in the copy, for the place and size of the click area,
        // and in the original, for the click event. Where it is not found, the whole element is
        // used.
        var copyTarget = copy.Find(step.GuideClickUiObjectPath) ?? copy;
        StartRoutine(TakeClicksFor(element.Find(step.GuideClickUiObjectPath) ?? element));
        Place();
        // The range check measures the click area, so that has to be placed first. After a scroll
        // the element stands elsewhere, and both are placed again.
        if (ScrollMapToMiddleImmediately())
        {
            Place();
        }

        (_originGuideGo, _originPosition) = (element, element.Position);
        _hudMenuBtnBg.SetActive(path.StartsWith(MAIN_BOTTOM_HUD_MENU, StringComparison.Ordinal));
        _hudMenuBtnBg.Position = element.GetComponent<HudMenuButton>()?.GetIconBgWorldPos() ?? element.Position;
        // Hidden only now that the copy has been taken from it and placed over it. ShowOriginAgain
        // undoes this.
        element.SetActive(!step.HideOriginGuideUiGo);
        PointAt(element, step);
        _maskTrans.SetActive(step.ShowMask);
        _clickCloneUiRoot.SetActive(true);

        void Place()
        {
            copy.Position = element.Position;
            SetClickAreaSizePos(copyTarget);
        }
    }

    private SceneObject CopyElement(SceneObject element)
    {
        var copy = element.Copy(IsPartOfPicture).At(Anchor.Center).Sized(element.Width, element.Height);
        copy.GetComponentsInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.TakesHits = false);
        // Cancels the scale of the new parent: an element at world scale 0.5 in a container at 2
        // gets 0.25 and looks as large as before.
        copy.LocalScale = element.WorldScale / _cloneUiContainer.WorldScale;
        return copy.Enter(_cloneUiContainer);
    }

    // The tap that ended the step before must not count for this one too.
    private IEnumerator TakeClicksFor(SceneObject target)
    {
        _curClickEvent = ClickEventOf(target);
        yield return null;
        _clickArea.onClick.SetListener(OnGuideBtnClicked);
    }

    private void SetClickAreaSizePos(SceneObject target)
    {
        var bounds = UiMathf.calculateWorldBounds(target);
        _clickArea.Owner.Position = bounds.Center;
        // Turns the world size into canvas units: a width of 300 at a canvas scale of 1.5 becomes
        // 200.
        _clickArea.Owner.SizeDelta = bounds.Size / ScreenManager.Instance.UIRootCanvasScale;
    }

    /// <summary>Centres the map on the highlighted business, if the click target is out of the guide's range.</summary>
    private bool ScrollMapToMiddleImmediately()
    {
        // Goes on to scroll only if the click area is not within the range, the path leads to a
        // business on the map, and exactly one id that fits an int can be read from it.
        if (_guideRange.GetScreenRect().Contains(_clickArea.Owner.GetScreenRect())
            || !_guideClickUiObjectPath.StartsWith(MAP_BUSINESS_PATH, StringComparison.Ordinal)
            || BusinessItemName().Matches(_guideClickUiObjectPath) is not [var name]
            || !int.TryParse(name.Groups["id"].Value, out var businessId))
        {
            return false;
        }

        ScreenManager.Instance.MapScreen.ReScrollViewToBusinessImmediately(businessId);
        return true;
    }

    private void PointAt(SceneObject element, GuideClickUiNode step)
    {
        var hand = _handArrowTrans;
        // The old tween loops without end and would go on moving the hand, so it is stopped even
        // when the new step has no arrow.
        _arrowMoveTween?.Kill();
        hand.SetActive(step.ArrowDirection != ArrowDirectionEnum.None);
        if (!hand.ActiveSelf)
        {
            return;
        }

        // The hand is drawn pointing left, and draws back from what it points at.
        (hand.Rotation, hand.RotationY, var back) = step.ArrowDirection switch
        {
            ArrowDirectionEnum.Up => (-90, 0, -Vector2.UnitY),
            ArrowDirectionEnum.Right => (0, -180, -Vector2.UnitX),
            ArrowDirectionEnum.Down => (90, 0, Vector2.UnitY),
            _ => (0, 0, Vector2.UnitX),
        };
        hand.Position = element.Position;
        hand.LocalPosition += step.ArrowOffset;
        // Starts where the offset has put the hand, so the offset must be added first. For Up, the
        // hand swings between that point and one 30 units lower on the y axis, on whole units.
        _arrowMoveTween = hand
            .TweenValue(() => hand.LocalPosition, point => hand.LocalPosition = Vector2.Round(point),
                hand.LocalPosition + back * ARROW_MOVE_DISTANCE, ARROW_MOVE_TWEEN_TIME)
            .Loop(LoopMode.Yoyo);
    }
}
