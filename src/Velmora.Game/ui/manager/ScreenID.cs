namespace Velmora.View;

/// <summary>Names a main screen.</summary>
public enum ScreenID
{
    None = 0,
    Map = 1,

    /// <summary>Another name for the business gallery.</summary>
    Swag = 2,
    Business = 3,
    Character = 4,
    Store = 5,
}
