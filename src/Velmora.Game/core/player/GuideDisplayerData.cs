/*
 * Keeps the ids of finished guides in a saved list; AddFinishedGuidStepId appends an id only when
 * IsFinished does not find it.
 */
namespace Velmora.Data;

/// <summary>The guides that the player has finished.</summary>
public sealed class GuideDisplayerData : GsonObject
{
    public List<int> FinishedGuideIdList { get => GetOrCreate<List<int>>(); set => SetProperty(value); }

    public bool IsFinished(int id) => FinishedGuideIdList.Contains(id);

    public void AddFinishedGuidStepId(int id)
    {
        if (!IsFinished(id))
        {
            FinishedGuideIdList.Add(id);
        }
    }
}
