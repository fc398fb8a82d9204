namespace Velmora.View;

public sealed partial class BusinessItem
{
    public const string LeftTemplatePath = "Prefabs/Map/LeftBusinessItem";
    public const string RightTemplatePath = "Prefabs/Map/RightBusinessItem";

    private const float HeadRow = 262;
    private const float FootRow = -262;

    [Template(LeftTemplatePath)]
    private static SceneObject LeftTemplate() => Template(roadSide: 1);

    [Template(RightTemplatePath)]
    private static SceneObject RightTemplate() => Template(roadSide: -1);

    // The controls read from left to right on both sides, and only move away from the road.
    private static SceneObject Template(float roadSide) => new SceneObject("BusinessItem").Sized(530, 600).OnLayer("MapBuild").Into(out Canvas canvas)
        .With<BusinessItem>(item =>
        [
            Kit.Group("Land").At(0, -130).Into(out item._landContainer),
            Kit.Group("Artwork", Kit.Group("Skeleton").Into(out item._businessSkeletonContainerTrans))
                .At(0, 10).With(out item._businessItemIconCanvasGroup),
            MapBusinessCharacters.Build(roadSide).Into(out item._mapBusinessCharacters),
            LevelBar(item).At(-150 - roadSide * 16, FootRow),
            BusinessBuyButton.Build().At(91 - roadSide * 16, FootRow).Into(out item._buyButton),
            CashShortMarker(item).At(0, FootRow),
            BuildButton(item).At(0, FootRow),
            CollectButton().At(0, -20).Hidden().Into(out item._collectionButton),
            AutomateButton(item).At(196 - roadSide * 10, HeadRow).Hidden(),
            Kit.Group("Head", MapBusinessIndicator.Build().At(-52 - roadSide * 10, 0).Into(out item._mapBusinessIndicator)).At(0, HeadRow),
            Kit.Group("StarEffect").Into(out item._starEffectContainer),
        ])
        .Set<BusinessItem>(item => item._businessCanvas = canvas);

    private static SceneObject LevelBar(BusinessItem item) => Kit.ProgressBar(Theme.Progress, 170, 56).Named("LevelBar")
        .Into(out item._levelProgressBar)
        .Set<Label>(label => (item._levelNumTMP = label).Owner.Inset(52, 2, 14, 2))
        .Add(
            Kit.Pill(Color.White, outlined: false).Named("Flash").Stretch(4).Tinted(Color.White.WithAlpha(0)).Into(out item._levelUpWhiteLightImage),
            Kit.Picture("Icons/Customer", 72).At(Anchor.Left, 22, 4));

    private static SceneObject BuildButton(BusinessItem item) => Kit.Button(Theme.Reward, "Build", 46).Named("BuildButton").Sized(440, 112)
        .Into(out item._buildButton)
        .Set<Label>(label => label.Owner.Inset(96, 8, 210, 18).Parent!.Add(
            Kit.Picture("Icons/Build", 96).At(Anchor.Left, 54, 14).Swaying(12, 0.9f),
            Price().Into(out item._buildCostTMP)));

    private static SceneObject CashShortMarker(BusinessItem item) => Kit.Card(new Swatch(Theme.Track, Theme.Ink)).Named("CashShort").Sized(440, 112)
        .Into(out item._cashNoEnoughBuildGo)
        .Add(
            Kit.Picture("Icons/Lock", 72).At(Anchor.Left, 54, 6),
            Kit.Label("Build", 46).Inset(96, 8, 210, 18).Tinted(Theme.Tintable.Shade),
            Price().Into(out item._cashNoEnoughCostTMP));

    private static SceneObject Price() => Kit.Label("", 46).Named("Price").Inset(232, 8, 18, 18);

    // The whole stall takes the tap, not only the sign on it.
    private static SceneObject CollectButton() => Kit.Group("CollectButton").Sized(440, 340)
        .Add(Kit.Group("Sign").Into(out SceneObject sign).Add(
            Kit.Picture("Effects/Rays", 330).At(0, 30).Tinted(Theme.Reward.Fill).Spinning(8),
            Kit.Picture("Store/DealCash").Sized(190, 160).At(0, 40).Bobbing(10, 1),
            Kit.ButtonFace(Theme.Reward, "Collect", 44).Sized(240, 88).At(0, -56)))
        .With(new UIButtonPro { TweenTarget = sign });

    private static SceneObject AutomateButton(BusinessItem item)
    {
        static SceneObject Face(string name, Swatch swatch) => Kit.Shape(Theme.ButtonFace(swatch), name).Stretch().Add(
            Kit.Picture("Icons/Automate", 70).At(0, 18),
            Kit.Label("Auto", 30).Sized(100, 40).At(0, -24));

        return Kit.Group("AutomateButton").Sized(108, 108).With(out item._characterTradeButton).Add(
            Face("CannotTrade", Theme.Tintable).Into(out item._cannotTradeTrans),
            Face("CanTrade", Theme.Confirm).Into(out item._canTradeTrans).Add(Kit.RedDot(36).At(Anchor.TopRight, -6, -6)));
    }
}
