/*
 * Builds the dialog's object tree and, through Into calls and out arguments, fills the fields that
 * the step code works with. Template puts together the blocker, the range, the mask, the
 * highlight, the dialogue and the text box, of which the last four start hidden until a step shows
 * them. The left and right speakers and bubbles come from the same two helpers, where a side of -1
 * or 1 mirrors places and movements. The exit animations take their names and length from
 * constants that the dialogue code also uses.
 */
using static Velmora.Data.Guide.GuideCommonDialogNode;

namespace Velmora.View.Dialogs;

public sealed partial class GuideDialog
{
    /// <summary>
    /// How far a speaker stands from the middle: at -280 on the left and 280 on the right.
    /// </summary>
    private const float SpeakerX = 280;
    /// <summary>
    /// The height of the speakers' feet and of the floor's shaded band beneath them. The bubbles
    /// sit 700 above it, at 850.
    /// </summary>
    private const float SpeakerY = 150;
    /// <summary>
    /// How far outwards a figure starts and ends, on top of SpeakerX. Its centre is then 280 + 620
    /// = 900 from the middle, and the inner edge of a picture 480 wide is at 660.
    /// </summary>
    private const float Offstage = 620;

    /// <summary>
    /// The hand's pivot as a fraction of its picture: 6 of 200 from the left and 52 of 150 from the
    /// top, about (0.03, 0.65). Placing or turning the hand thus leaves the fingertip on its
    /// target.
    /// </summary>
    private static readonly Vector2 Fingertip = new(6 / 200f, 1 - 52 / 150f);

    // The highlight stays outside the content, which scales as the dialog opens and would carry it off its element.
    [Template("Prefabs/Dialogs/GuideDialog")]
    private static SceneObject Template() => Kit.DialogRoot<GuideDialog>(DialogID.DialogID_GuideDialog, guide =>
    [
        Kit.Group("Blocker").Stretch().With<HitArea>(),
        Kit.Group("GuideRange").Inset(top: HudManager.TopBarHeight + GoalDisplay.Height, bottom: HudManager.BottomMenuHeight)
            .Into(out guide._guideRange),
        Kit.Fill(Theme.Dim.WithAlpha(0.64f)).Named("Mask").Hidden().Into(out guide._maskTrans),
        guide.Highlight().Hidden().Into(out guide._clickCloneUiRoot),
        guide.Dialogue().Hidden().Into(out guide._characterDialogRoot),
        Kit.Group(ContentName, guide.TextBox().Hidden().Into(out guide._commonDialogRoot)).Stretch(),
    ]).Set<Canvas>(canvas => canvas.SortingLayer = ScreenManager.GuideLayerName);

    /// <param name="side">-1 on the left, 1 on the right.</param>
    private static SceneObject Speaker(string name, float side, string exitState, out Image picture, out Animator animator) =>
        Kit.Group(name, Kit.Group("Figure", Kit.Slot(480, 640).Pivoted(Anchor.Bottom).Into(out picture)))
            .At(Anchor.Bottom, side * SpeakerX, SpeakerY)
            .Animated(out animator,
                new AnimatorState("Enter", 0.4f).Then("Idle").MoveX("Figure", (0, side * Offstage), (0.4f, 0, Easing.OutBack)),
                new AnimatorState("Idle", 1.8f).Looping().ScaleY("Figure", 1, 1.025f, 1).Rotate("Figure", 0, side, 0),
                new AnimatorState(exitState, ExitSeconds).MoveX("Figure", (0, 0), (ExitSeconds, side * Offstage, Easing.InBack)));

    /// <summary>
    /// The bubble's pivot lies at its tail, so that Pop grows it out of the speaker. The numbers
    /// depend on each other: 0.26 of the width 960 is about 250, which is also SpeakerX - 30, the
    /// tail's place, and the offset that brings the board back to the middle. Change them together.
    /// </summary>
    private static SceneObject Speech(string name, float side, out Label text) => Kit.Group(name,
            Kit.Group("Bubble",
                Kit.Shape(Theme.Flat(Theme.Panel.Shade, radius: 12, outlined: true), "Tail").Sized(84, 84)
                    .At(Anchor.Bottom, side * (SpeakerX - 30), 6).Rotated(45),
                Kit.Shape(Theme.Raised(Theme.Panel, radius: 52, lip: 16), "Board").Stretch(),
                Kit.Shape(Theme.Flat(Theme.Panel.Shade, radius: 8), "Joint").Sized(96, 14)
                    .At(Anchor.Bottom, side * (SpeakerX - 30), 6),
                Kit.Body("", 52).Inset(56, 34, 56, 50).Into(out text)).Sized(960, 310).Pivoted(new Vector2(0.5f + side * 0.26f, 0))
                .At(side * 250, 0))
        .At(Anchor.Bottom, 0, SpeakerY + 700)
        .Animated(new AnimatorState("Pop", 0.2f).Scale("Bubble", (0, 0.8f), (0.2f, 1, Easing.OutBack)));

