namespace Velmora.Engine;

/// <summary>Automatic layout on demand, for code that needs the result before the frame's layout step.</summary>
public static class Layout
{
    /// <summary>Arranges the whole tree now, children first, also while it is inactive.</summary>
    public static void Rebuild(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            Rebuild(child);
        }

        ArrangeOne(root);
    }

    /// <summary>What the object's text, group or sprite asks for; otherwise its present size.</summary>
    public static Vector2 PreferredSize(SceneObject item) =>
        item.GetComponent<ILayout>()?.PreferredSize ?? (item.GetComponent<Image>()?.Sprite as SvgSprite)?.Size ?? item.Size;

    internal static void ArrangeOne(SceneObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is ILayout layout && item.Components[i].Enabled)
            {
                layout.Arrange();
            }
        }
    }
}
