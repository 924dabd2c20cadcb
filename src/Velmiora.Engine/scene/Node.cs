using System.Collections;

namespace Velmiora.Engine;

/// <summary>An element of the scene tree. A plain node draws nothing: it groups, places and hides its children.</summary>
public partial class Node(string name = "") : IEnumerable<Node>
{
    readonly List<Node> children = [];
    bool active = true;

    /// <summary>
    /// Set by a canvas, which its parent neither draws nor hits: a field, as drawing and hitting ask it of every child in
    /// every frame, and a test of the type is a call, since canvases have types of their own below them.
    /// </summary>
    private protected bool isCanvas;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The scene that this node was woken in; null until then and after it is destroyed.</summary>
    internal Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A node that is not active is not drawn, hit or updated, and neither are its children.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>
    /// Hidden when its scene is built, and shown later by the scene's own steps, perhaps from out of sight or faded out:
    /// its pictures are made ahead with the scene's, so that the frame that reveals it need not wait for them.
    /// </summary>
    public bool ShownLater { get; set; }

    /// <summary>On the stage, and active along with all of its ancestors.</summary>
    public bool ActiveInTree { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Puts a new node in front of the other children. If this node is on the stage, the child wakes at once.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (child.Parent != null || child.IsDestroyed)
            throw new InvalidOperationException($"{child} has been added before; use {nameof(MoveInto)}.");
        children.Add(child);
        child.Parent = this;
        CountChild(child, 1);
        child.OnAdded();
        if (Scene != null)
            child.Enter(Scene);
        return child;
    }

    /// <summary>
    /// Makes room for children to be added later, and for their behaviours in the scene, so that adding them grows no
    /// list then. Adding one that has children of its own still allocates.
    /// </summary>
    public void MakeRoomFor(int count)
    {
        children.EnsureCapacity(children.Count + count);
        Scene?.MakeRoomForBehaviours(count);
    }

    public void AddRange(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Makes this the front child of another node, without moving on the screen.</summary>
    public void MoveInto(Node parent)
    {
        var place = CanvasPosition;
        Parent?.CountChild(this, -1);
        Parent?.children.Remove(this);
        parent.children.Add(this);
        Parent = parent;
        parent.CountChild(this, 1);
        CanvasPosition = place;
        RefreshActivity();
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        if (Scene != null)
            OnLeftStage();
        DestroyChildren();
        if (Parent?.children.Remove(this) == true)
        {
            Parent.CountChild(this, -1);
            hasLeftParent = true;
        }
        Scene = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            // A sibling may have handed this child back to its owner while it was being destroyed.
            if (child.Parent == this)
                child.Destroy();
        }
    }

    /// <summary>Follows a path such as "cvs_Main/btn_treasure". Each name is sought at any depth, nearest first, hidden or not.</summary>
    public Node? Find(string path)
    {
        var found = this;
        foreach (string step in path.Split('/'))
            found = found?.FindNearest(step);
        return found;
    }

    /// <summary>The node at a path that the layout is known to have.</summary>
    public T Get<T>(string path) where T : Node =>
        Find(path) as T ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} at \"{path}\".");

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T? Ancestor<T>() where T : Node => Parent as T ?? Parent?.Ancestor<T>();

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name == "" ? GetType().Name : $"{GetType().Name} {Name}";

    private protected virtual void OnAdded() { }

    private protected virtual void OnEnteredStage() { }

    private protected virtual void OnLeftStage() { }

    private protected virtual void OnActivityChanged() { }

    /// <summary>Joins the whole subtree to the scene before any of it wakes, so that waking code sees a complete tree.</summary>
    private protected void Enter(Scene scene)
    {
        if (children.Count == 0)
        {
            Scene = scene;
            RefreshActivity();
            if (!IsDestroyed)
                OnEnteredStage();
            return;
        }
        var nodes = Subtree();
        foreach (var node in nodes)
            node.Scene = scene;
        RefreshActivity();
        foreach (var node in nodes)
        {
            if (!node.IsDestroyed)
                node.OnEnteredStage();
        }
    }

    void RefreshActivity()
    {
        bool now = active && !IsDestroyed && Scene != null && (Parent?.ActiveInTree ?? true);
        if (now == ActiveInTree)
            return;
        ActiveInTree = now;
        if (DrawsFromSnapshot)
            CountSnapshot(now);
        OnActivityChanged();
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
    }

    void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.Collect(nodes);
    }

    Node? FindNearest(string wanted)
    {
        var waiting = new Queue<Node>(children);
        while (waiting.TryDequeue(out var node))
        {
            if (node.Name == wanted)
                return node;
            node.children.ForEach(waiting.Enqueue);
        }
        return null;
    }
}
