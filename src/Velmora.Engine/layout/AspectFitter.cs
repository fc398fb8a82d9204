/*
 * Works out a size of the given ratio from the parent's size or one of the object's own sides, and
 * sets it at each layout step or whenever Arrange is called.
 */
namespace Velmora.Engine;

public enum AspectMode
{
    FitInParent,
    CoverParent,
    WidthFromHeight,
    HeightFromWidth,
}

/// <summary>Keeps its object at a ratio of width to height.</summary>
public sealed class AspectFitter : Component, ILayout
{
    [Authored] public AspectMode Mode { get; set; }
    [Authored] public float Ratio { get; set; } = 1;

    public Vector2 PreferredSize
    {
        get
        {
            var room = Owner.Parent?.Size ?? Owner.Size;
            // With a ratio of 2 in a 300 by 200 parent, fitting takes min(200, 150) and gives 300
            // by 150, while covering takes max and gives 400 by 200.
            var height = Mode switch
            {
                AspectMode.FitInParent => Math.Min(room.Y, room.X / Ratio),
                AspectMode.CoverParent => Math.Max(room.Y, room.X / Ratio),
                AspectMode.WidthFromHeight => Owner.Height,
                _ => Owner.Width / Ratio,
            };
            return new Vector2(height * Ratio, height);
        }
    }

    public void Arrange() => Owner.Size = PreferredSize;

    protected internal override void OnLayout() => Arrange();
}
