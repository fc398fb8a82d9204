using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>The test for references that may be absent or may have outlived their object.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
