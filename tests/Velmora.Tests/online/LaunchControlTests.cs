/*
 * Follows a launch through two logins: the first answer makes the user, then simulated attribution
 * data sets a new category and causes a second login. All callbacks write into one list, so their
 * order is checked too.
 */
using OrvoLaunch;

namespace Velmora.Tests.Online;

public sealed class LaunchControlTests
{
    [Fact]
    public void ANewCategoryLogsInAgainAndReportsTheChangedUserMode()
    {
        using var run = new OfflineRun();
        run.ExpectError("config");
        List<string> heard = [];
        var control = OrvoAppLaunchControl.Instance;
        control.LoginSuccess += () => heard.Add("login");
        control.ReLoginSuccessOnChannelChanged += () => heard.Add("relogin");
        Orvo3LaunchEventHelper.Instance.EventLogger = (name, parameter, value) => heard.Add($"{name} {parameter} {value}");

        control.StartLaunch(null);
        run.Step();
        run.Answer("""{"utc_time":1,"user":{"user_id":"u","ut":"g","first_signup_user":1}}""");
        control.simulateAppsflyerDataReceived();
        run.Step();
        Assert.Equal("Non-organic", (string?)run.Network.Last.Json["user"]!["category"]);
        run.Answer("""{"utc_time":2,"user":{"user_id":"u","ut":"p"}}""");
        // The mode is already "p", so this call must add nothing to the list.
        Orvo3LaunchEventHelper.Instance.LogUserModeChange("p", "again");

        Assert.Equal(["login", "appsflyer user_mode_change g->p", "relogin"], heard);
        // The second answer leaves first_signup_user out, and the value from the first must
        // survive that.
        Assert.Equal(1, OrvoUserInfoCache.Instance.CurrentUser.first_signup_user);
    }
}
