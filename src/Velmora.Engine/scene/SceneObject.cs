namespace Velmora.Engine;

/// <summary>
/// A node of the scene tree: a name, a rectangle, children and components. A tree made with <c>new</c> is in no scene and
/// runs no hooks, which is what a template is; it comes alive when it is instantiated or put under a live object.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The scene that holds this tree; none for a template.</summary>
    public Scene? Scene => Root.HomeScene;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and active together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destruction was asked for, of this object or an ancestor, and comes at the end of the frame.</summary>
    public bool IsDoomed => IsDoomedItself || Parent?.IsDoomed == true;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal bool IsDoomedItself { get; private set; }

    private Scene? HomeScene { get; set; }
    private List<SceneObject>? Siblings => Parent?._children ?? HomeScene?.RootList;

    /// <summary>A live, empty object under the parent, or at the root of the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Enter(parent);

    /// <summary>A live deep copy under the parent, or at the root of the active scene, keeping its local placement.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Cloner.Clone(this);
        copy.Name += "(Clone)";
        return copy.Enter(parent);
    }

    /// <summary>An inert deep copy, with only those components that pass the test.</summary>
    public SceneObject Copy(Predicate<Component> keep) => Cloner.Clone(this, keep);

    /// <summary>Brings this very tree to life under the parent, or at the root of the active scene.</summary>
    public SceneObject Enter(SceneObject? parent = null)
    {
        Attach(parent, parent == null ? Run.Current.Scenes.Active : null);
        RefreshActivity();
        return this;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Becomes the parent's last child. <paramref name="keepWorld"/> keeps world position, rotation, scale and size.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent != null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Path}' cannot become a child of its own descendant.");
        }

        var pose = keepWorld ? CaptureWorldPose() : default;
        Attach(parent, parent == null ? Scene : null);
        if (keepWorld)
        {
            RestoreWorldPose(pose);
        }

        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of child names such as "Content/Title", active or not.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (child.Name == first && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and everything below it, in tree order.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var all = new List<SceneObject>();
        Collect(all);
        return all;
    }

    /// <summary>Makes the whole tree of this object survive the unloading of its scene.</summary>
    public void KeepAcrossScenes() => Root.Attach(null, Run.Current.Scenes.Kept);

    /// <summary>Destroys the tree at the end of the frame; until then it stays where it is, but is neither drawn nor hit.</summary>
    public void Destroy()
    {
        if (!IsDoomedItself && !IsDestroyed)
        {
            IsDoomedItself = true;
            Run.Current.Scenes.Doom(this);
        }
    }

    public void DestroyNow() => SceneSet.DestroyBatch([this], []);

    public override string ToString() => Path;

    internal void Attach(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        HomeScene = scene;
        Siblings?.Add(this);
        InvalidatePlacement();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = false;
        foreach (var component in _components)
        {
            component.MarkDestroyed();
        }
    }

    /// <summary>Settles the flags of the whole subtree and lists its components, children first, for their hooks.</summary>
    internal void UpdateActiveFlags(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        foreach (var child in _children)
        {
            child.UpdateActiveFlags(affected);
        }

        affected.AddRange(_components);
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? HomeScene != null);

    private void RefreshActivity()
    {
        if (IsActive != ShouldBeActive)
        {
            var affected = new List<Component>();
            UpdateActiveFlags(affected);
            affected.ForEach(static component => component.SyncActivity());
        }
    }

    private void Collect(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in _children)
        {
            child.Collect(all);
        }
    }
}
