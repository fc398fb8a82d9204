/*
 * Builds the chapter progress row and the check box that is copied for each goal. The track and
 * count share the row with the boss button, and the view shows one or the other. Widths given as 0
 * are left to the layout groups.
 */
namespace Velmora.View;

public sealed partial class ChapterProgressView
{
    /// <summary>
    /// Both the template below and the view's prefab reference use this path, so the two cannot
    /// drift apart.
    /// </summary>
    private const string CheckBoxPath = "Prefabs/Map/ChapterCheckBox";
    /// <summary>
    /// Each box gets an equal share of this, less one gap. Five boxes are 570 / 5 - 4 = 110 wide;
    /// with four gaps and 14 of padding the track is 580 long, and any other number of boxes gives
    /// the same.
    /// </summary>
    private const float BoxesWidth = 570;
    private const float BoxGap = 4;

    /// <summary>
    /// The boss button starts hidden, so if the goal is already reached, the view's first refresh
    /// sees a change.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("ChapterProgressView").Sized(Screen.Width, 80).With<ChapterProgressView>(view =>
        [
            Kit.Group("Row").Sized(0, 80)
                .With(view._chapterProgressMiniHorizontalLayoutGroup = new MiniHorizontalLayoutGroup { Spacing = 12 }).Add(
                Kit.Label("", 46).Named("Title").Into(out view._chapterNumTMP),
                Kit.Shape(Theme.Flat(Theme.Ink, radius: 20), "CheckBoxes").Sized(0, 56).Into(out view._checkBoxParent).With(
                    view._chapterChecksMiniHorizontalLayoutGroup =
                        new MiniHorizontalLayoutGroup { Spacing = BoxGap, Padding = (7, 7, 0, 0) }),
                Kit.Label("", 40).Named("Count").Sized(112, 56).Into(out view._countTMP),
                Kit.Picture("Icons/TrunkBoss", 80).Named("BossFightIcon").Into(out view._bossFightIcon),
                Kit.Group("BossFightButton").Sized(420, 80).Hidden().Add(
                        Kit.ButtonFace(Theme.Alert, "Party Time!", 44).Named("Face").Inset(left: 14)
                            .Into(out view._enterBossfightButtonFight)
                            .Set<Label>(label => label.Owner.Inset(100, 4, 20, 14))
                            .Add(Kit.Picture("Icons/TrunkBoss", 88).At(Anchor.Left, 56, 6)))
                    .Tappable().Into(out view._bossFightButton)),
        ]);

    /// <summary>
    /// The toggle takes no hits: it only shows or hides its mark, and UpdateProgress sets it.
    /// </summary>
    [Template(CheckBoxPath)]
    private static SceneObject CheckBox()
    {
        var gold = new BoxSprite { Fill = Theme.Reward.Fill, Lip = Theme.Reward.Shade, LipHeight = 5, Radius = 13, Gloss = 0.35f };
        var mark = Kit.Shape(gold, "Mark").Stretch().Add(Kit.Picture("Icons/Check", 30));
        return Kit.Shape(Theme.Flat(Theme.Frame.Shade, gold.Radius)).Sized(40, 42).Add(mark)
            .With(new Toggle { Mark = mark, TakesHits = false });
    }
}
