using Velmora.LocalSdks;

namespace Velmora.Harness;

/// <summary>What the device, the server and the ad networks do to the game, whatever it is in the middle of.</summary>
internal sealed class Mishaps(GameDriver game, Random random, Action<string> note)
{
    /// <summary>A relaunch starts every count again, so it has to be off while leaks are looked for.</summary>
    public bool MayRelaunch { get; set; } = true;

    public void Strike()
    {
        switch (random.Next(12))
        {
            case 0 or 1:
                StayAway(TimeSpan.FromSeconds(random.OneOf(0, 2, 90, 3600, 5 * 3600)));
                break;
            case 2:
                StayAway(TimerService.MAX_PAUSE_TIME * random.OneOf(1, 1.5, 30));
                break;
            case 3:
                ShiftDate();
                break;
            case 4:
                note("pause, and meanwhile");
                game.Pause();
                ShiftDate();
                game.Resume();
                break;
            case 5:
                note("slow frame");
                game.Step(TimeSpan.FromSeconds(random.OneOf(0.5, 2, 4.9)));
                break;
            case 6:
                note("server down");
                game.Server.Stop(random.OneOf("/", "/", "/qmz", "/shop", "/v2"));
                break;
            case 7:
                note("server failing");
                game.Server.Fail(status: random.OneOf(403, 500, 503));
                break;
            case 8:
                UpsetAds();
                break;
            case 9 when MayRelaunch:
                Relaunch(kill: random.Next(2) == 0);
                break;
            default:
                Recover();
                break;
        }
    }

    public void Recover()
    {
        note("server up");
        game.Server.Recover();
    }

    private void StayAway(TimeSpan time)
    {
        note($"pause for {time}");
        game.StayAway(time);
    }

    private void ShiftDate()
    {
        var shift = TimeSpan.FromMinutes(random.OneOf(1, 20, 600, 3 * 24 * 60) * random.OneOf(-1, 1));
        note($"date moves by {shift}");
        game.Clock.ShiftDate(shift);
    }

    // A source that keeps failing is disabled until the next launch, so the networks are well more often than not.
    private void UpsetAds()
    {
        var outcome = random.OneOf(HouseOutcome.Fill, HouseOutcome.Fill, HouseOutcome.NoFill, HouseOutcome.ShowFails);
        note($"ads: {outcome}");
        foreach (var placement in HouseAdCatalogue.Current.Networks.Values.SelectMany(network => network.Values))
        {
            (placement.Outcome, placement.Delay) = (outcome, random.OneOf(0, 0.2f, 3, 20));
        }
    }

    private void Relaunch(bool kill)
    {
        note(kill ? "kill" : "quit");
        game.Relaunch(TimeSpan.FromMinutes(random.OneOf(0, 10, 2000)), kill, wait: false);
    }
}
