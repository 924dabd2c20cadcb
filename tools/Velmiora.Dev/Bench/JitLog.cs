using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Velmiora.Dev.Bench;

/// <summary>
/// The methods that the runtime compiles on one thread, as its own events report them: when, for how long, and which
/// method, by its handle and the name of its type.
/// </summary>
sealed class JitLog : RuntimeLog
{
    public sealed record Compiled(DateTime Start, double Milliseconds, nint Handle, string Type);

    /// <summary>The operating system's number of the thread watched.</summary>
    long watched = -1;

    readonly ConcurrentQueue<Compiled> compiled = new();
    readonly ConcurrentDictionary<ulong, DateTime> started = new();

    /// <summary>Starts watching the calling thread.</summary>
    public void WatchThisThread() => watched = ThreadId();

    public IReadOnlyCollection<Compiled> All => compiled;

    protected override RuntimeEvents Events => RuntimeEvents.Compiler;

    protected override EventLevel Level => EventLevel.Verbose;

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.OSThreadId != watched || e.Payload == null)
            return;
        switch (e.EventName)
        {
            case "MethodJittingStarted_V1":
                started[Convert.ToUInt64(e.Payload[0])] = e.TimeStamp;
                break;
            case "MethodLoadVerbose_V1" or "MethodLoadVerbose_V2":
                ulong id = Convert.ToUInt64(e.Payload[0]);
                if (!started.TryRemove(id, out var start))
                    return;
                compiled.Enqueue(new Compiled(start, (e.TimeStamp - start).TotalMilliseconds, (nint)id, (string)e.Payload[6]!));
                break;
        }
    }

    /// <summary>
    /// The method that was compiled, over <see cref="object"/> where the runtime compiled code that reference types share;
    /// null for code that the runtime makes itself, such as its stubs.
    /// </summary>
    public MethodBase? MethodOf(Compiled compiled)
    {
        try
        {
            var handle = RuntimeMethodHandle.FromIntPtr(compiled.Handle);
            int at = 0;
            var type = Named(compiled.Type, ref at);
            return type is { IsGenericType: true } ? MethodBase.GetMethodFromHandle(handle, type.TypeHandle) : MethodBase.GetMethodFromHandle(handle);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidOperationException or TypeLoadException)
        {
            return null;
        }
    }

    readonly Dictionary<string, Type?> plain = [];

    /// <summary>A type as the runtime names it in its events: <c>Outer`1+Inner`1[System.Int32,System.__Canon][]</c>.</summary>
    Type? Named(string name, ref int at)
    {
        int start = at;
        while (at < name.Length && name[at] is not ('[' or ',' or ']'))
            at++;
        var type = Plain(name[start..at]);
        if (at + 1 < name.Length && name[at] == '[' && name[at + 1] != ']')
        {
            List<Type?> arguments = [];
            do
            {
                at++;
                arguments.Add(Named(name, ref at));
            } while (at < name.Length && name[at] == ',');
            at++;
            type = type != null && arguments.All(it => it != null) ? type.MakeGenericType([.. arguments!]) : null;
        }
        for (; at + 1 < name.Length && name[at] == '[' && name[at + 1] == ']'; at += 2)
            type = type?.MakeArrayType();
        return type;
    }

    Type? Plain(string name)
    {
        if (name == "System.__Canon")
            return typeof(object);
        if (!plain.TryGetValue(name, out var type))
            plain[name] = type = AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(it => it != null);
        return type;
    }

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int ThreadId();
}
