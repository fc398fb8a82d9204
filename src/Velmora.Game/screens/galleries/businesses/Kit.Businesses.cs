namespace Velmora.View;

// What the business cards and their dialogs share.
public static partial class Kit
{
    /// <summary>A window on a lawn under a sunny sky, for a business to stand in.</summary>
    public static SceneObject Meadow(float width, float height) =>
        Showcase(Theme.Sky, width, height).Named("Meadow").Set<Spinner>(rays => rays.Enabled = false).Add(
            Shape(Theme.Raised(Theme.Grass, radius: 32, lip: 16), "Lawn").BottomBand(height * 0.3f));

    /// <summary>Three tiles of that width, for a business's cash a second, cash a round and time a round.</summary>
    public static SceneObject[] BusinessFigures(float width, out Label cashPerSec, out Label cashPerRound, out Label timePerRound)
    {
        SceneObject Figure(string icon, string caption, out Label value) => Well().Named("Figure").Sized(width, 118).Add(
            Picture(icon, 76).At(Anchor.Left, 48),
            Body(caption, 30).Inset(94, 12, 8, 70).Aligned(Anchor.Left).Tinted(Theme.SoftInk),
            Body("", 52).Inset(94, 46, 8, 8).Aligned(Anchor.Left).Set<Label>(label => label.Wraps = false).Into(out value));

        return
        [
            Figure("Icons/Cash", "Per second", out cashPerSec),
            Figure("Icons/Revenue", "Per round", out cashPerRound),
            Figure("Icons/Time", "Round time", out timePerRound),
        ];
    }
}
