namespace Velmora.Core;

/// <summary>A content row that no other row of its type shares an id with.</summary>
public interface IUniqueWithinType
{
    int GetUniqueId();
}
