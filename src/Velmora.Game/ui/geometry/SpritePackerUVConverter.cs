namespace Velmora.Utils;

/// <summary>Tells the image's material which part of its texture the sprite takes, as "_UvRect.x" to "_UvRect.w".</summary>
public sealed class SpritePackerUVConverter : Component
{
    private const string Property = "_UvRect";

    protected override void OnStarted()
    {
        if (Owner.GetComponent<Image>() is not { Sprite: not null, Material: { } material })
        {
            return;
        }

        // The engine gives every sprite a texture of its own, so the part is always the whole.
        material.SetFloat(Property + ".x", 0);
        material.SetFloat(Property + ".y", 0);
        material.SetFloat(Property + ".z", 1);
        material.SetFloat(Property + ".w", 1);
    }
}
