namespace Velmora.Engine;

/// <summary>What the latest drawing of a run painted, by sorting layer, and which layers had changed since the frame before.</summary>
public sealed class DrawingReport
{
    private readonly List<LayerPainting> _layers = [];

    /// <summary>The layers in the order they were first painted in; a graphic under no sorting layer counts under "".</summary>
    public IReadOnlyList<LayerPainting> Layers => _layers;

    /// <summary>The layers in which something came, went or changed; empty after drawing everything regardless.</summary>
    public IReadOnlyList<string> ChangedLayers { get; internal set; } = [];

    public int Draws => _layers.Sum(layer => layer.Draws);

    /// <summary>Device pixels that the draws could touch, overlaps counted each time.</summary>
    public long Pixels => _layers.Sum(layer => layer.Pixels);

    internal void Begin()
    {
        _layers.Clear();
        ChangedLayers = [];
    }

    internal void Add(string layer, long pixels)
    {
        var i = 0;
        while (i < _layers.Count && _layers[i].Layer != layer)
        {
            i++;
        }

        if (i == _layers.Count)
        {
            _layers.Add(new LayerPainting(layer, 1, pixels));
        }
        else
        {
            _layers[i] = _layers[i] with { Draws = _layers[i].Draws + 1, Pixels = _layers[i].Pixels + pixels };
        }
    }
}

/// <summary>How many graphics of one layer were drawn, and how many device pixels they could touch.</summary>
public readonly record struct LayerPainting(string Layer, int Draws, long Pixels);
