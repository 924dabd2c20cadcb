namespace Velmiora.Engine;

/// <summary>A tree that is loaded and unloaded as a whole, and the behaviours that woke in it, in that order.</summary>
sealed class Scene(Stage stage, string name, long requestFrame) : Node(name)
{
    readonly List<Behaviour> behaviours = [];
    int started;
    long builtIn;

    public Stage Stage { get; } = stage;

    public long RequestFrame { get; } = requestFrame;

    public bool IsBuilt { get; private set; }

    /// <summary>Built in this frame and drawn from the next, while the scenes that it replaces are shown once more.</summary>
    public bool IsHidden => !IsShownIn(Stage.Frame);

    public long FirstShown { get; set; }

    /// <summary>Gone through once, while hidden, for what it will draw first.</summary>
    internal bool IsForeseen { get; set; }

    /// <summary>
    /// Built, and waiting to be shown while its pictures are made: it has started and stepped once, as any scene in the
    /// frame that builds it, and steps on only once it is seen, so that what it plays and times starts with its picture.
    /// </summary>
    public bool IsHeldBack => IsBuilt && !IsLeaving && IsHidden && builtIn != Stage.Frame;

    /// <summary>Unloaded, but drawn for one more frame so that the screen is never empty between two scenes.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>The frame in which a leaving scene goes, once that is known: its successors are first drawn in it.</summary>
    public long? LeavesIn { get; set; }

    /// <summary>A leaving scene gives way to one loaded in its place (<see cref="Stage.Replace"/>), rather than uncovering those under it.</summary>
    public bool IsReplaced { get; set; }

    public bool IsShownIn(long frame) => frame >= FirstShown;

    public void Build(Node content)
    {
        IsBuilt = true;
        builtIn = Stage.Frame;
        Add(content);
        Enter(this);
    }

    public void Register(Behaviour behaviour) => behaviours.Add(behaviour);

    public void MakeRoomForBehaviours(int count) => behaviours.EnsureCapacity(behaviours.Count + count);

    public void StartNewcomers()
    {
        while (started < behaviours.Count && !IsLeaving)
        {
            var behaviour = behaviours[started++];
            if (!behaviour.IsDestroyed)
                behaviour.RunStart();
        }
    }

    public void UpdateAll()
    {
        StartNewcomers();
        bool anyDestroyed = false;
        for (int i = 0; i < started && !IsLeaving; i++)
        {
            anyDestroyed |= behaviours[i].IsDestroyed;
            if (behaviours[i].ActiveInTree)
                behaviours[i].RunUpdate();
        }
        // What an update added is set up before it is first drawn.
        StartNewcomers();
        if (anyDestroyed && !IsLeaving)
            started -= behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }
}
