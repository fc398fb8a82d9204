/*
 * Builds one poster from a randomly picked pitch and moves its parts as a function of time. The
 * constructor creates the pictures under Root and keeps those that move; Pose sets their scale,
 * place and rotation outright from the seconds given, so nothing builds up between calls. Pose
 * must run before the poster is seen, since the host and the walkers get no position in the
 * constructor.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.View;

namespace Velmora.LocalSdks;

/// <summary>A test ad's picture, for one of the fair's stalls. It is posed by hand, as no tween runs during an ad.</summary>
internal sealed class HouseAdPoster
{
    private const float WalkSpeed = 170;
    private const float WalkerSpacing = 260;

    /// <summary>
    /// Stall and Host also complete picture paths: "PopcornCart" loads Businesses/PopcornCart/Card
    /// and its Icon, so a new pitch needs pictures under those names.
    /// </summary>
    private static readonly Pitch[] Pitches =
    [
        new("PopcornCart", "Bruno", "Bruno's Popcorn", "It goes pop!", Theme.Progress),
        new("IceCreamVan", "Clover", "Clover's Ice Cream", "Three scoops of happy!", Theme.Menu),
        new("TacoTruck", "Chico", "Chico's Tacos", "Fold in the fun!", Theme.Rare),
        new("NoodleBar", "Bao", "Bao's Noodles", "Slurping is polite here!", Theme.Progress),
        new("CandyCastle", "Taffy", "Taffy's Candy", "Fit for a sweet tooth!", Theme.Menu),
    ];

    private static readonly string[] Walkers = ["Duck", "Elephant", "Hedgehog", "Giraffe", "Koala"];

    private readonly SceneObject _rays;
    private readonly SceneObject _title;
    private readonly SceneObject _stall;
    private readonly SceneObject _host;
    private readonly SceneObject _treat;
    private readonly SceneObject[] _walkers = [.. Walkers.Select(name => Kit.Picture($"Customers/{name}").Scaled(1.5f))];

    public HouseAdPoster()
    {
        var pitch = Rng.Pick(Pitches);
        Root = Kit.Group("Poster").Stretch().Add(
            Kit.Fill(pitch.Sky.Fill),
            Kit.Picture("Effects/Rays", 2400).At(0, 60).Tinted(Color.White.WithAlpha(0.45f)).Into(out _rays),
            Kit.Shape(Theme.Flat(Theme.Grass.Fill, radius: 420, outlined: true), "Hill").Sized(1700, 900).At(0, -600),
            Kit.Shape(Theme.Flat(Theme.Well.Fill, radius: 0, outlined: true), "Road").Sized(1200, 150).At(0, -590),
            Kit.Ribbon(pitch.Title, Theme.Alert, width: 760).At(0, 640).Into(out _title),
            Kit.Label(pitch.Slogan, 68).Sized(980, 100).At(0, 470),
            Kit.Picture($"Businesses/{pitch.Stall}/Card", 720).Pivoted(Anchor.Bottom).At(-130, -370).Into(out _stall),
            Kit.Picture($"Characters/{pitch.Host}").Scaled(1.5f).Pivoted(Anchor.Bottom).Into(out _host),
            Kit.Pill(Theme.Panel.Fill).Sized(220, 220).At(360, 260)
                .Add(Kit.Picture($"Businesses/{pitch.Stall}/Icon", 170)).Into(out _treat),
            Kit.Group("Walkers", _walkers));
    }

    public SceneObject Root { get; }

    public void Pose(float time)
    {
        // One full swing a second between -1 and 1. Its absolute value peaks twice in that time,
        // so the host hops twice a second.
        var beat = MathF.Sin(time * MathF.Tau);
        _rays.Rotation = time * -14;
        _title.LocalScale = new Vector2(1.15f + 0.03f * beat);
        _stall.LocalScale = new Vector2(1 - 0.012f * beat, 1 + 0.02f * beat);
        _host.AnchoredPosition = new Vector2(340, -410 + 50 * MathF.Abs(beat));
        _treat.Rotation = 10 * beat;

        // Five walkers 260 apart make a loop of 1300, longer than the 1200-wide road. Each goes
        // left from x = 650 towards -650 and wraps round: at time 0 walker 1 has walked 260 and
        // stands at 390. This needs a time that is not negative.
        var loop = _walkers.Length * WalkerSpacing;
        for (var i = 0; i < _walkers.Length; i++)
        {
            // Adding i shifts each walker's step, so that they do not bob in unison.
            var step = MathF.Sin(time * 10 + i);
            var walked = (time * WalkSpeed + i * WalkerSpacing) % loop;
            _walkers[i].AnchoredPosition = new Vector2(loop / 2 - walked, -510 + 10 * MathF.Abs(step));
            _walkers[i].Rotation = 4 * step;
        }
    }

    private sealed record Pitch(string Stall, string Host, string Title, string Slogan, Swatch Sky);
}
