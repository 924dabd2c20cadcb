using System.Diagnostics.Tracing;

namespace Velmiora.Dev.Bench;

/// <summary>
/// Listens to the runtime's own events of one kind. The runtime names its sources as a listener is made, before the
/// listener's own constructor has run, so the kind is given by what a log is, not by a field.
/// </summary>
abstract class RuntimeLog : EventListener
{
    const string Runtime = "Microsoft-Windows-DotNETRuntime";

    protected abstract RuntimeEvents Events { get; }

    protected abstract EventLevel Level { get; }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, Level, (EventKeywords)Events);
    }
}

/// <summary>The runtime's keywords for the kinds of its events that the bench listens to.</summary>
[Flags]
enum RuntimeEvents : long
{
    Collector = 0x1,
    Compiler = 0x10,
    CompilingInTiers = 0x1000000000,
}
