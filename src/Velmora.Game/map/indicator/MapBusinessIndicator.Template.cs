/*
 * Builds the indicator's scene tree and the state machine that moves it. Build creates the objects
 * and fills the component's authored fields, while States describes the motion and addresses those
 * objects by name or path, such as "Badge/Icon" or "Tip"; a renamed object must be renamed in both
 * places. Both kinds of announcement share the Zoom, ZoomIn and ZoomOut helpers and differ in
 * their tag, linger and icon swap. The swaps call back into the component, which picks the icon
 * from the animator's current state.
 */
namespace Velmora.View;

public sealed partial class MapBusinessIndicator
{
    /// <summary>The rays of the high-speed look, evenly spaced, and the steps in a whole turn that their spin is drawn at.</summary>
    private const int Rays = 12;
    /// <summary>
    /// A step is 360 / 60 = 6 degrees, and 12 even rays look the same every 30 degrees, so only 5
    /// steps differ. Keep this a multiple of Rays for that to hold.
    /// </summary>
    private const int RaySteps = 60;

    /// <summary>
    /// The component compares the animator's state with these names to tell whether it is idle or
    /// holding, so they belong to its logic as well as to the state list.
    /// </summary>
    private const string IdleState = "Idle";
    private const string BreakpointHoldState = "BusinessBreakpointHold";
    /// <summary>
    /// Serves as both the trigger and the name of the state it leads to.
    /// </summary>
    private const string CompletedTrigger = "ProductionCompleted";
    private const string BreakpointZoomInTrigger = "BreakpointZoomIn";
    private const string BreakpointZoomOutTrigger = "BreakpointZoomOut";
    private const string InterruptTrigger = "Interrupt";

    // Each names a state and the trigger that leads to it.
    private const string PermanentZoomIn = "PermanentZoomIn";
    private const string PermanentZoomOut = "PermanentZoomOut";

    /// <summary>
    /// Shared by the takings bar and the name plate, which adds 70 to it.
    /// </summary>
    private const float BarWidth = 280;
    private const float ZoomInSeconds = 0.5f;
    private const float ZoomOutSeconds = 0.4f;
    private const float ZoomScale = 1.55f;

    /// <summary>How long a card's new factor stays to be read before the badge shrinks.</summary>
    private const float PermanentLinger = 1.2f;

    /// <summary>At rest the badge heads the bar; it zooms in the middle.</summary>
    private const float BadgeRest = -186;

    /// <summary>
    /// The animator sits on the same object as the component because BreakpointZoomState looks the
    /// indicator up on the animator's owner. It is created first and assigned to the component
    /// last, once both exist.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Indicator").Sized(380, 130).With(new Animator { States = States() })
        .Into(out Animator animator)
        .With<MapBusinessIndicator>(indicator =>
        [
            Kit.Group("Meter", NamePlate().Into(out indicator._namePlate).Into(out indicator._nameTMP), Income(indicator)),
            Kit.Group("Halo", Kit.Picture("Effects/Rays", 460).Tinted(Theme.Reward.Fill).Spinning(7)).Hidden(),
            BusinessStarEffect.Twinkle().Hidden().Into(out indicator._starEffectRoot),
            Kit.Shape(Theme.Raised(Theme.Panel, Theme.Round, lip: 7), "Badge").Sized(124, 124).At(BadgeRest, 0)
                .Add(Kit.Slot(92, 92).Named("Icon").At(0, 2).Into(out indicator._businessIcon)),
            BreakpointBonusIndicator.Build().At(88, -44).Hidden().Into(out indicator._bonusIndicator),
            Kit.Shape(Theme.Raised(Theme.Menu, Theme.Round, lip: 8, gloss: true), "PermanentBonus").Sized(250, 92).At(0, -110).Hidden()
                .Add(Kit.Label("", 62).Inset(20, 4, 20, 10).Into(out indicator._permanentBonusText)),
            Kit.Ribbon("Permanent Bonus!", Theme.Alert, 560).Named("Tip").Scaled(0.72f).At(0, 140).Hidden()
                .Into(out indicator._permanentTipRoot),
        ])
        .Set<MapBusinessIndicator>(indicator => indicator._animator = animator);

    /// <summary>
    /// The plate is 350 wide around x = 15, so it starts at -160, under the badge, whose right edge
    /// is at -186 + 62 = -124. The left inset of 44 starts the text at -116, clear of the badge.
    /// </summary>
    private static SceneObject NamePlate() => Kit.Pill(Theme.Panel.Fill).Named("NamePlate").Sized(BarWidth + 70, 62).At(15, 0).Hidden()
        .Add(Kit.Body("", 36).Inset(44, 2, 20, 2));

