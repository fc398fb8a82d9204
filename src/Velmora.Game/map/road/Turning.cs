namespace Velmora.View;

/// <summary>The half turn by which the map shows its right-hand art on the left, and the other way round.</summary>
public static class Turning
{
    public const float HalfTurn = 180;

    public static void Turn(this SceneObject self, bool turned) => self.RotationY = turned ? HalfTurn : 0;
}
