namespace Velmora.Engine;

/// <summary>A component that sizes its object or places its children by itself, in every frame's layout step.</summary>
public interface ILayout
{
    /// <summary>The size that its content asks for.</summary>
    Vector2 PreferredSize { get; }

    void Arrange();
}
