/*
 * Puts the business list into the gallery's common tent, whose Tent method also fills the base
 * class's close button, count and scroller.
 */
namespace Velmora.View;

public sealed partial class BusinessScreen
{
    private static readonly Swatch Wall = new(0x2b4f7c, 0x25446d);

    [Template("Prefabs/Screens/BusinessScreen")]
    private static SceneObject Template() => new SceneObject(nameof(BusinessScreen)).Stretch().OnLayer("Screen")
        .With<BusinessScreen>(screen => screen.Tent("Your Stalls", "Icons/Stalls", Wall, Theme.Stall,
            Kit.List(spacing: 28, padding: AwningRoom).Into(out screen._listRoot)));
}
