/*
 * Builds the chapter change as two layers: a full picture of the new town, hidden at first, and a
 * pair of curtains over it that start outside the screen. The dialog code moves the curtains,
 * shows the town behind them and fires the "reveal" trigger, which starts the celebration defined
 * here. Pictures for sky and scenery are not set here; the objects are empty slots whose names
 * tell ShowTown which picture to load.
 */
namespace Velmora.View.Dialogs;

public sealed partial class NextSeasonDialog
{
    /// <summary>
    /// Height of the horizon above the middle of the screen. Sky and ground are sized from it so
    /// that they meet exactly: on a height of 1920 the sky takes 960 - 60 = 900 and the ground 960
    /// + 60 = 1020.
    /// </summary>
    private const float Horizon = 60;

    /// <summary>
    /// The curtains come after the town so that they cover it. Each is stored twice, as the object
    /// to move and as the animator that makes it sway.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(NextSeasonDialog))]
    private static SceneObject Template() => Kit.DialogRoot<NextSeasonDialog>(DialogID.DialogID_NextSeasonDialog, dialog =>
    [
        Kit.Group("Blocker").Stretch().With<HitArea>(),
        Town(dialog).Hidden().Into(out dialog._seasonInfoContent),
        Curtain("Left", -1).Into(out dialog.leftCurtain).Into(out dialog.leftCurtainSpinController),
        Curtain("Right", 1).Into(out dialog.rightCurtain).Into(out dialog.rightCurtainSpinController),
    ]).Unanimated();

    // The cloth hangs from its top edge and is a little too large, so that its swaying opens no gap.
    private static SceneObject Curtain(string side, float direction) =>
        Kit.Group(side + "Curtain", Kit.Picture("Backdrops/Curtain" + side).Named("Cloth").Pivoted(Anchor.Top).At(0, 975).Scaled(1.02f))
            .At(direction * OpenX, 0)
            .Animated(new AnimatorState("Sway", 1.1f).Looping().ScaleX("Cloth", 1, 1.05f, 1).Rotate("Cloth", 0, -0.4f * direction, 0));

    /// <summary>
    /// The dark fill is taller than the ground by the outline width, so a thin strip of it shows as
    /// a line along the horizon. Reveal plays once on its trigger and passes into the looping
    /// Cheer; both show the fireworks, which are hidden while waiting. In Cheer the two figures hop
    /// in turn, as their peaks lie on different keys.
    /// </summary>
    private static SceneObject Town(NextSeasonDialog dialog) => Kit.Group("Town",
            Kit.Slot(0, 0).Named("Sky").Set<Image>(image => image.KeepsAspect = false).TopBand(Screen.Height / 2 - Horizon)
                .Into(out dialog._sky),
            Kit.Rays(2200, Color.White.WithAlpha(0.3f)).At(0, 240).Set<Spinner>(spinner => spinner.DegreesPerSecond = -14),
            Kit.Glow(1100, Festive.WarmLight.WithAlpha(0.7f)).At(0, 200),
            Kit.Fill(Theme.Ink).BottomBand(Screen.Height / 2 + Horizon + Theme.OutlineWidth),
            Scenery().Into(out dialog._scenery),
            Kit.Picture("Characters/Rusty").Pivoted(Anchor.Bottom).At(-125, -430),
            Kit.Picture("Characters/Duchess").Pivoted(Anchor.Bottom).At(125, -430),
            Festive.Twinkles(1000, 600).At(0, 400),
            Kit.Group("Fireworks",
                Festive.Confetti(50, speed: 3000).At(-540, -200).Rotated(-20),
                Festive.Confetti(50, speed: 3000).At(540, -200).Rotated(20),
                Festive.StarBurst(16).At(0, 640)).Hidden(),
            Kit.Awning(Screen.Width + 60, Theme.Alert).Pin(Anchor.Top, y: -16),
            Kit.Ribbon("", Theme.Menu, 520).Named("Title").At(0, 730).Scaled(1.2f).Into(out dialog.seasonTitle),
            Kit.Label(size: 116).Named("Name").Sized(1000, 150).At(0, 555).Into(out dialog._townName),
            Kit.Card().Sized(920, 210).At(0, -560).Add(Kit.Body(size: 46).Inset(40, 16, 40, 26).Into(out dialog._townDescription)),
            Kit.Group("Continue", Kit.Button(Theme.Confirm, "Continue", 62).Sized(480, 148).Into(out dialog._nextSeasonBtn))
                .At(0, -796)).Stretch()
        .Animated(out dialog.animator,
            new AnimatorState("Wait"),
            new AnimatorState("Reveal", 0.6f).On("reveal").Then("Cheer").Show("Fireworks").Scale("Title", 1, 1.2f, 1)
                .Scale("Name", 1, 1.12f, 1),
            new AnimatorState("Cheer", 1).Looping().Show("Fireworks").Scale("Continue", 1, 1.05f, 1)
                .MoveY("Rusty", 0, 30, 0, 0).MoveY("Duchess", 0, 0, 30, 0));

    private static SceneObject Scenery()
    {
        // The name given here is also the picture's file name, so pieces with the same name share
        // one picture. The pivot at the bottom makes y the foot of the piece, and the height
        // follows from the width: 420 wide gives 525 high.
        SceneObject Standing(string art, float width, float x, float y) =>
            Kit.Slot(width, width * 1.25f).Named(art).Pivoted(Anchor.Bottom).At(x, y);

        // Pieces are listed from back to front, beginning with the ground. They must stay direct
        // children with an Image, because ShowTown goes through this group's children and requires
        // one on each.
        return Kit.Group("Scenery",
            Kit.Slot(0, 0).Named("Ground").Set<Image>(image => image.KeepsAspect = false).BottomBand(Screen.Height / 2 + Horizon),
            Standing("Patch", 420, -300, -330), Standing("Patch", 360, 340, -160), Standing("Patch", 420, 360, -900),
            Standing("Tuft", 90, 0, -330), Standing("Tuft", 90, -430, -780), Standing("Tuft", 90, 440, -760),
            Standing("Tuft", 80, -340, -900),
            Standing("Prop1", 300, -400, -20), Standing("Prop2", 300, 400, -20),
            Standing("Landmark", 500, 0, -150),
            Standing("Prop3", 270, -400, -330), Standing("Prop4", 270, 400, -330)).Stretch();
    }
}
