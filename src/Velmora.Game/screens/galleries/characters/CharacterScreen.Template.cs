/*
 * Builds the character gallery's scene tree: one group at the top that is the parent of the cards
 * and carries their grid layout. Both are stored in the screen's fields, where PopulateItems and
 * OrderView use them.
 */
namespace Velmora.View;

public sealed partial class CharacterScreen
{
    private static readonly Swatch Wall = new(0x4d2b70, 0x432561);

    [Template("Prefabs/Screens/CharacterScreen")]
    private static SceneObject Template() => new SceneObject(nameof(CharacterScreen)).Stretch().OnLayer("Screen")
        .With<CharacterScreen>(screen => screen.Tent("Your Crew", "Icons/Crew", Wall, Theme.Alert,
            Kit.Group("Content").At(Anchor.Top).Into(out screen._characterRoot).With(screen._miniGridLayoutGroup = new MiniGridLayoutGroup
            {
                ConstraintCount = Columns,
                CellSize = CharacterCardItem.Size,
                Spacing = new Vector2(24, 26),
                Padding = (36, 36, AwningRoom, 40),
            })));
}
