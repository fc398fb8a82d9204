/*
 * Offers two star effects: a short burst, which Spawn plays through EffectUtil from a configured
 * prefab, and Twinkle, which a caller adds to its own object and which has no end of its own. The
 * burst's template pairs an animator for the ring and flash with two particle bursts.
 */
namespace Velmora.View;

/// <summary>The burst of stars over a business or character that has just gained something.</summary>
public static class BusinessStarEffect
{
    /// <summary>
    /// Has to outlast the longest part of the template, the particles with their lifetime of 1; the
    /// ring and flash are done by 0.55.
    /// </summary>
    public const float Seconds = 1.1f;

    public static void Spawn(SceneObject parent, string layerName) => EffectUtil.SpawnEffect(
        UIConfigService.Instance.Prefabsetting.BusinessStarEffectResourcesReferencePrefab.asset,
        parent, Seconds, spawnFinished: null, recycleCallback: null, layerName);

    /// <summary>Stars and sparkles that keep rising while their object is shown.</summary>
    public static SceneObject Twinkle() => new SceneObject("Twinkle").Sized(260, 140).With(new ParticleSystem
    {
        Sprites = [Art("Star"), Art("Sparkle")],
        Rate = 16,
        Lifetime = 0.9f,
        Speed = 190,
        Size = 48,
        Spin = 180,
        SizeOverLife = new Curve(0, 1, 0.4f),
    });

    /// <summary>
    /// The animator's tracks refer to children by name, which is why the glow picture is renamed
    /// Flash. Renaming a child means renaming its tracks too.
    /// </summary>
    [Template("Prefabs/Effects/BusinessStar")]
    private static SceneObject Template() => new SceneObject("BusinessStar").OnLayer("MapBuild", MapOrder.Star)
        .With(new Animator
        {
            States =
            [
                new AnimatorState("Burst", 0.55f)
                    .Scale("Ring", (0, 0.2f), (0.55f, 2.4f, Easing.OutQuad)).Fade("Ring", (0, 1), (0.55f, 0))
                    .Scale("Flash", (0, 0.6f), (0.3f, 2.2f, Easing.OutQuad)).Fade("Flash", (0, 0.9f), (0.4f, 0)),
            ],
        })
        .Add(
            Kit.Picture("Effects/Glow").Named("Flash"),
            Kit.Picture("Effects/Ring").Tinted(Theme.Reward.Fill),
            Burst("Star", count: 14, size: 76, speed: 900),
            Burst("Sparkle", count: 16, size: 60, speed: 620));

    /// <summary>
    /// The art name serves as both object name and sprite name. No Rate is given, only a single
    /// Burst of count particles.
    /// </summary>
    private static SceneObject Burst(string art, int count, float size, float speed) => new SceneObject(art).With(new ParticleSystem
    {
        Sprites = [Art(art)],
        Burst = count,
        Lifetime = 1,
        Speed = speed,
        Drag = 3,
        Gravity = 380,
        Size = size,
        Spin = 300,
        Variation = 0.4f,
    });

    private static Sprite Art(string name) => Resources.Require<Sprite>("Art/Effects/" + name);
}
