namespace Velmora.Core.LootFrameWork;

/// <summary>A HUD element that receives flying pieces.</summary>
public interface ILootTarget
{
    /// <summary>The pieces drain to the centre of this.</summary>
    Rect GetLootTargetWorldRect();

    /// <summary>A flight to this element has started.</summary>
    void OnCollectableItemSpawned()
    {
    }

    /// <summary>One piece has arrived.</summary>
    void DidCollect()
    {
    }

    /// <summary>The flight has ended.</summary>
    void OnLootFinished()
    {
    }

    SceneObject GetTargetTrans();
}
