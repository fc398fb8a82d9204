namespace Velmora.Engine;

/// <summary>An effect on a graphic. Loaded materials are shared: <see cref="Copy"/> one before setting its values.</summary>
public sealed class Material : DataAsset
{
    /// <summary>From 0 to 1: how far the picture has turned into <see cref="FlashColor"/>.</summary>
    public const string FlashAmount = "_Lerp";

    /// <summary>Only a slanted band of the picture shows, this far across it: out of sight at -0.5 and from 1.5 on.</summary>
    public const string SweepOffset = "_FlowLightOffset";

    [Authored] public bool Greyscale { get; set => (field, Version) = (value, Version + 1); }
    [Authored] public Color FlashColor { get; set => (field, Version) = (value, Version + 1); } = Color.White;

    /// <summary>Replaces a label's outline colour.</summary>
    [Authored] public Color? OutlineColor { get; set => (field, Version) = (value, Version + 1); }

    [Authored] public Dictionary<string, float> Floats { get; set => (field, Version) = (value, Version + 1); } = [];

    public bool HasFloat(string name) => Floats.ContainsKey(name);

    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    /// <summary>Moves on with every change, so that what uses the material is painted again.</summary>
    internal long Version { get; private set; }

    public void SetFloat(string name, float value)
    {
        if (Floats.GetValueOrDefault(name, float.NaN) != value)
        {
            Floats[name] = value;
            Version++;
        }
    }

    public Material Copy() => new() { Greyscale = Greyscale, FlashColor = FlashColor, OutlineColor = OutlineColor, Floats = new(Floats) };
}
