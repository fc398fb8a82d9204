namespace Velmora.View;

/// <summary>One character's pictures, and the shifts that centre them.</summary>
public sealed class CharacterIconConfig
{
    [Authored] public int Id { get; private set; }
    [Authored] public ResourcesReferenceSprite IconReferenceSprite { get; private set; } = new();
    [Authored] private ResourcesReferenceSprite _headReferenceSprite = new();

    /// <summary>How far the head lies right of the figure's middle.</summary>
    [Authored] public float HeadXOffset { get; private set; }

    /// <summary>The x at which the figure stands on its feet.</summary>
    [Authored] public float FootXOffset { get; private set; }

    public Sprite? CharacterIcon => IconReferenceSprite.asset;
    public Sprite? CharacterHeadSprite => _headReferenceSprite.asset;
}
