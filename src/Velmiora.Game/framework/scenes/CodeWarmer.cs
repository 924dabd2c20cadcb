using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Velmiora.Game.Framework;

/// <summary>
/// Compiles code before it is first run, on the threads that call it. Compiling each method of an assembly is not
/// enough: the lists, look-ups and queries that it makes of the game's own enumerations and records are compiled
/// separately for each of them, so the calls are followed into those as well.
/// </summary>
/// <remarks>
/// The types given first, and the types of these assemblies that their code names, are compiled before the rest, so that
/// the screens that a player reaches first find their code compiled even if the rest is not yet; then the methods listed,
/// code that following calls does not reach, as a list of what the first visits' frames were seen to compile; then the
/// rest. Several threads share one warmer, each taking a share of the work, and none compiles what another has.
/// </remarks>
sealed class CodeWarmer(Assembly[] assemblies, Type[] first, Func<string[]>? listing = null)
{
    /// <summary>How far calls are followed from the assemblies' own code into generic code.</summary>
    const int Depth = 2;

    /// <summary>How far from the types given first their code is followed into the other types of the assemblies: those that they name.</summary>
    const int FirstReach = 1;

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Tokens of a method defined in the module itself: the caller's own, never an instance of generic code.</summary>
    const int MethodDefinition = 0x06;

    static readonly OpCode?[] OneByte = new OpCode?[256], TwoByte = new OpCode?[256];

