namespace Velmora.Data.Guide;

/// <summary>
/// One guide: a chain of steps, and the step that it has got to. Its file lists the steps in the order of the chain.
/// </summary>
public class GuideNodeGraph : Lorvane.NodeCollection, IAfterLoad
{
    [Authored] private List<GuideNodeBase> _steps = [];

    private GuideNodeBase? _originGuideNode;

    /// <summary>What the save remembers; graphs that share an id are finished together.</summary>
    [Authored] public int GuideId { get; }

    public IReadOnlyList<GuideNodeBase> Steps => _steps;

    public GuideNodeBase? CurGuideNode { get; private set; }

    public virtual void InitGuideNodeGraph()
    {
        CurGuideNode = _originGuideNode;
        _steps.ForEach(step => step.GuideConditions?.ForEach(condition => condition.ClearCache()));
    }

    public bool CheckTriggerGuide(object? context) => CurGuideNode?.CheckTriggerGuideNode(context) == true;

    public bool CheckGuideCondition() => CurGuideNode?.CheckGuideNodeCondition() == true;

    /// <summary>Moves on. False at the end of the chain, and when the next step's conditions fail.</summary>
    public bool DoNextStepGuide()
    {
        CurGuideNode = CurGuideNode?.NextGuideNode;
        return CheckGuideCondition();
    }

    void IAfterLoad.OnAfterLoad()
    {
        // A begin node only marks the entry for an authoring tool.
        _originGuideNode = _steps.Find(step => step is not GuideBeginNode);
        for (var i = 0; i < _steps.Count; i++)
        {
            _steps[i].Link(GuideId, stepId: i, _steps.ElementAtOrDefault(i + 1));
            Add(_steps[i]);
        }
    }
}
