using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Throws sprites from random points of its object's rectangle, in that object's space. It starts afresh whenever it becomes
/// active. A change of a setting holds for the particles born after it.
/// </summary>
public sealed class ParticleSystem : Graphic, ISorted
{
    private static readonly Curve Constant = new(1);
    private static readonly Curve FadeOut = new((0.7f, 1), (1, 0));

    private readonly List<Particle> _particles = [];

    /// <summary>Where each particle was drawn when the screen last asked, in world units.</summary>
    private readonly List<Rect> _marked = [];
    private float _age;
    private float _owed;
    private bool _hasBurst;

    /// <summary>Each particle is one of these, in one of the <see cref="Tints"/>.</summary>
    [Authored] public Sprite[] Sprites { get; set; } = [];

    [Authored] public Color[] Tints { get; set; } = [Color.White];

    /// <summary>Particles thrown all at once at the start.</summary>
    [Authored] public int Burst { get; set; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/>.</summary>
    [Authored] public float Rate { get; set; }

    [Authored] public float Duration { get; set; } = float.PositiveInfinity;
    [Authored] public float Lifetime { get; set; } = 1;

    /// <summary>Pixels a second; a negative speed goes against <see cref="Direction"/>.</summary>
    [Authored] public float Speed { get; set; } = 300;

    /// <summary>Degrees counter-clockwise from the right.</summary>
    [Authored] public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    [Authored] public float Spread { get; set; } = 360;

    /// <summary>Pixels a second squared, downwards.</summary>
    [Authored] public float Gravity { get; set; }

    /// <summary>How quickly a particle loses its speed, per second.</summary>
    [Authored] public float Drag { get; set; }

    /// <summary>A particle's width in pixels.</summary>
    [Authored] public float Size { get; set; } = 64;

    /// <summary>The fastest turn, either way, in degrees a second.</summary>
    [Authored] public float Spin { get; set; }

    /// <summary>The share by which speed and size differ at most from their settings.</summary>
    [Authored] public float Variation { get; set; } = 0.3f;

    [Authored] public Curve SizeOverLife { get; set; } = Constant;
    [Authored] public Curve AlphaOverLife { get; set; } = FadeOut;
    [Authored] public string? SortingLayer { get; set; }
    [Authored] public int SortingOrder { get; set; }

    public int Count => _particles.Count;

    bool ISorted.SortsApart => SortingLayer != null || SortingOrder != 0;

    protected internal override Rect DrawnBounds => _particles.Count > 0 ? ParticleBounds().Transformed(Owner.LocalToWorld) : Owner.WorldBounds;

    public void Emit(int count)
    {
        var dice = PerRun<Dice>.Value;
        for (var i = 0; i < count && Sprites.Length > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + dice.Within(Spread / 2)));
            _particles.Add(new Particle
            {
                Sprite = Sprites[dice.Next(Sprites.Length)],
                Tint = Tints[dice.Next(Tints.Length)],
                Position = Owner.Rect.Center + new Vector2(dice.Within(Owner.Width / 2), dice.Within(Owner.Height / 2)),
                Velocity = new Vector2(cos, sin) * Speed * (1 + dice.Within(Variation)),
                Size = Size * (1 + dice.Within(Variation)),
                Angle = Spin == 0 ? 0 : dice.Within(180),
                Spin = dice.Within(Spin),
                Lifetime = Lifetime,
            });
        }
    }

    protected internal override void OnDisabled()
    {
        _particles.Clear();
        (_age, _owed, _hasBurst) = (0, 0, false);
    }

    protected internal override void OnAnimate()
    {
        var (seconds, hadParticles) = (Time.Delta, _particles.Count > 0);
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing - Vector2.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        _owed += (_hasBurst ? 0 : Burst) + Rate * Math.Clamp(Duration - _age, 0, seconds);
        (_age, _hasBurst) = (_age + seconds, true);
        Emit((int)_owed);
        _owed %= 1;
        if (_particles.Count > 0 || hadParticles)
        {
            Repaint();
        }
    }

    protected internal override void Draw(Painter painter, in Shading shading)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var (life, size) = (particle.Age / particle.Lifetime, SizeOf(particle));
            if (size.X > 0)
            {
                var tint = shading.Tint * particle.Tint * Color.White.WithAlpha(AlphaOverLife.Evaluate(life));
                var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
                painter.SetSpace(turn * Matrix3x2.CreateTranslation(particle.Position) * Owner.LocalToWorld);
                painter.DrawSprite(particle.Sprite, new Rect(-size / 2, size), shading with { Tint = tint });
            }
        }
    }

    /// <summary>Particles are few and small but spread wide, so each marks its own old and new place.</summary>
    internal override bool MarkParts(ScreenChanges changes)
    {
        foreach (var area in _marked)
        {
            changes.Mark(area);
        }

        _marked.Clear();
        var toWorld = Owner.LocalToWorld;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var reach = new Vector2(Vector2.Abs(SizeOf(particle)).Length() / 2);
            _marked.Add(Rect.FromCorners(particle.Position - reach, particle.Position + reach).Transformed(toWorld));
        }

        foreach (var area in _marked)
        {
            changes.Mark(area);
        }

        return true;
    }

    private Vector2 SizeOf(in Particle particle) =>
        particle.Sprite.Size / particle.Sprite.Size.X * particle.Size * SizeOverLife.Evaluate(particle.Age / particle.Lifetime);

    /// <summary>Where the particles are, in the object's space, wide enough for any turn of each.</summary>
    private Rect ParticleBounds()
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var reach = new Vector2(Vector2.Abs(SizeOf(particle)).Length() / 2);
            (low, high) = (Vector2.Min(low, particle.Position - reach), Vector2.Max(high, particle.Position + reach));
        }

        return Rect.FromCorners(low, high);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Tint;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;
    }

    /// <summary>Kept apart from <see cref="Rng"/>, so that retouching an effect changes no reward in a seeded run.</summary>
    private sealed class Dice() : Random(Run.Current.Options.Seed ?? Environment.TickCount)
    {
        public float Within(float reach) => (2 * NextSingle() - 1) * reach;
    }
}
