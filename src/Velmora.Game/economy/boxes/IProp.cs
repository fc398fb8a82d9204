namespace Velmora.Core;

/// <summary>Something that a purchase goal can name by id.</summary>
public interface IProp
{
    int GetPropId();
}
