namespace Velmora.Data.Reward;

/// <summary>One box of the store, or the boss box.</summary>
public sealed class BoxConfig
{
    [Authored] public int Id { get; }

    [Authored] public OrvoBoxType BoxType { get; }

    [Authored] public string BoxName { get; } = "";

    /// <summary>Award ids separated by ";", looked up in the active season's table.</summary>
    [Authored] public string NormalAward { get; } = "";

    /// <summary>Drawn instead of the normal list at a special opening.</summary>
    [Authored] public string SpecialAward { get; } = "";
}
