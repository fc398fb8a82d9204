/*
 * Gives the character widgets short names in Kit, each passing its arguments on to the widget's
 * own Build.
 */
namespace Velmora.View;

// The widgets that show a character.
public static partial class Kit
{
    /// <summary>
    /// The View prefix is needed, since the bare name would mean this method.
    /// </summary>
    public static SceneObject SmallCharacter() => View.SmallCharacter.Build();

    /// <inheritdoc cref="View.CharacterContainer.Build"/>
    public static SceneObject CharacterContainer(float scale = 1, bool applyFootOffset = false) =>
        View.CharacterContainer.Build(scale, applyFootOffset);

    public static SceneObject CharacterInfoBar(float width = 260) => View.CharacterInfoBar.Build(width);

    public static SceneObject CharacterProgressBar(float width = 260) => View.CharacterProgressBar.Build(width);
}
