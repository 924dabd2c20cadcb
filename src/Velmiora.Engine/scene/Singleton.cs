namespace Velmiora.Engine;

/// <summary>A behaviour of which there is one at a time. It can be reached from the moment its layout is built.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    /// <summary>The latest instance. It stays readable after its scene has gone: ask <see cref="IsPresent"/> when in doubt.</summary>
    public static T singleton { get; private set; } = null!;

    public static bool IsPresent => singleton is { Scene.IsLeaving: false };

    private protected override void OnAdded()
    {
        singleton = (T)this;
        base.OnAdded();
    }
}
