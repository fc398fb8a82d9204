namespace Velmora.View;

/// <summary>Confetti, stars and sparkles for the game's happy moments. A burst goes off whenever its object becomes active.</summary>
public static class Festive
{
    public static readonly Color WarmLight = Color.FromRgb(0xfff2b3);

    private static readonly Curve Blink = new(0, 1, 0);
    private static readonly Curve Dwindle = new((0, 0.4f), (0.15f, 1), (1, 0.3f));

    /// <summary>Paper thrown upwards, which flutters down.</summary>
    public static SceneObject Confetti(int count, float speed = 1900) => Emitter("Confetti", new ParticleSystem
    {
        Sprites = Art("Confetti1", "Confetti2", "Confetti3", "Confetti4"),
        Tints = [Theme.Alert.Fill, Theme.Reward.Fill, Theme.Confirm.Fill, Theme.Progress.Fill, Theme.Menu.Fill, Color.White],
        Burst = count,
        Speed = speed,
        Variation = 0.6f,
        Spread = 130,
        Gravity = 900,
        Drag = 2.2f,
        Lifetime = 2.6f,
        Size = 44,
        Spin = 420,
    });

    /// <summary>Stars that fly out in all directions.</summary>
    public static SceneObject StarBurst(int count, float speed = 1500) => Emitter("Stars", new ParticleSystem
    {
        Sprites = Art("Star", "Sparkle"),
        Burst = count,
        Speed = speed,
        Variation = 0.45f,
        Drag = 3,
        Gravity = 250,
        Lifetime = 0.9f,
        Size = 84,
        Spin = 240,
        SizeOverLife = Dwindle,
    });

    /// <summary>Sparkles that come and go all over an area.</summary>
    public static SceneObject Twinkles(float width, float height, float rate = 8, float rise = 30) => Emitter("Twinkles", new ParticleSystem
    {
        Sprites = Art("Sparkle"),
        Tints = [Color.White, WarmLight, Theme.Reward.Fill],
        Rate = rate,
        Speed = rise,
        Spread = 40,
        Variation = 0.5f,
        Lifetime = 1.2f,
        Size = 58,
        SizeOverLife = Blink,
    }).Sized(width, height);

    /// <summary>A hand that taps upwards at its own position, until the trigger "Exit" sends it away.</summary>
    public static SceneObject TapHand(out Animator animator) => Kit.Group("TipHand",
            Kit.Picture("Effects/Ring", 220),
            Kit.Picture("Guide/Hand").Pivoted(new Vector2(0.03f, 0.65f)).Scaled(1.3f).Rotated(-55))
        .Animated(out animator,
            new AnimatorState("Tap", 0.7f).Looping()
                .MoveX("Hand", (0, 36), (0.25f, 0, Easing.InQuad), (0.7f, 36, Easing.OutQuad))
                .MoveY("Hand", (0, -50), (0.25f, 0, Easing.InQuad), (0.7f, -50, Easing.OutQuad))
                .Scale("Ring", (0.25f, 0), (0.7f, 1, Easing.OutCubic)).Fade("Ring", (0.35f, 1), (0.7f, 0)),
            new AnimatorState("Exit", 0.2f).On("Exit", "Tap").Fade("", 1, 0).MoveY("Hand", 0, -120).Hide("Ring"));

    /// <summary>Sprites by their names in "Art/Effects".</summary>
    public static Sprite[] Art(params string[] names) =>
        Array.ConvertAll(names, name => Resources.Require<Sprite>("Art/Effects/" + name));

    public static SceneObject Emitter(string name, ParticleSystem particles) => new SceneObject(name).Sized(0, 0).With(particles);
}
