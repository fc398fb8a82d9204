/*
 * Lays out the ads test scene: a backdrop, a title, the options panel and three buttons. Each
 * button is stored in the field that OnStarted later attaches its click handler to.
 */
using Velmora.View;

namespace OrvoAdsDemo;

public sealed partial class TestAds
{
    public const string SceneName = "AdsTestScene";

    [Template(SceneName)]
    private static SceneObject[] Scene() =>
    [
        Kit.RootCanvas("AdsTest", "Screen").With<TestAds>(scene =>
        [
            Kit.Fill(Theme.Frame.Fill),
            Kit.Ribbon("Ads test", Theme.Reward).At(Anchor.Top, y: -110),
            AdsTestDemoOptions.Build().Pin(Anchor.Top, y: -220),
            Command(Theme.Confirm, "Play video", x: -255, y: 290).Named("PlayVideo").Into(out scene._playVideo),
            Command(Theme.Confirm, "Show interstitial", x: 255, y: 290).Named("PlayInterstitial").Into(out scene._playInterstitial),
            Command(Theme.Progress, "Debug log", x: 0, y: 120).Named("ShowLog").Into(out scene._showLog),
        ]),
    ];

    /// <summary>
    /// The buttons are 490 wide, so the upper pair at x -255 and 255, which is 510 apart, keeps a
    /// gap of 20.
    /// </summary>
    private static SceneObject Command(Swatch swatch, string text, float x, float y) =>
        Kit.PlainButton(swatch, text).Sized(490, 140).At(Anchor.Bottom, x, y);
}
