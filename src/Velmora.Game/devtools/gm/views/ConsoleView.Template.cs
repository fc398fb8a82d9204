namespace Velmora.View;

// A dark pane above the bottom menu. The game is played through it, so only the grip at its left scrolls.
public sealed partial class ConsoleView
{
    private const float GripWidth = 64;

    public static SceneObject Build() =>
        Kit.Well(Theme.Dim).Named(nameof(ConsoleView)).BottomBand(400, up: 300, margin: 16).With<ConsoleView>(console =>
        [
            Kit.Group("Viewport", console.ConsoleRoot = Kit.List(spacing: 0)).Inset(GripWidth + 24, 16, 20, 16).With<RectMask>(),
            Grip(console.ConsoleRoot),
            console.ConsoleItem = Kit.Body("", 32).Named("Line").Sized(936, 46).Aligned(Anchor.Left).Tinted(Color.White)
                .Set<Label>(label => label.Wraps = false),
        ]);

    private static SceneObject Grip(SceneObject lines) => Kit.Well(Theme.Frame.Fill).Named("Grip").Sized(GripWidth, 384).Pin(Anchor.Left, 8)
        .With(new ScrollView { Viewport = lines.Parent!, Content = lines }).With<ScrollFollower>()
        .Add(Enumerable.Range(-1, 3).Select(row => Kit.Pill(Color.White, outlined: false).Sized(32, 8).At(0, row * 18)));
}