    static CodeWarmer()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            if (code.Size == 1)
                OneByte[(byte)code.Value] = code;
            else
                TwoByte[(byte)code.Value] = code;
        }
    }

    /// <summary>
    /// Each method compiled, with how far its calls were followed: one reached again nearer the top is followed further.
    /// By its handles, not its <see cref="MethodBase"/>: each of those holds what the runtime found of its type, every
    /// method of it, and the 44,000 of them held 13 to 21 MB that lived until the compiling ended, long enough to reach the
    /// oldest generation, and then died there all at once. In one table under a lock, not a node for each.
    /// </summary>
    readonly Dictionary<(nint Method, nint Type), int> seen = [];
    readonly ConcurrentDictionary<Type, byte> types = new();

    /// <summary>Takes part in the work until none is left; any number of threads may call it at once.</summary>
    public void Compile()
    {
        var work = new Work(this);
        // The first types and those that they name, nearest first, shared out a type at a time; a type named at the
        // last reach is not followed further.
        List<Type> named = [];
        while (near.TryDequeue(out var next))
        {
            named.Clear();
            work.Type(next.Type, next.Reach < FirstReach ? named : null);
            foreach (var type in named)
                near.Enqueue((type, next.Reach + 1));
        }
        // The listed methods, a line at a time to whichever thread is free: each is compiled alone, and is quickly found.
        var lines = listed.Value;
        var found = new LibraryCode.Found();
        for (int i; (i = Interlocked.Increment(ref listedTaken) - 1) < lines.Length;)
        {
            if (LibraryCode.Find(lines[i], found) is { } method && FirstSeen(method))
                Prepare(method);
        }
        // Then the rest, a type at a time to whichever thread is free, so that none is left with a long share at the end.
        var all = rest.Value;
        for (int i; (i = Interlocked.Increment(ref taken) - 1) < all.Length;)
            work.Type(all[i], null);
    }

    readonly ConcurrentQueue<(Type Type, int Reach)> near = new(first.Select(type => (type, 0)));

    readonly Lazy<Type[]> rest = new(() => [.. assemblies.SelectMany(assembly => assembly.GetTypes())]);

    /// <summary>How many of the rest the threads have taken.</summary>
    int taken;

    readonly Lazy<string[]> listed = new(listing ?? (() => []));

    /// <summary>How many of the listed methods the threads have taken.</summary>
    int listedTaken;

    bool IsOwn(Type type) => Array.IndexOf(assemblies, type.Assembly) >= 0;

    /// <summary>One thread's work, with the buffers that it reuses as it reads method bodies.</summary>
    sealed class Work(CodeWarmer warmer)
    {
        /// <summary>The calls of the bodies being read, one list for each level of calls being followed.</summary>
        readonly List<(MethodBase Callee, bool IsMade)>[] callees = [.. Enumerable.Range(0, Depth + 1).Select(_ => new List<(MethodBase, bool)>())];

        /// <summary>Compiles a type's methods, unless another thread has; the types of these assemblies that they name go to <paramref name="named"/>.</summary>
        public void Type(Type type, List<Type>? named)
        {
            if (type.IsSubclassOf(typeof(Delegate)) || type.ContainsGenericParameters || !warmer.types.TryAdd(type, 0))
                return;
            foreach (var method in type.GetMethods(Declared))
                Method(method, named);
            foreach (var constructor in type.GetConstructors(Declared))
                Method(constructor, named);
        }

        void Method(MethodBase method, List<Type>? named)
        {
            if (method.IsAbstract || method.ContainsGenericParameters || !warmer.FirstSeen(method) || !Prepare(method))
                return;
            var calls = callees[Depth];
            Read(method, calls, named != null);
            foreach (var (callee, _) in calls)
            {
                if (named != null && callee.DeclaringType is { } type && !type.IsGenericType && warmer.IsOwn(type)
                    && !warmer.types.ContainsKey(type) && !named.Contains(type))
                    named.Add(type);
            }
            Follow(calls, Depth);
        }

        /// <summary>Compiles the generic methods that a body calls, and those that they call, as deep as given.</summary>
        void Follow(List<(MethodBase Callee, bool IsMade)> calls, int depth)
        {
            // The list is this level's own; the levels below use theirs.
            for (int i = 0; i < calls.Count; i++)
            {
                var (callee, isMade) = calls[i];
                if (callee.DeclaringType is not { } type || !(callee.IsGenericMethod || type.IsGenericType) || callee.ContainsGenericParameters)
                    continue;
                Target(callee, depth);
                // An object made here is then called through its interfaces and overrides, which the body does not name.
                if (isMade)
                {
                    for (var part = type; part is { IsGenericType: true }; part = part.BaseType)
                    {
                        foreach (var method in part.GetMethods(Declared))
                        {
                            if (method.IsVirtual)
                                Target(method, depth);
                        }
                    }
                }
                else if (type.TypeInitializer is { } initializer)
                    Target(initializer, depth);
            }
        }

        void Target(MethodBase target, int depth)
        {
            if (target.IsAbstract || target.ContainsGenericParameters)
                return;
            var reached = warmer.Reach(target, depth);
            if (reached == Reached.Before || reached == Reached.First && !Prepare(target))
                return;
            if (depth <= 1)
                return;
            var calls = callees[depth - 1];
            Read(target, calls, false);
            Follow(calls, depth - 1);
        }

        /// <summary>
        /// The methods that a method's body names: those it calls, makes objects with or takes as delegates, each with
        /// whether it makes an object. Unless <paramref name="all"/>, calls of the module's own methods are left out.
        /// </summary>
        static void Read(MethodBase method, List<(MethodBase, bool)> calls, bool all)
        {
            calls.Clear();
            byte[]? code;
            try
            {
                code = method.GetMethodBody()?.GetILAsByteArray();
            }
            catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException)
            {
                return;
            }
            if (code == null)
                return;
            Type[]? typeArguments = null, methodArguments = null;
            bool generic = method.DeclaringType is { IsGenericType: true } || method.IsGenericMethod;
            for (int at = 0; at < code.Length;)
            {
                OpCode? known = code[at] == 0xFE ? at + 1 < code.Length ? TwoByte[code[at + 1]] : null : OneByte[code[at]];
                if (known is not { } opCode)
                    break;
                at += opCode.Size;
                if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
                {
                    int token = BitConverter.ToInt32(code, at);
                    if (all || token >>> 24 != MethodDefinition)
                    {
                        if (generic && typeArguments == null)
                        {
                            typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : [];
                            methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
                        }
                        try
                        {
                            if (method.Module.ResolveMethod(token, typeArguments, methodArguments) is { } callee)
                                calls.Add((callee, opCode == OpCodes.Newobj));
                        }
                        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
                        {
                            // A token that names no method in this context; the call is then compiled when it is made.
                        }
                    }
                }
                at += OperandSize(opCode, code, at);
            }
        }
    }

    /// <summary>A method by its handle and its type's, which together tell apart each instance of generic code.</summary>
    static (nint Method, nint Type) Key(MethodBase method) => (method.MethodHandle.Value, method.DeclaringType?.TypeHandle.Value ?? 0);

    /// <summary>Whether no thread has reached the method before, as one whose calls are followed all the way.</summary>
    bool FirstSeen(MethodBase method)
    {
        lock (seen)
            return seen.TryAdd(Key(method), Depth + 1);
    }

    enum Reached { First, Deeper, Before }

    /// <summary>Whether a method is reached for the first time, or nearer the top than before, when it is followed further.</summary>
    Reached Reach(MethodBase method, int depth)
    {
        var key = Key(method);
        lock (seen)
        {
            if (seen.TryAdd(key, depth))
                return Reached.First;
            if (seen[key] >= depth)
                return Reached.Before;
            seen[key] = depth;
            return Reached.Deeper;
        }
    }

    static bool Prepare(MethodBase method)
    {
        try
        {
            // A method called through an interface is reached by an entry point that the runtime makes when first asked
            // for one, and that does not find code compiled before it was made: it is made first, so that it does.
            _ = method.MethodHandle.GetFunctionPointer();
            var type = method.DeclaringType!;
            if (!type.IsGenericType && !method.IsGenericMethod)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else
            {
                var ofType = type.GetGenericArguments();
                var ofMethod = method.IsGenericMethod ? method.GetGenericArguments() : [];
                var handles = new RuntimeTypeHandle[ofType.Length + ofMethod.Length];
                for (int i = 0; i < ofType.Length; i++)
                    handles[i] = ofType[i].TypeHandle;
                for (int i = 0; i < ofMethod.Length; i++)
                    handles[ofType.Length + i] = ofMethod[i].TypeHandle;
                RuntimeHelpers.PrepareMethod(method.MethodHandle, handles);
            }
            return true;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidOperationException or BadImageFormatException
                                      or TypeLoadException or MemberAccessException)
        {
            // Such as a method that the runtime provides, or whose arguments break a constraint: it is compiled when it is called.
            return false;
        }
    }

    static int OperandSize(OpCode opCode, byte[] code, int at) => opCode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
