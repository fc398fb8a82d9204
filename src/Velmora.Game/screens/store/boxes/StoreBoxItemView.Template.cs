/*
 * Builds the layout that the kinds of store box share: the board, the art with its light, the name
 * banner, the content line and the action button. Board creates the row and its item component,
 * lets CommonParts make the shared parts, then appends what the kind's own function returns. A
 * part passed through BesideButton gets the same vertical offset as the action button, so the two
 * stand in one line.
 */
namespace Velmora.View;

public abstract partial class StoreBoxItemView
{
    /// <summary>The board of a box item; <paramref name="parts"/> adds what its kind has of its own.</summary>
    protected static SceneObject Board<T>(Swatch button, Func<T, IEnumerable<SceneObject>> parts) where T : StoreBoxItemView, new() =>
        new SceneObject(typeof(T).Name).Sized(StoreScreen.RowWidth, 400)
            .With<T>(item => [.. item.CommonParts(button), .. parts(item)]);

    /// <summary>Puts a part in the free place to the left of the action button.</summary>
    protected static SceneObject BesideButton(SceneObject part) => part.At(Anchor.BottomLeft, 506, 104);

    /// <summary>
    /// Board runs this before the kind's own function, so that function can already use the fields
    /// filled here. One button fills three of them: the clickable component, its face image and its
    /// price label.
    /// </summary>
    private SceneObject[] CommonParts(Swatch button) =>
    [
        Kit.Shape(Theme.Raised(Theme.Panel, radius: 40, lip: 14), "Board").Stretch(),
        Kit.Group("Art").Sized(300, 356).Pin(Anchor.TopLeft, 16, -16).With(_background = new Image { Border = 70 }).Add(
            Kit.Glow(290, Color.White).Into(out _light),
            Kit.Orvobox(280).At(0, 4).Into(out _boxDisplay).Bobbing(8, 2.4f)),
        Kit.Shape(Theme.Raised(Theme.Tintable, radius: 26, lip: 10, gloss: true), "Banner").Sized(654, 96)
            .Pin(Anchor.TopRight, -24, -22)
            .Into(out _boxBanner).Add(Kit.Label("", 56).Inset(20, 8, 20, 16).Into(out _boxNameTMP)),
        Kit.Well().Sized(654, 78).Pin(Anchor.TopRight, -24, -128).Add(
            Kit.Body("", 44).Inset(16, 4, 8, 4).Set<Label>(label => (label.Wraps, _boxContentTMP) = (false, label))),
        Kit.Button(button, textSize: 56).Named("ActionButton").Sized(296, 128).At(Anchor.BottomRight, -172, 104)
            .Into(out _boxConfirmBtn).Into(out _boxConfirmSprite).Into(out _priceTMP),
    ];
}
