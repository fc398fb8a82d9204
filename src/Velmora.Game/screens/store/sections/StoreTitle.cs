/*
 * Heads a store section with a sign and, unless it comes first in the list, a gap above it. Sign
 * is static, so other headings can use the same look, as StoreExchangeTitle does.
 */
namespace Velmora.View;

/// <summary>The heading of one of the store's sections.</summary>
public sealed class StoreTitle : Component
{
    public const string TemplatePath = "Prefabs/Store/StoreTitle";

    [Authored] private SceneObject topSpace = null!;
    [Authored] private Label titleTMP = null!;
    [Authored] private MiniVerticalLayoutGroup _miniVerticalLayoutGroup = null!;

    /// <summary>A sign on a string of lights across the list.</summary>
    public static SceneObject Sign(string text = "")
    {
        Swatch[] colours = [Theme.Reward, Theme.Alert, Theme.Progress, Theme.Confirm];
        // Side is -1 or 1 and mirrors the row: the bulbs stand at 300, 360, 420 and 480 from the
        // middle, with the same colours from the inside out. The card is 490 wide and reaches 245,
        // so the first bulb is clear of it.
        IEnumerable<SceneObject> Bulbs(int side) => colours.Select((colour, i) =>
            Kit.Shape(Theme.Raised(colour, Theme.Round, lip: 0, gloss: true), "Bulb").Sized(38, 38).At(side * (300 + i * 60), 0));

        return Kit.Group("Sign", Kit.Pill(Theme.Menu.Shade, outlined: false).Named("Wire").Sized(StoreScreen.RowWidth, 8))
            .Add(Bulbs(-1)).Add(Bulbs(1)).Sized(StoreScreen.RowWidth, 104)
            .Add(Kit.Card(Theme.Reward).Sized(490, 104).Add(Kit.Label(text, 58).Inset(24, 8, 24, 16)));
    }

    public void Setup(string title, bool istopItem)
    {
        titleTMP.Text = title;
        topSpace.SetActive(!istopItem);
        // Must follow the switch of the top space, so that the layout is composed with the gap as
        // it now is.
        _miniVerticalLayoutGroup.ReComposition(center: true);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() => new SceneObject("StoreTitle").Sized(StoreScreen.RowWidth, 0).With<StoreTitle>(title =>
    [
        Kit.Group("TopSpace").Sized(0, 24).Into(out title.topSpace),
        Sign().Into(out title.titleTMP),
    ]).Set<StoreTitle>(title => title.Owner.With(out title._miniVerticalLayoutGroup));
}
