namespace OrvoNetwork;

/// <summary>Shows the least that a call to the game server takes. No scene of the game carries it.</summary>
public sealed class Demo : Component
{
    protected override void OnCreated() => Client.SetClientName("network_demo");

    protected override void OnStarted() => new OrvoClientRequest<ReportClickOperation, ReportClickInput, ReportClickOutput>()
        .Request(output => Log.Info("returned utc time: " + output.utc_time), null);

    public sealed class ReportClickOperation() : OrvoAPIOperation(Get, "/qmz/sync_time/demo_client");

    public sealed class ReportClickInput : OrvoAPIInput;

    public sealed class ReportClickOutput : OrvoAPIOutput
    {
        public long utc_time { get; set; }
    }
}
