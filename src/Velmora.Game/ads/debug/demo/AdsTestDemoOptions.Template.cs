/*
 * Lays out the options panel of the ads test scene: a section of format switches and one of
 * network switches, each followed by a status line that the component later fills. The rows are
 * generated from the panel's Switches list, two to a line.
 */
using Velmora.View;

namespace OrvoAdsDemo;

public sealed partial class AdsTestDemoOptions
{
    /// <summary>
    /// Build cuts Switches at this index, so the format entries must stay the first two in that
    /// list.
    /// </summary>
    private const int FormatCount = 2;
    private const float RowHeight = 122;

    internal static SceneObject Build() => Kit.Panel().Named("Options").Sized(1000, 1290).With<AdsTestDemoOptions>(panel =>
    [
        Section("Formats", panel.Switches[..FormatCount], down: 40),
        Status(down: 254, height: 60).Into(out panel.typeStatus),
        Section("Networks", panel.Switches[FormatCount..], down: 336),
        Status(down: 1036, height: 120).Into(out panel.platformStatus),
        Kit.Body("Switches take effect the next time this scene starts.", 36).BottomBand(70, up: 44, margin: 50).Tinted(Theme.SoftInk),
    ]);

    private static SceneObject Section(string title, (string Name, Action Toggle)[] switches, float down) =>
        Kit.Group(title, switches.Select((entry, i) => Switch(entry.Name, column: i % 2, row: i / 2)))
            .TopBand(70, down, margin: 50).Add(Kit.Body(title, 52).Stretch().Aligned(Anchor.Left));

    /// <summary>
    /// Entry 3 falls in column 1, row 1, so it sits at x 460 and y -84 - 122 = -206. The toggle
    /// itself carries the name, because OnStarted looks it up by that name.
    /// </summary>
    private static SceneObject Switch(string name, int column, int row) =>
        Kit.Well().Named("Row").Sized(440, 106).Pin(Anchor.TopLeft, column * 460, -84 - row * RowHeight).Add(
            Kit.Toggle().Named(name).Pin(Anchor.Left, 16),
            Kit.Body(name, 40).Inset(left: 108, right: 12).Aligned(Anchor.Left));

    private static SceneObject Status(float down, float height) =>
        Kit.Body("", 34).TopBand(height, down, margin: 54).Aligned(Anchor.TopLeft).Tinted(Theme.Frame.Fill);
}
