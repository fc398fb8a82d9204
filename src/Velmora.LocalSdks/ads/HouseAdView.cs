/*
 * Lays out the ad screen and runs it on a clock that Advance feeds with seconds. Each Advance
 * poses the poster, updates the bar and countdown, and may then end the show by itself; Skip and
 * Close can end it too. Every ending goes through End to the constructor's callback. HouseAdPlayer
 * supplies that callback, which takes the view down, and hands Advance to the run as part of its
 * takeover.
 */
using System.Globalization;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.View;

namespace Velmora.LocalSdks;

/// <summary>The full-screen test ad: a moving poster under a countdown, with Skip until it has run and Close afterwards.</summary>
internal sealed class HouseAdView
{
    /// <summary>How long a finished ad waits for Close before it closes by itself.</summary>
    private const float EndCardSeconds = 2;

    private const float FailsAtFraction = 0.5f;

    private readonly HouseAd _ad;
    private readonly Action<HouseAdResult> _onEnded;
    private readonly HouseAdPoster _poster;
    private readonly Image _progress;
    private readonly Label _countdown;
    private readonly Label _status;
    private readonly Button _skip;
    private readonly Button _close;
    private readonly SceneObject _check;
    private float _elapsed;
    /// <summary>
    /// Starts below any count that Advance can give, so the first call sets the texts and buttons.
    /// </summary>
    private int _secondsShown = -1;
    private bool _wasClicked;

    public HouseAdView(HouseAd ad, Action<HouseAdResult> onEnded)
    {
        (_ad, _onEnded, _poster) = (ad, onEnded, new HouseAdPoster());
        Root = Kit.RootCanvas("HouseAd", "System").Add(
            _poster.Root.With(out Button poster),
            Kit.Fill(Theme.Frame.Shade).Named("Header").TopBand(170).Blocking().Add(
                Kit.Fill(Theme.Ink).BottomBand(Theme.OutlineWidth),
                Kit.Card(Theme.Alert).Sized(280, 100).Pin(Anchor.Left, 30, 2).Add(Kit.Label("TEST AD", 52).Inset(12, 6, 12, 14)),
                Kit.Label($"Network: {ad.Network}", 46).Inset(left: 340, right: 180).Aligned(Anchor.Left),
                Kit.Pill(Theme.Track).Named("Countdown").Sized(120, 120).Pin(Anchor.Right, -30, 2).Add(
                    Kit.Label("", 70).Stretch(10).Into(out _countdown),
                    Kit.Picture("Icons/Check", 84).Hidden().Into(out _check))),
            Kit.Fill(Theme.Frame.Shade).Named("Footer").BottomBand(270).Blocking().Add(
                Kit.Fill(Theme.Ink).TopBand(Theme.OutlineWidth),
                Kit.Bar(Theme.Reward, 1000, 52, out _progress).At(Anchor.Top, y: -62),
                Kit.Label("", 42).Sized(640, 120).Pin(Anchor.BottomLeft, 44, 36).Aligned(Anchor.Left).Into(out _status),
                Kit.PlainButton(Theme.Menu, "Skip").Named("Skip").Sized(320, 128).Pin(Anchor.BottomRight, -40, 30).Into(out _skip),
                Kit.PlainButton(Theme.Confirm, "Close").Named("Close").Sized(320, 128).Pin(Anchor.BottomRight, -40, 30).Into(out _close)));

        poster.Clicked += () => _wasClicked = true;
        _skip.Clicked += () => End(HouseAdEnding.Skipped);
        _close.Clicked += () => End(HouseAdEnding.Completed);
        // Poses the first frame before the view is shown. With a length of 0 or more, neither
        // automatic ending is reached at 0 seconds, so the callback does not run inside the
        // constructor.
        Advance(0);
    }

    public SceneObject Root { get; }

    public void Advance(float seconds)
    {
        _elapsed += seconds;
        var length = _ad.Placement.Length;
        _poster.Pose(_elapsed);
        // The test comes before the division, so a length of 0 gives a full bar and not 0 / 0.
        _progress.FillAmount = _elapsed >= length ? 1 : _elapsed / length;
        // Rounded up, so that 0 appears just when the ad has run: with a length of 5, 4.2 s shows
        // 1 and 5 s shows 0.
        ShowSecondsLeft((int)MathF.Ceiling(Math.Max(length - _elapsed, 0)));

        // A 5-second ad set to fail breaks off once past 2.5 s; any other closes itself as
        // completed at 7 s.
        if (_ad.Placement.Outcome == HouseOutcome.ShowFails && _elapsed > length * FailsAtFraction)
        {
            End(HouseAdEnding.Failed);
        }
        else if (_elapsed >= length + EndCardSeconds)
        {
            End(HouseAdEnding.Completed);
        }
    }

    private void ShowSecondsLeft(int seconds)
    {
        if (seconds == _secondsShown)
        {
            return;
        }

        _secondsShown = seconds;
        // Skip and Close share one spot and swap here, so a tap there counts as skipped before the
        // end and as completed after it.
        var isOver = seconds == 0;
        _countdown.Text = isOver ? "" : seconds.ToString(CultureInfo.InvariantCulture);
        _check.SetActive(isOver);
        _skip.SetActive(!isOver);
        _close.SetActive(isOver);
        _status.Text = (_ad.Placement.Format, isOver) switch
        {
            (AdFormat.Video, false) => "Watch to the end for your reward",
            (AdFormat.Video, true) => "Reward earned!",
            (_, false) => "The fair will be right back",
            (_, true) => "Thanks for watching!",
        };
    }

    private void End(HouseAdEnding ending) => _onEnded(new HouseAdResult(ending, _wasClicked));
}