    // A business too fast to follow loses the track that covers the full golden bar, and gains the spinning rays.
    private static SceneObject Income(MapBusinessIndicator indicator) =>
        Kit.Group("Income").Hidden().Into(out indicator._incomeTrans).Add(
            Kit.Picture("Effects/Rays", 230).Named("HighSpeed").At(BadgeRest, 0).Tinted(Theme.Reward.Fill)
                .With(new KeptPoses { TurnSteps = RaySteps, Symmetry = Rays }).Into(out indicator._highSpeedProducationState),
            Kit.Pill(Theme.Track).Named("Bar").Sized(BarWidth, 62).Add(
                Kit.Shape(Theme.BarFill(Theme.Rare), "Rush").Stretch(Theme.OutlineWidth),
                Kit.Pill(Theme.Track).Named("NormalSpeed").Stretch().Into(out indicator._normalSpeedProducationState).Add(
                    Kit.Shape(Theme.BarFill(Theme.Confirm), "Fill").Stretch(Theme.OutlineWidth)
                        .Into(out indicator._productionProgressImage)
                        .Set<Image>(fill => fill.FillMode = FillMode.FromLeft)),
                Kit.Shape(Theme.BarFill(Theme.Reward), "Highlight").Stretch(Theme.OutlineWidth).Hidden()
                    .Into(out indicator._producationHighLightImage),
                Kit.Label("", 40).Inset(30, 2, 16, 2).Into(out indicator._incomeElementTMP)));

    /// <summary>
    /// A milestone runs zoom-in, hold, zoom-out, idle, and the hold lasts until its trigger comes;
    /// both of its keys are 1, which keeps everything at full zoom. The permanent zoom-in has no
    /// follower, so it stays until the routine triggers the zoom-out. The production pop names the
    /// idle state as its source, so a finished cycle does not cut into an announcement.
    /// </summary>
    private static AnimatorState[] States()
    {
        // The same swap serves the zoom-in and the zoom-out, as the called method checks which
        // state is playing.
        Action<MapBusinessIndicator> swapMilestoneIcon = indicator => indicator.TriggerOnBusinessIconChangedInBreakpointZoomState();
        Action<MapBusinessIndicator> swapPermanentIcon = indicator => indicator.TriggerOnBusinessIconChangedInPermanentState();
        return
        [
            new AnimatorState(IdleState).On(InterruptTrigger),
            new AnimatorState(CompletedTrigger, 0.2f).On(CompletedTrigger, IdleState).Then(IdleState).Scale("Badge", 1, 1.14f, 1),
            ZoomIn(BreakpointZoomState.ZoomIn, "BreakpointBonus", swapMilestoneIcon)
                .On(BreakpointZoomInTrigger).Then(BreakpointHoldState).With<BreakpointZoomState>(),
            Zoom(new AnimatorState(BreakpointHoldState), "BreakpointBonus", (0, 1), (1, 1)),
            ZoomOut(BreakpointZoomState.ZoomOut, "BreakpointBonus", 0, swapMilestoneIcon)
                .On(BreakpointZoomOutTrigger, BreakpointHoldState).With<BreakpointZoomState>(),
            ZoomIn(PermanentZoomIn, "PermanentBonus", swapPermanentIcon).On(PermanentZoomIn).Show("Tip", from: 0.2f),
            ZoomOut(PermanentZoomOut, "PermanentBonus", PermanentLinger, swapPermanentIcon).On(PermanentZoomOut),
        ];
    }

    /// <summary>
    /// The flip starts with the zoom, so the icon changes 0.15 seconds in, well before the zoom
    /// ends at 0.5.
    /// </summary>
    private static AnimatorState ZoomIn(string name, string tag, Action<MapBusinessIndicator> swapIcon) =>
        FlipIcon(Zoom(new AnimatorState(name, ZoomInSeconds), tag, (0, 0), (ZoomInSeconds, 1, Easing.OutBack)), 0, swapIcon);

    private static AnimatorState ZoomOut(string name, string tag, float linger, Action<MapBusinessIndicator> swapIcon)
    {
        // The linger comes on top of the shrink: 0 gives a state of 0.4 seconds, 1.2 gives one of
        // 1.6.
        var state = new AnimatorState(name, linger + ZoomOutSeconds).Then(IdleState);
        // Zoom and flip both start after the linger. For a permanent bonus the icon changes at
        // 1.35 seconds and lies flat again at 1.5, before the state ends at 1.6; a longer flip
        // would be cut off.
        return FlipIcon(Zoom(state, tag, (linger, 1), (state.Duration, 0, Easing.InOutSine)), linger, swapIcon);
    }

    /// <summary>Drives everything that a zoom moves from one pair of keys, where 0 is the rest and 1 the full zoom.</summary>
    private static AnimatorState Zoom(AnimatorState state, string tag, Keyframe first, Keyframe last)
    {
        // Keeps each key's time and easing and only maps its value, so 0 becomes the rest value
        // and 1 the zoomed one: for the badge's scale, 1 and 1.55.
        Keyframe[] Between(float rest, float zoomed) =>
            [first with { Value = float.Lerp(rest, zoomed, first.Value) }, last with { Value = float.Lerp(rest, zoomed, last.Value) }];

        // The badge's move is an offset from its rest: at full zoom -186 + 186 = 0, the middle.
        // The meter fades out as the halo and the tag grow.
        return state.MoveX("Badge", Between(0, -BadgeRest)).Scale("Badge", Between(1, ZoomScale))
            .Fade("Meter", Between(1, 0))
            .Show("Halo").Scale("Halo", Between(0, 1))
            .Show(tag).Scale(tag, Between(0, 1));
    }

    /// <summary>The icon is swapped while it stands edge-on.</summary>
    private static AnimatorState FlipIcon(AnimatorState state, float start, Action<MapBusinessIndicator> swapIcon) =>
        state.Flip("Badge/Icon", (start, 0), (start + 0.15f, 90), (start + 0.3f, 0)).Event(start + 0.15f, swapIcon);
}
