namespace Velmiora.Engine;

/// <summary>
/// A node with code. It is built when it is added to a parent, wakes when it reaches the stage, starts once
/// before its first update (hidden or not), and updates every frame while it is active.
/// </summary>
public abstract class Behaviour : Node
{
    bool awake;
    Node? layout;

    /// <summary>The canvas that decides how far in front this behaviour counts as being.</summary>
    internal Canvas? HomeCanvas => layout as Canvas ?? Ancestor<Canvas>() ?? Subtree().OfType<Canvas>().FirstOrDefault();

    /// <summary>Makes the layout, which becomes the back-most child, and fills the fields that point into it.</summary>
    protected virtual Node? Build() => null;

    protected virtual void Awake() { }

    /// <summary>Called after waking if active, and whenever the node becomes active again.</summary>
    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The back key is offered to active behaviours from front to back, until one returns true.</summary>
    protected virtual bool OnBack() => false;

    internal void RunStart() => Start();

    internal void RunUpdate() => Update();

    internal bool RunBack() => OnBack();

    private protected override void OnAdded()
    {
        layout = Build();
        if (layout != null)
            Add(layout).SiblingIndex = 0;
    }

    private protected override void OnEnteredStage()
    {
        Scene!.Register(this);
        Awake();
        awake = true;
        if (ActiveInTree)
            OnEnable();
    }

    private protected override void OnActivityChanged()
    {
        if (!awake)
            return;
        if (ActiveInTree)
            OnEnable();
        else
            OnDisable();
    }

    private protected override void OnLeftStage() => OnDestroy();
}
