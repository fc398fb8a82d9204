/*
 * Registers the templates that MapElements spawns, under paths the decoration lists refer to.
 * Templates joins ten for each town with the shared bunting, balloons and shop signs, and
 * TemplatesOf derives a town's paths and art folder from its place in the table. The entries hold
 * functions, so pictures and particle systems are made only when a template is built. Upright and
 * Art wrap a picture in an outer object, and Drifting makes the particles for both kinds of air.
 */
namespace Velmora.View;

/// <summary>The templates that the decoration lists name: each town's own, and the fair's trimmings that travel with it.</summary>
public static class Scenery
{
    private const string Folder = "Prefabs/Map/Scenery/";
    /// <summary>
    /// Props are numbered from 1 to this, and every town needs art for each number. A Lively number
    /// outside that range matches no prop.
    /// </summary>
    private const int PropsPerTown = 5;

    /// <summary>
    /// A town's chapter is its position here plus one, so the first row owns the paths under "1/".
    /// Moving or inserting a row shifts the paths and art of the towns after it; new towns belong
    /// at the end.
    /// </summary>
    private static readonly Town[] Towns =
    [
        new(0x8ed36a, Lively: [1, 2], Petals(0xffffff, 0xfff3a8)),
        new(0xa9c7d6, Lively: [3, 5], Motes(0xffffff)),
        new(0xb5d95c, Lively: [1, 4], Petals(0x4faf5a, 0xffd9e8)),
        new(0xffe08f, Lively: [1, 5], Motes(0xffffff)),
        new(0xbdb3b5, Lively: [3, 5], Petals(0xe09a1e, 0xc9622a)),
        new(0x6cae6a, Lively: [1, 4], Motes(0xfff3a8)),
        new(0xf0ae6b, Lively: [1, 2], Motes(0xfff0d0)),
        new(0xbfe6a0, Lively: [1, 2, 5], Petals(0xff9ec7, 0xffd9e8)),
        new(0xd9a58f, Lively: [1, 3], Petals(0xf2545b, 0xffc93c)),
        new(0x8a6fa8, Lively: [2, 3, 4, 5], Petals(0xff9a4a, 0xffc93c)),
        new(0xe9f4ff, Lively: [1, 3], Petals(0xffffff, 0xb8d8f5)),
        new(0x3fae7c, Lively: [1, 2, 4], Motes(0xe4ff9a)),
        new(0x464078, Lively: [2], Motes(0xff6fd8, 0x5ff0ff)),
        new(0xb78ae0, Lively: [2, 3], Petals(0xf2545b, 0xffc93c, 0x3fa7f5, 0x62d46f)),
    ];

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Templates() => Towns.SelectMany((town, index) => TemplatesOf(town, index + 1)).Concat(
    [
        new(Folder + "Bunting", Bunting),
        new(Folder + "Balloons", () => Upright("Map/Balloons", picture => picture.Swaying(4, 2.8f))),
        .. ProductItemIcon.ArtworkNames.Select(name => new TemplateEntry($"{Folder}{name}Sign", () => Signpost(name))),
    ]);

    private static IEnumerable<TemplateEntry> TemplatesOf(Town town, int chapter)
    {
        var (path, art) = ($"{Folder}{chapter}/", $"Towns/{chapter}/");
        yield return new(path + "Ground", () => Kit.Fill(Color.FromRgb(town.Ground)).At(0, 0));
        yield return new(path + "Patch", () => Kit.Picture(art + "Patch"));
        yield return new(path + "Tuft", () => Kit.Picture(art + "Tuft"));
        yield return new(path + "Landmark", () => Upright(art + "Landmark", picture => picture));
        // Air is a function rather than a particle system, so each object built gets one of its
        // own.
        yield return new(path + "Air", () => new SceneObject("Air").With(town.Air()).OnLayer("MapBuild", MapOrder.Overhead));
        foreach (var prop in Enumerable.Range(1, PropsPerTown))
        {
            // Lively props breathe at different paces so that neighbours fall out of step: prop 1
            // takes 2.3 seconds and prop 5 takes 3.5. The others stand still.
            yield return new($"{path}Prop{prop}", () => Upright(
                $"{art}Prop{prop}", picture => town.Lively.Contains(prop) ? picture.KeptBreathing(2 + 0.3f * prop) : picture));
        }
    }

    // The list sizes and places the outer object, so whatever moves is the picture inside it.
    private static SceneObject Art(string art, Func<SceneObject, SceneObject> animate) =>
        Kit.Group("Scenery", animate(Kit.Picture(art)).Stretch());

    /// <summary>
    /// The pivot is set at the foot before the motion is added, so a picture sways or stretches
    /// from the ground instead of about its middle.
    /// </summary>
    private static SceneObject Upright(string art, Func<SceneObject, SceneObject> animate) =>
        Art(art, picture => animate(picture.Pivoted(Anchor.Bottom))).OnLayer("MapScreen", MapOrder.Scenery);

    /// <summary>
    /// Does not go through Upright, because it hangs in the overhead order of another layer.
    /// </summary>
    private static SceneObject Bunting() =>
        Art("Map/Bunting", picture => picture.Pivoted(Anchor.Bottom).KeptBreathing(1.5f)).OnLayer("MapBuild", MapOrder.Overhead);

    /// <summary>
    /// The animate step adds no motion here; it hangs the business's icon on the post, as a child
    /// of the picture.
    /// </summary>
    private static SceneObject Signpost(string business) =>
        Upright("Map/Signpost", picture => picture.Add(Kit.Picture($"Businesses/{business}/Icon", 62).At(Anchor.Top, -6, -48)));

    /// <summary>Petals, leaves, snow or confetti on the wind.</summary>
    private static Func<ParticleSystem> Petals(params uint[] colours) => () =>
        Drifting("Map/Petal", colours, size: 26, speed: 70, direction: -60);

    /// <summary>Glints that hang in the air.</summary>
    private static Func<ParticleSystem> Motes(params uint[] colours) => () =>
        Drifting("Effects/Sparkle", colours, size: 34, speed: 24, direction: 90);

    /// <summary>
    /// Each particle fades in over the first fifth of its life and out over the last three tenths,
    /// so none pops into or out of sight. With a lifetime of 5, that is 1 to appear and 1.5 to
    /// vanish.
    /// </summary>
    private static ParticleSystem Drifting(string art, uint[] colours, float size, float speed, float direction) => new()
    {
        Sprites = [Resources.Require<Sprite>("Art/" + art)],
        Tints = [.. colours.Select(Color.FromRgb)],
        Rate = 3.5f,
        Lifetime = 5,
        Size = size,
        Speed = speed,
        Direction = direction,
        Spread = 40,
        Spin = 120,
        AlphaOverLife = new Curve((0, 0), (0.2f, 0.9f), (0.7f, 0.9f), (1, 0)),
    };

    /// <param name="Lively">The numbers of the props that stir.</param>
    private sealed record Town(uint Ground, int[] Lively, Func<ParticleSystem> Air);
}
