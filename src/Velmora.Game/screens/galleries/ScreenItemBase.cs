namespace Velmora.View;

/// <summary>An item of a screen's list, which follows the game only while its screen is shown.</summary>
public interface ScreenItemBase
{
    void Refresh();

    void RegisterCallback();

    void UnRegisterCallback();
}
