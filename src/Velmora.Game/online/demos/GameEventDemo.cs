using System.Globalization;
using OrvoNetwork;
using Velmora.View;

namespace ClientDemo;

/// <summary>Tries the game-event calls against a server that has them. It signs the stored user out; no scene carries it.</summary>
public sealed class GameEventDemo : Component
{
    public const string TemplatePath = "Prefabs/Demos/GameEventDemo";
    private const string EventId = "demo_event";

    [Authored] private TextField _score = null!;
    [Authored] private TextField _vipLevel = null!;
    [Authored] private Button _reportScore = null!;
    [Authored] private Button _fetchLeaderBoard = null!;
    [Authored] private Button _fetchEvent = null!;
    [Authored] private Button _setVip = null!;

    protected override void OnCreated()
    {
        _reportScore.Clicked += () => Call<EventUpdateScoreAPIOutput>(
            nameof(Client.UpdateUserScoreInGameEvent),
            (done, failed) => Client.UpdateUserScoreInGameEvent(EventId, _score.Text, "0", null, done, failed));
        _fetchLeaderBoard.Clicked += () => Call<LeaderBoardAPIOutput>(
            nameof(Client.FetchLeaderBoardInfo), (done, failed) => Client.FetchLeaderBoardInfo(EventId, null, done, failed));
        _fetchEvent.Clicked += () => Call<EventSpecificAPIOutput>(
            nameof(Client.FetchSpecificEventInfo), (done, failed) => Client.FetchSpecificEventInfo(EventId, done, failed));
        _setVip.Clicked += SetVipLevel;
    }

    protected override void OnStarted()
    {
        Client.SetClientName("game_event_demo");
        OrvoUserInfoCache.Instance.DeleteUserFromDevice();
        Call<LoginAPOutput>(nameof(Client.Login), Client.Login);
    }

    private static void Call<T>(string name, Action<RequestSuccess<T>, RequestFail> call) => call(
        output => Log.Info($"[ClientDemo] : {name} -> {LogMask.Json(WireJson.Write(output))}"),
        error => Log.Info($"[ClientDemo] : {name} -> {error}"));

    [Template(TemplatePath)]
    private static SceneObject Template() => Kit.RootCanvas(nameof(GameEventDemo), "System").With<GameEventDemo>(demo =>
    [
        Kit.Fill(Theme.Frame.Fill),
        Kit.Column(
            spacing: 30,
            Kit.TextField("Score").Into(out demo._score),
            WideButton("Report score").Into(out demo._reportScore),
            WideButton("Fetch leaderboard").Into(out demo._fetchLeaderBoard),
            WideButton("Fetch event").Into(out demo._fetchEvent),
            Kit.TextField("VIP level").Into(out demo._vipLevel),
            WideButton("Set VIP level").Into(out demo._setVip)).Stretch(),
    ]);

    private static SceneObject WideButton(string text) => Kit.PlainButton(Theme.Progress, text).Sized(600, 128);

    private void SetVipLevel()
    {
        if (int.TryParse(_vipLevel.Text, CultureInfo.InvariantCulture, out var level))
        {
            Call<UpdateCurrentUserAPIOutput>(
                nameof(Client.UpdateCurrentUserVIPState), (done, failed) => Client.UpdateCurrentUserVIPState(level, done, failed));
        }
    }
}
