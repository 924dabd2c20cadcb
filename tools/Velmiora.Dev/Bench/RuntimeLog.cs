using System.Diagnostics.Tracing;

namespace Velmiora.Dev.Bench;

/// <summary>
/// Listens to the runtime's own events of one kind. The runtime names its sources as a listener is made, before the
/// listener's own constructor has run, so the kind is given by what a log is, not by a field.
/// </summary>
abstract class RuntimeLog : EventListener
{
    const string Runtime = "Microsoft-Windows-DotNETRuntime";

    /// <summary>The runtime's keywords for the events listened to.</summary>
    protected abstract long Keywords { get; }

    protected abstract EventLevel Level { get; }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, Level, (EventKeywords)Keywords);
    }
}
