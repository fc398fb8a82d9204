namespace Velmora.Engine;

/// <summary>An effect on a graphic. Loaded materials are shared: <see cref="Copy"/> one before setting its values.</summary>
public sealed class Material : DataAsset
{
    /// <summary>From 0 to 1: how far the picture has turned into <see cref="FlashColor"/>.</summary>
    public const string FlashAmount = "_Lerp";

    /// <summary>Only a slanted band of the picture shows, this far across it: out of sight at -0.5 and from 1.5 on.</summary>
    public const string SweepOffset = "_FlowLightOffset";

    [Authored] public bool Greyscale { get; set; }
    [Authored] public Color FlashColor { get; set; } = Color.White;

    /// <summary>Replaces a label's outline colour.</summary>
    [Authored] public Color? OutlineColor { get; set; }

    [Authored] public Dictionary<string, float> Floats { get; set; } = [];

    public bool HasFloat(string name) => Floats.ContainsKey(name);

    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => Floats[name] = value;

    public Material Copy() => new() { Greyscale = Greyscale, FlashColor = FlashColor, OutlineColor = OutlineColor, Floats = new(Floats) };
}
