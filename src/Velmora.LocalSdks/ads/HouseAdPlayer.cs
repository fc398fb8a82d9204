using System.Collections;
using Velmora.Core;
using Velmora.Engine;

namespace Velmora.LocalSdks;

/// <summary>Plays every network's ads, one at a time, and suspends the game meanwhile as a phone's full-screen ad does.</summary>
internal sealed class HouseAdPlayer : MonoSingleton<HouseAdPlayer>
{
    private bool _isBusy;

    /// <summary>Never inside this call, even with no delay.</summary>
    public void After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    public void Play(HouseAd ad) => StartRoutine(Open(ad));

    private static IEnumerator Delayed(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private IEnumerator Open(HouseAd ad)
    {
        while (_isBusy)
        {
            yield return null;
        }

        _isBusy = true;
        yield return Wait.EndOfFrame;
        ad.Started();

        // The game gets exactly one frame to hear of the start. With more, an adapter's watch would miss the finish event.
        yield return null;
        yield return Wait.EndOfFrame;

        var run = Run.Current;
        run.SetPaused(this, true);
        var view = new HouseAdView(ad, result => Close(ad, result));
        run.Takeover = new Takeover(view.Root.Enter(), view.Advance);
    }

    private void Close(HouseAd ad, HouseAdResult result)
    {
        var run = Run.Current;
        run.Takeover?.Root.Hidden().Destroy();
        run.Takeover = null;
        _isBusy = false;
        ad.Ended(result);
        run.SetPaused(this, false);
    }
}
