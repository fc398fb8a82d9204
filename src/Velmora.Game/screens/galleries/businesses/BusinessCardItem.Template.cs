/*
 * Builds the card's scene tree: two faces stacked in one place, with the business icon and name
 * beside them because both faces share those. Building also wires the card, as Into and With put
 * the created objects and components into the fields that the rest of the class reads. The locked
 * face starts hidden. ShowFace later swaps the two and gives the card the size of the visible one,
 * so the heights set here decide how much room the card takes in its list.
 */
namespace Velmora.View;

public sealed partial class BusinessCardItem
{
    public const string TemplatePath = "Prefabs/Galleries/BusinessCardItem";

    private const float Width = 1000;
    private const float UnlockedHeight = 676;
    private const float LockedHeight = 430;
    private const float Margin = 28;
    /// <summary>
    /// Leaves a gap of 16 below the header band of 108 that Face draws.
    /// </summary>
    private const float BodyTop = 124;

    private static readonly Swatch Shuttered = new(0x8f89ab, 0x6c6688);

    [Template(TemplatePath)]
    private static SceneObject Template() => new SceneObject(nameof(BusinessCardItem)).Sized(Width, UnlockedHeight)
        .With<BusinessCardItem>(card =>
        [
            LockedFace(card).Hidden().Into(out card._lockedRoot),
            UnlockedFace(card).Into(out card._unlockRoot),
            Kit.BusinessIcon(132).At(Anchor.TopLeft, 78, -50).Into(out card._businessIcon),
            Kit.Label("", 60).Named("Name").Sized(580, 80).Pin(Anchor.TopLeft, 162, -12).Aligned(Anchor.Left).Into(out card._name),
        ]);

    private static SceneObject Face(string name, float height, Swatch board, Swatch header) =>
        Kit.Shape(Theme.Raised(board, radius: 36, lip: 16), name).Sized(Width, height)
            .Add(Kit.Shape(Theme.Raised(header, radius: 36, lip: 10, gloss: true), "Header").TopBand(108));

    private static SceneObject LockedFace(BusinessCardItem card) => Face("Locked", LockedHeight, new(0xd5cfe0, 0xa59dba), Shuttered).Add(
        Kit.Showcase(Theme.Frame, 560, 266).Pin(Anchor.TopLeft, Margin, -BodyTop).Set<Spinner>(rays => rays.Enabled = false).Add(
            Kit.Picture("Icons/Moon", 84).At(186, 72),
            Kit.Shape(Theme.Raised(Theme.Frame, radius: 32, lip: 14), "Ground").BottomBand(76),
            Kit.Group("Artwork").At(0, 40).With(out card._lockStateBusinessItemContainer),
            Kit.Label("?", 96).Named("Sign").Sized(100, 110).At(0, 36).Tinted(Theme.Reward.Fill)),
        Kit.Picture("Icons/Lock", 140).At(Anchor.TopRight, -206, -204),
        Kit.Body("Build it on the\nmap to unlock", 40).Sized(360, 100).At(Anchor.TopRight, -206, -334));

    /// <summary>
    /// The widths are fitted to the card: 28 + 560 + 368 + 28 makes 984, which leaves 16 between
    /// the meadow and the figures. The two buttons, 256 and 672 wide, add up to the same, so
    /// widening one part means narrowing its neighbour. The cost button fills two fields, its label
    /// and the button itself.
    /// </summary>
    private static SceneObject UnlockedFace(BusinessCardItem card) => Face("Unlocked", UnlockedHeight, Theme.Panel, Theme.Stall).Add(
        Kit.IconPlaque("Icons/Star", 210, 64, textSize: 42).Named("Level").At(Anchor.TopRight, -133, -50).Into(out card._cardLevel),
        Kit.Meadow(560, 380).Pin(Anchor.TopLeft, Margin, -BodyTop).Add(
            Kit.Group("Artwork").At(0, 8).With(out card._businessItemContainTrans),
            Kit.Slot(240, 320).Named("Character1").Scaled(0.52f).At(-208, -96).Into(out card._character1),
            Kit.Slot(240, 320).Named("Character2").Scaled(0.52f).At(208, -96).Into(out card._character2)),
        Kit.Column(13, Kit.BusinessFigures(368, out card._cashPerSec, out card._cashPerRound, out card._timePerRound))
            .Sized(368, 380).Pin(Anchor.TopRight, -Margin, -BodyTop),
        Kit.Button(Theme.Progress, "View All", 38).Named("ViewAllButton").Sized(256, 116).Pin(Anchor.BottomLeft, Margin, 38)
            .Set<Label>(label => label.Owner.Inset(88, 8, 14, 18)).Into(out card._viewAllBtn)
            .Add(Kit.Picture("Icons/Crew", 76).At(Anchor.Left, 52, 6)),
        Kit.CostButton(40).Named("UpgradeButton").Sized(672, 116).Pin(Anchor.BottomRight, -Margin, 38)
            .Into(out card._upgradeCost).Into(out card._upgradeBtn));
}
