namespace Velmora.Core;

/// <summary>Something that can give itself back to its pool.</summary>
public interface IObjectPool
{
    void Recycle();
}
