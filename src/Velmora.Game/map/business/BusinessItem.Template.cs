/*
 * Builds the widget's scene tree for the left and the right of the road and fills the authored
 * fields that the rest of the class works with. Both templates go through Template, which differs
 * only by roadSide: 1 puts the road on the right, -1 on the left. Controls that replace each other
 * share size and position, so a change of state swaps them in place. The tree holds no business
 * data; texts and visibility are settled by the setup methods and the redraw.
 */
namespace Velmora.View;

public sealed partial class BusinessItem
{
    /// <summary>
    /// The path is the key under which the template below is registered, so constant and attribute
    /// have to stay together.
    /// </summary>
    public const string LeftTemplatePath = "Prefabs/Map/LeftBusinessItem";
    public const string RightTemplatePath = "Prefabs/Map/RightBusinessItem";

    /// <summary>
    /// The highest place for the indicator and the automate button; PlaceHeadRow lowers both when
    /// the artwork is lower.
    /// </summary>
    private const float HeadRow = 262;
    /// <summary>
    /// How far above the artwork's top the head row sits.
    /// </summary>
    private const float HeadOverRoof = 42;
    /// <summary>
    /// Shared by level bar, buy button, build button and cash-short card.
    /// </summary>
    private const float FootRow = -262;

    /// <summary>
    /// With roadSide 1 the level bar lands at x = -121 - 26 = -147 and the buy button at 88 - 26 =
    /// 62.
    /// </summary>
    [Template(LeftTemplatePath)]
    private static SceneObject LeftTemplate() => Template(roadSide: 1);

    /// <summary>
    /// With roadSide -1 the same two land at -95 and 114: both move 52 to the right, and the bar
    /// stays left of the button.
    /// </summary>
    [Template(RightTemplatePath)]
    private static SceneObject RightTemplate() => Template(roadSide: -1);

    // The controls read from left to right on both sides, and only move away from the road.
    private static SceneObject Template(float roadSide) =>
        new SceneObject("BusinessItem").Sized(530, 600).OnLayer("MapBuild").Into(out Canvas canvas)
            .With<BusinessItem>(item =>
            [
                Kit.Group("Land").At(0, -130).Into(out item._landContainer),
                Kit.Group("Artwork", Kit.Group("Skeleton").Into(out item._businessSkeletonContainerTrans))
                    .At(0, 10).With(out item._businessItemIconCanvasGroup),
                MapBusinessCharacters.Build(roadSide).Into(out item._mapBusinessCharacters),
                LevelBar(item).At(-121 - roadSide * 26, FootRow).OverCustomers(),
                BusinessBuyButton.Build().At(88 - roadSide * 26, FootRow).OverCustomers().Into(out item._buyButton),
                CashShortMarker(item).At(-roadSide * 22, FootRow).OverCustomers(),
                BuildButton(item).At(-roadSide * 22, FootRow).OverCustomers(),
                CollectButton().At(-roadSide * 26, -70).OverCustomers().Hidden().Into(out item._collectionButton),
                AutomateButton(item).At(198 - roadSide * 6, HeadRow).OverCustomers().Hidden(),
                Kit.Group("Head", MapBusinessIndicator.Build().At(-roadSide * 6, 0).Into(out item._mapBusinessIndicator))
                    .At(0, HeadRow).OverCustomers().Into(out item._headCanvas),
                Kit.Group("StarEffect").Into(out item._starEffectContainer),
            ])
            .Set<BusinessItem>(item => item._businessCanvas = canvas);

    /// <summary>
    /// The bar brings its own label, which is caught here as _levelNumTMP and inset to leave room
    /// for the customer icon. The flash is a white pill at alpha 0, unseen until
    /// PlayProgressLevelUpAnim raises it.
    /// </summary>
    private static SceneObject LevelBar(BusinessItem item) => Kit.ProgressBar(Theme.Progress, 138, 56).Named("LevelBar")
        .Into(out item._levelProgressBar)
        .Set<Label>(label => (item._levelNumTMP = label).Owner.Inset(26, 2, 12, 2))
        .Add(
            Kit.Pill(Color.White, outlined: false).Named("Flash").Stretch(4).Tinted(Color.White.WithAlpha(0))
                .Into(out item._levelUpWhiteLightImage),
            Kit.Picture("Icons/Customer", 64).At(Anchor.Left, -6, 4));

    /// <summary>
    /// Keep size, insets and price position equal to those of CashShortMarker, or the content jumps
    /// when enough cash comes in.
    /// </summary>
    private static SceneObject BuildButton(BusinessItem item) =>
        Kit.Button(Theme.Reward, "Build", 46).Named("BuildButton").Sized(420, 108)
            .Into(out item._buildButton)
            .Set<Label>(label => label.Owner.Inset(96, 8, 196, 18).Parent!.Add(
                Kit.Picture("Icons/Build", 96).At(Anchor.Left, 54, 14).Swaying(12, 0.9f),
                Price().Into(out item._buildCostTMP)));

    /// <summary>
    /// A card, not a button: it has no click handler, so tapping it buys nothing.
    /// </summary>
    private static SceneObject CashShortMarker(BusinessItem item) =>
        Kit.Card(new Swatch(Theme.Track, Theme.Ink)).Named("CashShort").Sized(420, 108)
            .Into(out item._cashNoEnoughBuildGo)
            .Add(
                Kit.Picture("Icons/Lock", 72).At(Anchor.Left, 54, 6),
                Kit.Label("Build", 46).Inset(96, 8, 196, 18).Tinted(Theme.Tintable.Shade),
                Price().Into(out item._cashNoEnoughCostTMP));

    /// <summary>
    /// One definition for both price labels keeps them at the same spot. The 186 is the drawn
    /// width; the label is laid out at about 138 and enlarged.
    /// </summary>
    private static SceneObject Price() => BusinessBuyButton.PriceLabel(186).At(102, 5);

    // The takings on the counter. The stall around them takes the tap too.
    private static SceneObject CollectButton() => Kit.Group("CollectButton").Sized(290, 110)
        .Add(
            Kit.Group("Stall").Sized(420, 300).At(0, 40).With<HitArea>(),
            Kit.Group("Sign").Stretch().Into(out SceneObject sign).Add(
                Kit.ButtonFace(Theme.Reward, "Collect", 44).Sized(270, 88).Set<Label>(label => label.Owner.Inset(84, 6, 16, 16)),
                Kit.Picture("Store/DealCash").Sized(124, 105).At(-104, 12).Swaying(6, 1)))
        .With(new UIButtonPro { TweenTarget = sign });

    /// <summary>
    /// Two full-size faces lie on one button, and RefreshCharacterTradeState shows one of them. The
    /// tap works with either, since the dialog opens whether or not the trade can be paid for.
    /// </summary>
    private static SceneObject AutomateButton(BusinessItem item)
    {
        static SceneObject Face(string name, Swatch swatch) => Kit.Shape(Theme.ButtonFace(swatch), name).Stretch().Add(
            Kit.Picture("Icons/Automate", 70).At(0, 18),
            Kit.Label("Auto", 30).Sized(100, 40).At(0, -24));

        // The red dot is a child of the CanTrade face, so it comes and goes with it and needs no
        // code of its own.
        return Kit.Group("AutomateButton").Sized(108, 108).With(out item._characterTradeButton).Add(
            Face("CannotTrade", Theme.Tintable).Into(out item._cannotTradeTrans),
            Face("CanTrade", Theme.Confirm).Into(out item._canTradeTrans).Add(Kit.RedDot(36).At(Anchor.TopRight, -18, -6)));
    }
}
