namespace Velmora.Data.Guide;

/// <summary>A line of a dialogue.</summary>
public sealed class GuideCharacterData
{
    /// <summary>0 is Rusty, 1 Duchess.</summary>
    [Authored] public int CharacterId { get; }

    /// <summary>The speaker stands on the left.</summary>
    [Authored] public bool IsFaceRight { get; }

    /// <summary>Counts into the dialogue texts of the localisation settings.</summary>
    [Authored] public int GuideDialogueContentIndex { get; }
}
