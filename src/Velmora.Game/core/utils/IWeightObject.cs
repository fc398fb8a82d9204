namespace Velmora.Utils;

/// <summary>An item that can take part in a weighted random pick.</summary>
public interface IWeightObject
{
    int GetWeight();
}
