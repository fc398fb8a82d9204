/*
 * Holds the lines of a dialogue and works out from them who appears first on each side.
 */
namespace Velmora.Data.Guide;

/// <summary>A dialogue between a speaker on the left and one on the right.</summary>
public sealed class GuideCharacterDialogueNode() : GuideNodeBase(GuideNodeType.GuideCharacterDialogueNode)
{
    public const int Nobody = -1;

    [Authored, GuideReorderableList] public List<GuideCharacterData> GuideCharacterDatas { get; } = [];

    public bool HasLeftCharacter => FirstLeftCharacterId != Nobody;
    public bool HasRightCharacter => FirstRightCharacterId != Nobody;
    public int FirstLeftCharacterId => FirstSpeaker(facingRight: true);
    public int FirstRightCharacterId => FirstSpeaker(facingRight: false);

    /// <summary>
    /// Takes the first matching line in list order and passes over null entries. Character 0 is a
    /// real speaker, so an empty side is -1.
    /// </summary>
    private int FirstSpeaker(bool facingRight) =>
        GuideCharacterDatas.Find(line => line?.IsFaceRight == facingRight)?.CharacterId ?? Nobody;
}
