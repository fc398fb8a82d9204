namespace Velmora.Data.Guide;

/// <summary>
/// The steps of a <see cref="GuideList"/>. It stores dialogues, clicks and waits, in a list each, and drops the rest.
/// </summary>
public sealed class GuideNodeList : IBeforeStore, IAfterLoad
{
    private const int DialogueTag = 0;
    private const int ClickTag = 1;
    private const int WaitTag = 2;

    [Authored] private List<GuideCharacterDialogueNode>? _guideCharacterDialogueNodes;
    [Authored] private List<GuideClickUiNode>? _guideClickUiNodes;
    [Authored] private List<GuideWaitNode>? _guideWaitNodes;

    // For each step, the tag of its list and then its index there.
    [Authored] private List<int>? _indexs;

    public List<GuideNodeBase> GuideNodes { get; } = [];

    public void OnBeforeStore()
    {
        (_guideCharacterDialogueNodes, _guideClickUiNodes, _guideWaitNodes, _indexs) = ([], [], [], []);
        foreach (var step in GuideNodes)
        {
            Store(step, DialogueTag, _guideCharacterDialogueNodes);
            Store(step, ClickTag, _guideClickUiNodes);
            Store(step, WaitTag, _guideWaitNodes);
        }
    }

    public void OnAfterLoad()
    {
        GuideNodes.Clear();
        GuideNodes.AddRange((_indexs ?? []).Chunk(2).Select(pair => Stored(pair[0], pair[1])).OfType<GuideNodeBase>());
        (_guideCharacterDialogueNodes, _guideClickUiNodes, _guideWaitNodes, _indexs) = (null, null, null, null);
    }

    private void Store<T>(GuideNodeBase step, int tag, List<T> list)
    {
        if (step is T match)
        {
            _indexs!.AddRange(tag, list.Count);
            list.Add(match);
        }
    }

    private GuideNodeBase? Stored(int tag, int index) => tag switch
    {
        DialogueTag => _guideCharacterDialogueNodes?[index],
        ClickTag => _guideClickUiNodes?[index],
        WaitTag => _guideWaitNodes?[index],
        _ => null,
    };
}
