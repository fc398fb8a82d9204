/*
 * Builds a single canvas that holds text, pictures, a mirrored animation, a bar, a scrolling list,
 * a text field, a button and particles, and reports to the console what is done to it. Open makes
 * the tree and keeps the parts that matter later in fields; OnCreated then starts the coin and
 * hooks the printing to those fields. ShowcaseProgram opens the scene and reads WasClicked to
 * decide whether time goes on.
 */
using Velmora.View;

namespace Velmora.Tests.Desktop;

/// <summary>A scene with a little of everything that the engine draws. It prints what happens to it.</summary>
public sealed class Showcase : Component
{
    /// <summary>The frame at which the window's picture is compared with the harness's.</summary>
    public const int PoseFrame = 20;

    /// <summary>
    /// These stay null until the callback in Open fills them through Into, which has to happen
    /// before OnCreated subscribes to their events.
    /// </summary>
    public Button Button = null!;
    public TextField Field = null!;
    public ScrollView List = null!;

    private SceneObject _coin = null!;

    /// <summary>
    /// Stays true after the first click, so a clock that waits for it does not stop again.
    /// </summary>
    public bool WasClicked { get; private set; }

    public static Showcase Open() => Kit.RootCanvas("Showcase").With<Showcase>(scene =>
    [
        Kit.Fill(Theme.Grass.Fill),
        Kit.Panel().Stretch(50),
        Kit.Ribbon("Showcase", Theme.Menu).At(Anchor.Top, y: -90),
        Kit.Label("<sprite=2> 12.5K <size=150%><color=#ffc93c>x2</color></size> <voffset=0.3em>up</voffset> 集市", 60)
            .Sized(900, 120).At(0, 700),
        Kit.Picture("Guide/Rusty", 380).At(-290, 420),
        Kit.Group("Mirror", Kit.Picture("Guide/Rusty", 380).Named("Figure")).Mirrored().At(290, 420)
            .Animated(new AnimatorState("Rock", 1.2f).Looping().Rotate("Figure", 0, 12, 0)),
        Kit.Picture("Icons/Coin").At(-380, 150).Into(out scene._coin),
        Kit.Bar(Theme.Progress, 800, 64, out var fill).At(0, 20).Set<Label>(label => (label.Text, fill.FillAmount) = ("3/5", 0.6f)),
        Kit.Well().Sized(860, 480).At(0, -300).Add(Kit.Scroll(Kit.List(spacing: 14, padding: 14).Add(Rows())).Into(out scene.List)),
        Kit.TextField("Your name").At(0, -630).Into(out scene.Field),
        Kit.PlainButton(Theme.Confirm, "Collect").At(0, -780).Into(out scene.Button),
        Kit.Group("Stars").At(0, 380).With(
            new ParticleSystem { Sprites = [Resources.Require<Sprite>("Art/Effects/Star")], Burst = 8, Rate = 10, Spin = 200, Gravity = 200 }),
    ]).Enter().Require<Showcase>();

    protected override void OnCreated()
    {
        _coin.TweenLocalX(380, 1.5f).Ease(Easing.InOutSine).Loop(LoopMode.Yoyo);
        // Subscribed ahead of the printing, so the flag is already set when "clicked" appears in
        // the output.
        Button.Clicked += () => WasClicked = true;
        Button.Clicked += () => Console.WriteLine("clicked");
        Field.Submitted += text => Console.WriteLine($"typed {text}");
        // A Y of exactly 0, or below it, counts as the end; 0.3 still prints "scrolling".
        List.Changed += position => Console.WriteLine(position.Y > 0 ? "scrolling" : "scrolled to the end");
    }

    protected override void OnAppPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnAppQuit() => Console.WriteLine("quit");

    /// <summary>
    /// Six cards of 130 with five gaps of 14 come to 850, more than the 480 of the well around the
    /// list, so there is something to scroll.
    /// </summary>
    private static IEnumerable<SceneObject> Rows() =>
        Enumerable.Range(1, 6).Select(row => Kit.Card().Sized(800, 130).Add(Kit.Body($"Row {row}", 50)));
}
