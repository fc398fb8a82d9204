namespace Velmora.Utils;

/// <summary>A scene object's rectangle in the world and on the screen, and ways to size it.</summary>
public static class RectTransformExtensions
{
    /// <summary>From the top left corner to the bottom right one, so an upright object has a negative height.</summary>
    public static Rect GetWorldRect(this SceneObject self)
    {
        var rect = self.Rect;
        return Rect.FromCorners(self.ToWorld(new Vector2(rect.XMin, rect.YMax)), self.ToWorld(new Vector2(rect.XMax, rect.YMin)));
    }

    /// <summary>In pixels from the screen's top left corner; an upright object has positive sizes.</summary>
    public static Rect GetScreenRect(this SceneObject self)
    {
        static Vector2 FromTop(Vector2 world) => Screen.FromWorld(world * new Vector2(1, -1));

        var rect = self.GetWorldRect();
        return Rect.FromCorners(FromTop(rect.Min), FromTop(rect.Max));
    }

    /// <summary>The scale and the translation, in the source's own space, that lay it over the target.</summary>
    public static Matrix3x2 GetRectTransformFitMatrix(this SceneObject source, SceneObject target, bool maintainAspectRatio)
    {
        var (from, to) = (source.GetWorldRect(), target.GetWorldRect());
        var scale = to.Size / from.Size;
        if (maintainAspectRatio)
        {
            scale = new Vector2(from.GetAspectRatio() / to.GetAspectRatio() >= 1 ? scale.X : scale.Y);
        }

        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(source.ToLocal(to.Center) - source.ToLocal(from.Center));
    }

    public static void ResetPreferredSize(this SceneObject self) => self.SizeDelta = Layout.PreferredSize(self);

    public static void ResetPreferredWidth(this SceneObject self) =>
        self.SizeDelta = self.SizeDelta with { X = Layout.PreferredSize(self).X };

    public static void ResetPreferredHeight(this SceneObject self) =>
        self.SizeDelta = self.SizeDelta with { Y = Layout.PreferredSize(self).Y };

    public static void ScaleSize(this SceneObject self, float scale) => self.SizeDelta *= scale;

    /// <summary>Gives the target this object's size.</summary>
    public static void CloneSize(this SceneObject source, SceneObject target) => target.SizeDelta = source.SizeDelta;
}
