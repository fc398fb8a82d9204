namespace GMCommand;

/// <summary>Registers a handler of <see cref="GMMoudle"/> under its command word.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GMCommandAtrribute(string cmd, int paramNum, string usage) : Attribute
{
    /// <summary>In lower case.</summary>
    public string Cmd { get; } = cmd;

    /// <summary>For the reader only, like <see cref="Usage"/>: the words of a line are not counted.</summary>
    public int ParamNum { get; } = paramNum;

    public string Usage { get; } = usage;
}
