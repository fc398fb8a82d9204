/*
 * Builds the object tree of the log view: a blocking backdrop, a title, a scrolling text area, two
 * filters and a row of commands. The controls are handed to the view's fields through out
 * arguments while the tree is built, so that OnStarted can bind them.
 */
using Velmora.View;

namespace OrvoAdsHelper;

public sealed partial class DebugEventLogView
{
    /// <summary>
    /// Names the template, its canvas and the object the controller creates, which looks the
    /// template up by this same path.
    /// </summary>
    public const string TemplatePath = "DebugEventLogView";

    private static readonly Color Paper = Color.FromRgb(0x1d0f26);

    /// <summary>
    /// The type button starts with VideoType, which has to agree with the initial adType of the
    /// view.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() => Kit.RootCanvas(TemplatePath, "System").With<DebugEventLogView>(view =>
    [
        Kit.Fill(Theme.Frame.Fill).Blocking(),
        Kit.Label("Ad debug log", 62).TopBand(110, down: 24, margin: 40).Aligned(Anchor.Left),
        Kit.Picture("Icons/Close", 110).Named("CloseButton").Pin(Anchor.TopRight, -30, -24).With(out view._closeButton),
        Kit.Well(Paper).Inset(24, 310, 24, 170).Add(Kit.Scroll(Lines(out view._contentText)).Stretch(20)),
        Filter("Stage", x: -260).Into(out view._statusDropdown),
        Filter("Network", x: 260).Into(out view._platformDropdown),
        Kit.Row(
            spacing: 14,
            Command(Theme.Reward, "Type:" + VideoType, "TypeButton", width: 330).Into(out view._toggleTypeButton).Into(out view.adTypeText),
            Command(Theme.Progress, "Log", "LogButton").Into(out view._logButton),
            Command(Theme.Progress, "Config", "ConfigButton").Into(out view._configButton),
            Command(Theme.Alert, "Clear", "ClearButton").Into(out view._clearLogButton)).BottomBand(120, up: 26),
    ]);

    /// <summary>
    /// The band starts with no height and the label grows with its text instead of shrinking it, so
    /// a long log scrolls.
    /// </summary>
    private static SceneObject Lines(out Label text) => Kit.Body("", 30).TopBand(0).Aligned(Anchor.TopLeft).Tinted(Color.White)
        .Set<Label>(label => (label.Shrinks, label.FitsHeight) = (false, true)).Into(out text);

    /// <summary>
    /// The two filters sit at -260 and 260, so 520 apart; at a width of 500 that leaves a gap of
    /// 20.
    /// </summary>
    private static SceneObject Filter(string title, float x) => Kit.Group(title + "Filter").Sized(500, 140).At(Anchor.Top, x, -220).Add(
        Kit.Label(title, 34).TopBand(44, margin: 12).Aligned(Anchor.Left),
        Kit.Dropdown(textSize: 38).Named(title + "Dropdown").BottomBand(92));

    /// <summary>
    /// The row needs 330 + 3 × 220 for its buttons and 3 × 14 for spacing, 1032 in all.
    /// </summary>
    private static SceneObject Command(Swatch swatch, string text, string name, float width = 220) =>
        Kit.PlainButton(swatch, text, textSize: 44).Named(name).Sized(width, 116);
}
