/*
 * Builds the object tree of the boss fight: backdrop, prize trunk, dancing crew, scoreboard with
 * clock, tap hint, effects and the ready count. Template assembles the tree, leaving the larger
 * groups to Trunk, Crew and Scoreboard, and each of these receives the dialog so that Into can
 * store the built parts in its fields. Those fields are what the fight logic later drives by text,
 * fill amount and animator trigger. Animator states find their targets by object name, so a name
 * and the paths that use it must change together.
 */
namespace Velmora.View.Dialogs;

public sealed partial class BossFightDialog
{
    private const int StageConfetti = 50;
    /// <summary>
    /// Height of the trunk group's origin. Trunk places its parts relative to it, so the light at
    /// 230 inside the group ends up at -180 + 230 = 50 in the dialog, and moving this value moves
    /// trunk, loot and confetti together.
    /// </summary>
    private const float PodiumY = -180;

    /// <summary>Where the crew's feet stand, the main character first and in front.</summary>
    private static readonly Vector2[] CrewPlaces = [new(0, -800), new(-340, -740), new(340, -740)];

    /// <summary>
    /// The Beat state lasts ReadyBeat, the same constant that Fight waits between two counts, so
    /// label and count stay in step. Its ring has faded out at 0.6 s, inside the 0.8 s beat; a
    /// ReadyBeat shorter than that would cut the ring off.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(BossFightDialog))]
    private static SceneObject Template() => Kit.DialogRoot<BossFightDialog>(DialogID.DialogID_BossFightDialog, dialog =>
    [
        Kit.Picture("Backdrops/Party").Blocking(),
        Kit.Group(ContentName,
            Festive.Emitter("Money", new ParticleSystem
            {
                Sprites = Festive.Art("LootCash", "LootCash", "LootCashBundle", "LootCoin"),
                Rate = 3,
                Speed = -2 * MoneySpeed,
                Lifetime = 8,
                Spread = 14,
                Size = 76,
                Spin = 160,
            }).Sized(Screen.Width, 0).At(Anchor.Top, y: 60).Hidden().Into(out dialog._dropMoneyEffect),
            Trunk(dialog).At(0, PodiumY),
            Crew(dialog),
            Scoreboard(dialog).At(0, 700),
            Kit.IconPlaque("Icons/TapPower", 600, 96, textSize: 52).At(Anchor.Bottom, y: 82).Into(out dialog._speedTMP),
            Festive.TapHand(out dialog._handAnimator).At(110, -60).Set<Animator>(hand => hand.Speed = 2),
            Festive.Emitter("Hit", new ParticleSystem
            {
                Sprites = Festive.Art("Hit"),
                Speed = 0,
                Lifetime = 0.2f,
                Size = 200,
                Spin = 90,
                SizeOverLife = new Curve((0, 0.5f), (0.4f, 1.1f), (1, 0.8f)),
            }).Into(out dialog._hitEffect),
            Kit.Group("Ready",
                    Kit.Fill(Theme.Dim.WithAlpha(0.4f)),
                    Kit.Picture("Effects/Ring", 500).At(0, 60).Tinted(Theme.Reward.Fill).Hidden(),
                    Kit.Label(size: 400).Sized(900, 520).At(0, 60).Into(out dialog._readyTMP)).Stretch()
                .Animated(out dialog._readyAnimator,
                    new AnimatorState("Wait"),
                    new AnimatorState("Beat", ReadyBeat).On("Beat")
                        .Scale("Label", (0, 0.2f), (0.25f, 1, Easing.OutBack), (ReadyBeat, 0.85f, Easing.InQuad))
                        .Show("Ring").Scale("Ring", (0, 0.5f), (0.6f, 2, Easing.OutCubic)).Fade("Ring", (0.1f, 1), (0.6f, 0))))
                        .Stretch(),
    ]);

