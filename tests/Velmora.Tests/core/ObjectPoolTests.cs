/*
 * Follows instances through a template's pool, from parking to spawning and back, and checks the
 * counts on both sides. Spawned instances are held in lists, so that the tests can tell a reused
 * object from a new one and see what became of each.
 */
namespace Velmora.Tests.Core;

public sealed class ObjectPoolTests
{
    [Fact]
    public void APoolReusesLiveInstancesAndGrowsByWhatComesBack()
    {
        using var engine = new EngineDriver();
        var (template, parent) = (new SceneObject("Token"), SceneObject.Create("Parent"));
        template.CreatePool(3);
        var parked = template.GetPooled();
        Assert.DoesNotContain(parked, instance => instance.IsActive);
        // A parked instance that was destroyed must be passed over: of the four spawned, the first
        // two are the survivors and the others are new.
        parked[0].DestroyNow();

        var spawned = Enumerable.Range(0, 4).Select(x => template.Spawn(parent, new Vector2(x, 0))).ToList();
        Assert.Equal(parked[1..], spawned[..2]);
        Assert.All(spawned, (instance, x) =>
            Assert.Equal((true, parent, x), (instance.IsActive, instance.Parent, (int)instance.LocalPosition.X)));

        // Four are out and one is destroyed, so three come back.
        spawned[3].DestroyNow();
        template.RecycleAll();

        Assert.Equal((3, 0, 0), (template.CountPooled(), template.CountSpawned(), parent.Children.Count));
    }

    [Fact]
    public void RecyclingAllChildrenParksThePooledAndDestroysTheRest()
    {
        using var engine = new EngineDriver();
        var (pooled, plain, parent) = (new SceneObject("Pooled"), new SceneObject("Plain"), SceneObject.Create("Parent"));
        // Plain gets no pool, so its instances have nowhere to return to and are destroyed.
        pooled.CreatePool();
        var children = new[] { plain, pooled, pooled, plain, pooled }.Select(template => template.Spawn(parent)).ToList();

        parent.RecycleAllChild();
        engine.Step();

        Assert.Equal([true, false, false, true, false], children.Select(child => child.IsDestroyed));
        Assert.Equal((3, 0), (pooled.CountPooled(), parent.Children.Count));
    }
}
