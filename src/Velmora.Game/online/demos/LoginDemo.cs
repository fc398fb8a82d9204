using OrvoNetwork;

namespace OrvoClient;

/// <summary>Shows how a score is reported. No scene of the game carries it.</summary>
public sealed class LoginDemo : Component
{
    protected override void OnCreated() => Client.SetClientName("login_demo");

    protected override void OnStarted() => Client.UpdateUserScoreInGameEvent(
        "demo_event",
        scoreNumberPart: "100",
        scoreUnitPart: "0",
        subEventId: null,
        output => Log.Info("=======Success: " + LogMask.Json(WireJson.Write(output))),
        error => Log.Info("=======Failed: " + error));
}
