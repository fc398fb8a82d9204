/*
 * Lays out the dialog from top to bottom: title, three figures, a rule with its caption, and the
 * crew list. The list and the hint for an empty list fill the same area, and Setup decides whether
 * the hint is shown. The template starts at the height for one row, and Setup resizes it with
 * HeightFor.
 */
namespace Velmora.View.Dialogs;

public sealed partial class BusinessRelatedCharacterDialog
{
    private const float Width = 940;
    private const float ListTop = 350;
    private const float ListBottom = 56;
    private const float RowHeight = 180;
    private const float RowGap = 14;

    /// <summary>Half a row is cut off, to show that the list scrolls.</summary>
    private const float MaxVisibleRows = 4.5f;

    /// <summary>
    /// One row gives 350 + 194 + 56 = 600, and three give 988. No rows count as one, which leaves
    /// room for the hint: 194 less the gap of 14 is a row's height of 180. From five rows on the
    /// height stays at 1279 and the rest is scrolled to.
    /// </summary>
    private static float HeightFor(int rows) => ListTop + Math.Clamp(rows, 1, MaxVisibleRows) * (RowHeight + RowGap) + ListBottom;

    [Template(UIResourceDefine.DialogFolder + nameof(BusinessRelatedCharacterDialog))]
    private static SceneObject Template() => Kit.Dialog<BusinessRelatedCharacterDialog>(
        DialogID.DialogID_BusinessRelatedCharacterDialog, size: (Width, HeightFor(1)), dialog =>
        [
            Kit.Title(width: 640).Into(out dialog._titleTMP),
            Kit.Row(12, Kit.BusinessFigures(276, out dialog._cashPerSecTMP, out dialog._cashPerRoundTMP, out dialog._timePerRoundTMP))
                .TopBand(118, down: 120),
            Kit.Pill(Theme.Well.Shade, outlined: false).Named("Rule").Sized(840, 8).At(Anchor.Top, 0, -294),
            Kit.Pill(Theme.Progress.Fill).Sized(400, 68).At(Anchor.Top, 0, -294).Add(Kit.Label("Crew bonuses", 42).Stretch(8)),
            Kit.Group("Crew").Inset(40, ListTop, 40, ListBottom).Add(
                Kit.Scroll(Kit.List(RowGap).Into(out dialog._characterListRoot)),
                Kit.Well().Named("EmptyHint").Inset(4, 0, 4, RowGap).Into(out dialog._emptyHint).Add(
                    Kit.Picture("Icons/TrunkGold", 130).At(Anchor.Left, 100),
                    Kit.Body("Nobody helps here yet.\nOpen trunks to find crew!", 42).Inset(190, 16, 20, 16).Aligned(Anchor.Left))),
            Kit.CloseButton().Into(out dialog._closeBtn),
        ], awning: Theme.Stall);
}
