/*
 * Builds the HUD's scene tree: a currency bar along the top, a menu along the bottom, and beside
 * them the loot layer. The HUD comes first, because the loot layer is given the components in it
 * at which each kind of loot lands. Building the two bands also fills the manager's authored
 * fields.
 */
namespace Velmora.View;

public sealed partial class HudManager
{
    public const float TopBarHeight = 120;
    public const float BottomMenuHeight = 172;

    // The guides find the menu buttons by path, so the names down to them are fixed.
    [Template("Prefabs/MainHud")]
    private static SceneObject Template()
    {
        var hud = new SceneObject(nameof(HudManager)).Stretch().With<HudManager>(hud => [hud.TopBar(), hud.BottomMenu()]);
        return Kit.Group("MainHud", hud).Stretch().OnLayer(ScreenManager.HudBackgroundLayerName).Add(LootHudManager.Build(
            (LootType.Cash, Part<MoneyBar>()),
            (LootType.Coin, Part<CoinBar>()),
            (LootType.Cola, Part<ColaBar>()),
            (LootType.BusinessCard, Part<BusinessButton>()),
            (LootType.CharacterCard, Part<CharacterButton>())));

        // Searches the finished HUD, which also reaches the two card buttons that the manager has
        // no field for. The exclamation mark checks nothing: a missing component would be passed
        // on as null.
        T Part<T>() where T : Component => hud.GetComponentInChildren<T>()!;
    }

    /// <summary>A purple band with an ink edge towards the map, and a lighter rim inside that edge.</summary>
    private static SceneObject Band(Func<SceneObject, float, float, SceneObject> atEdge) =>
        Kit.Fill(Theme.Frame.Shade).Named("Background").Blocking().Add(
            atEdge(Kit.Fill(Theme.Ink), Theme.OutlineWidth, 0),
            atEdge(Kit.Fill(Theme.Frame.Fill), 5, Theme.OutlineWidth));

    /// <summary>
    /// The offsets depend on the bars' widths: coins start at 440 and are 230 wide, which leaves 60
    /// before the cola at 730 for the icon that overhangs its left end.
    /// </summary>
    private SceneObject TopBar() => new SceneObject("MainTopLayer").TopBand(TopBarHeight).Add(
        Band((line, height, inset) => line.BottomBand(height, inset)),
        MoneyBar.Build().Pin(Anchor.Left, 54, 4).Into(out _moneyBar),
        CoinBar.Build().Pin(Anchor.Left, 440, 4).Into(out _coinBar),
        ColaBar.Build().Pin(Anchor.Left, 730, 4).Into(out _colaBar),
        SettingButton.Build().At(Anchor.Right, -68, 4));

    /// <summary>
    /// The band's edge lines sit at the top here and at the bottom in TopBar, so both face the map.
    /// </summary>
    private SceneObject BottomMenu() => new SceneObject("MainBottomLayer").BottomBand(BottomMenuHeight).Add(
        Band((line, height, inset) => line.TopBand(height, inset)),
        HudBottomView.Build().Named("MainBottomForeground").Stretch().Into(out _hudBottomView));
}