    /// <summary>
    /// Growing and squashing act on two nested groups because they run in separate animator layers
    /// and may overlap: Idle and ScaleIn scale Grow, while Hit scales Squash inside it, and the
    /// factors multiply. A tap at the peak of ScaleIn gives a height of 1.3 x 0.84 = 1.09. With a
    /// single group, both layers would write the same scale. ScaleIn ends at scale 1, where Idle
    /// begins, so the change between them shows no jump.
    /// </summary>
    private static SceneObject Trunk(BossFightDialog dialog) => Kit.Group("Trunk",
            Kit.Group("Light", Kit.Rays(1100, Theme.Reward.Fill.WithAlpha(0.6f)),
                Kit.Glow(800, Festive.WarmLight.WithAlpha(0.7f))).At(0, 230),
            Kit.Group("Stars", Festive.StarBurst(22, speed: 2000),
                Kit.Glow(1000, Color.White).Animated(new AnimatorState("Flash", 0.5f).Fade("", 1, 0)))
                .At(0, 230).Hidden().Into(out dialog._orvoBoxStarAnimTrans),
            Festive.Emitter("Loot", new ParticleSystem
            {
                Sprites = Festive.Art("LootCoin", "LootCash", "LootCola", "LootCard", "Star"),
                Speed = 1400,
                Spread = 100,
                Gravity = 3000,
                Lifetime = 0.95f,
                Size = 92,
                Spin = 400,
            }).Sized(260, 0).At(0, 260).Into(out dialog._lootEffect),
            Kit.Group("Grow", Kit.Group("Squash", Kit.Orvobox(640).At(0, 240).Into(out dialog._boxDisplay))),
            Kit.Picture("Cards/EpicBack").Named("Prize").Sized(126, 168).At(310, 110).Rotated(-10)
                .Add(Kit.RedDot(104).Add(Kit.Label(size: 76).Stretch(4).Into(out dialog._boxNumTMP))),
            Festive.Twinkles(700, 520, rate: 6).At(0, 260),
            Festive.Confetti(0, speed: 2600).At(0, 260).Into(out dialog._confettiEffect))
        .Animated(out dialog._orvoBoxAnimator,
            new AnimatorState("Idle", 1.4f).Looping().ScaleY("Grow", 1, 1.03f, 1),
            new AnimatorState("ScaleIn", 0.6f).On("ScaleIn").Then("Idle")
                .Scale("Grow", (0, 1), (0.12f, 1.3f, Easing.OutQuad), (0.6f, 1, Easing.OutBounce))
                .Scale("Prize", (0, 1), (0.15f, 1.9f, Easing.OutQuad), (0.6f, 1, Easing.InOutQuad)).Scale("Light", 1, 1.5f, 1),
            new AnimatorState("Still").InLayer(1),
            new AnimatorState("Hit", 0.2f).InLayer(1).On("Hit")
                .ScaleX("Grow/Squash", 1.14f, 0.95f, 1).ScaleY("Grow/Squash", 0.84f, 1.08f, 1).Rotate("Grow/Squash", 0, 3, -2, 0)
                .MoveY("Grow/Squash/Box/Cover", 0, 46, 0));

    private static SceneObject Crew(BossFightDialog dialog)
    {
        var sway = new AnimatorState("Sway", 1.6f).Looping();
        var dance = new AnimatorState("Dance", 0.9f).On("Dance").Looping();
        var crew = Kit.Group("Crew");
        // The array must exist before the loop, since each slot is stored straight into its
        // element.
        dialog._characterImages = new Image[CrewPlaces.Length];
        // Runs from last to first so that the main character, index 0, is added after the others
        // and stands in front. The array index still follows CrewPlaces, whatever the order of
        // adding.
        for (var i = CrewPlaces.Length - 1; i >= 0; i--)
        {
            // Even places get side 1 and odd ones -1, so neighbours lean in opposite directions.
            // The name built here is also the path that both animator states use below.
            var (name, place, side) = ($"Dancer{i}", CrewPlaces[i], i % 2 == 0 ? 1 : -1);
            // The main character is up while the others are down. Each list ends on the value it
            // starts with, which lets the looping dance repeat without a jump.
            Keyframe[] hops = i == 0 ? [44, 0, 44, 0, 44] : [0, 44, 0, 44, 0];
            crew.Add(
                Kit.Glow(0, Theme.Ink.WithAlpha(0.6f)).Set<Image>(shadow => shadow.KeepsAspect = false).Sized(320, 80)
                    .At(place.X, place.Y + 14),
                Kit.Slot(240, 320).Named(name).Pivoted(Anchor.Bottom).At(place.X, place.Y).Scaled(1.2f)
                    .Into(out dialog._characterImages[i]));
            // Slots are pivoted at the bottom, so these turns swing the figure around its feet.
            sway.Rotate(name, 2 * side, -2 * side, 2 * side);
            dance.Rotate(name, 8 * side, -8 * side, 8 * side).MoveY(name, hops);
        }

        return crew.Animated(out dialog._crewAnimator, sway, dance);
    }

    /// <summary>
    /// The progress bar is stored twice, once as the bar and once as the label on it, so both
    /// fields belong to one control. The clock is a stack: a radial fill that CountDown drains from
    /// 1 to 0, a panel disc that covers its middle and leaves a ring, and the seconds on top.
    /// </summary>
    private static SceneObject Scoreboard(BossFightDialog dialog) => Kit.Card(Theme.Frame).Named("Scoreboard").Sized(1000, 240).Add(
        Kit.Label("Crack the prize trunk!", 56).Sized(700, 70).At(116, 60),
        Kit.ProgressBar(Theme.Reward, 700, 92).At(116, -36).Into(out dialog._fightBar).Into(out dialog._powerProgressNumTMP),
        Kit.Pill(Theme.Track).Named("Clock").Sized(200, 200).At(-370, 4).Add(
            Kit.Pill(Theme.Confirm.Fill, outlined: false).Stretch(Theme.OutlineWidth)
                .Set<Image>(image => image.FillMode = FillMode.Radial).Into(out dialog._countDownImage),
            Kit.Pill(Theme.Panel.Fill).Stretch(28),
            Kit.Body(size: 64).Stretch(38).Into(out dialog._countDownTMP)));
}
