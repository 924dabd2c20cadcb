using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>The game's client of the backend, and so the source of the game clock.</summary>
public sealed partial class BackendRoot : Behaviour
{
    /// <summary>The last server time, in Japan time.</summary>
    public DateTime m_DateTime;

    /// <summary><see cref="m_DateTime"/> was fetched in this run, and the game has not been in the background since.</summary>
    public bool m_isTimeReady;

    public BackendRoot() => singleton = this;

    public static BackendRoot singleton { get; private set; } = null!;
}
