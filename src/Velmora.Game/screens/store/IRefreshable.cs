namespace Velmora.View;

/// <summary>An item of the store's list that can bring itself up to date.</summary>
public interface IRefreshable
{
    void Refresh();
}