    // What the speakers stand on. It hides the bottom menu, whose buttons would crowd the one that is meant.
    private static SceneObject Floor() => Kit.Fill(Theme.Ink).Named("Floor").BottomBand(HudManager.BottomMenuHeight + 30).Add(
        Kit.Fill(Theme.Frame.Fill).Inset(top: Theme.OutlineWidth),
        Kit.Fill(Theme.Frame.Shade).BottomBand(SpeakerY));

    /// <summary>
    /// Everything sits under one root, so that moving the root carries the backdrop, the copy, the
    /// hand and the click area along. CloneUiContainer starts empty, and CopyElement fills it for
    /// each click step.
    /// </summary>
    private SceneObject Highlight() => Kit.Group("Highlight",
        Kit.Group("HudMenuBtnBg", Kit.Rays(520), Kit.Glow(440, Theme.Reward.Fill)).Into(out _hudMenuBtnBg),
        Kit.Group("CloneUiContainer").Into(out _cloneUiContainer),
        Kit.Picture("Guide/Hand").Pivoted(Fingertip).Into(out _handArrowTrans),
        Kit.Group("ClickArea").With(out _clickArea)).Stretch();

    private SceneObject Dialogue()
    {
        // The position in this list is the speaker id. A third picture would get id 2, which
        // ShowSpeaker mirrors on neither side.
        _characterDialogueSprites = ["Art/Guide/Rusty", "Art/Guide/Duchess"];
        // NextButton stretches over the whole dialogue, so a tap need not hit the visible face,
        // which is there as a hint and as the target of the button's tween.
        return Kit.Group("Dialogue",
            Kit.Group("Shade", Kit.Fill(Theme.Dim.WithAlpha(0.5f))).Stretch()
                .Animated(new AnimatorState("FadeIn", 0.3f).Fade("Fill", 0, 0.5f)),
            Floor(),
            Speaker("LeftSpeaker", -1, LeftExitState, out _leftCharacterImage, out _leftCharacterAnimator),
            Speaker("RightSpeaker", 1, RightExitState, out _rightCharacterImage, out _rightCharacterAnimator),
            Speech("LeftSpeech", -1, out _leftContentTMP).Into(out _leftContentRoot),
            Speech("RightSpeech", 1, out _rightContentTMP).Into(out _rightContentRoot),
            Kit.Group("NextButton").Stretch()
                .Add(Kit.ButtonFace(Theme.Reward, "Tap to continue").Sized(540, 124).At(Anchor.Bottom, 0, 76)
                    .Into(out SceneObject hint))
                .With(_nextDialogueButton = new UIButtonPro { TweenTarget = hint })).Stretch();
    }

    /// <summary>
    /// Makes only the shell: the title, the text and the picture slot are empty here, and a step
    /// has to fill them.
    /// </summary>
    private SceneObject TextBox()
    {
        const float Width = 880;
        _commonPictures = new()
        {
            [GuideCommonDialogType.NewSeason] = "Art/Towns/2/Landmark",
            [GuideCommonDialogType.Customer] = "Art/Customers/Duck",
            [GuideCommonDialogType.Trunks] = "Art/Trunks/Gold",
            [GuideCommonDialogType.Automate] = "Art/Characters/Bruno",
            [GuideCommonDialogType.Upgrade] = "Art/Characters/Clover",
            [GuideCommonDialogType.Renovate] = "Art/Businesses/PopcornCart/Card",
            [GuideCommonDialogType.FreeTrunk] = "Art/Trunks/Free",
            [GuideCommonDialogType.BossFight] = "Art/Trunks/Boss",
            [GuideCommonDialogType.AddCustomer] = "Art/Icons/Customers",
            [GuideCommonDialogType.Profit] = "Art/Store/DealCash",
            [GuideCommonDialogType.Automation] = "Art/Icons/Automate",
        };
        // Heights from the top: the showcase takes 130 to 470 and the text 486 to 726, which
        // leaves 204 of the 930 for the button. A taller text needs a taller box.
        return Kit.Group("TextBox",
            Kit.DialogPanel(Width, Theme.Progress),
            Kit.Title(swatch: Theme.Progress).Into(out _commonTitleTMP),
            Kit.Showcase(Theme.Progress, 740, 340, Kit.Slot(420, 280).Into(out _commonPicture)).Pin(Anchor.Top, 0, -130),
            Kit.Body("", 46).TopBand(240, down: 486, margin: 70).Into(out _commonIntroduceTMP),
            Kit.Button(Theme.Confirm, "Got it!").Named("NextButton").At(Anchor.Bottom, 0, 126).Into(out _commonNextButtonPro))
                .Sized(Width, 930);
    }
}
