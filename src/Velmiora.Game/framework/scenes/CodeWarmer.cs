using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Velmiora.Game.Framework;

/// <summary>
/// Compiles code before it is first run, on the thread that calls it. Compiling each method of an assembly is not
/// enough: the lists, look-ups and queries that it makes of the game's own enumerations and records are compiled
/// separately for each of them, so the calls are followed into those as well.
/// </summary>
static class CodeWarmer
{
    /// <summary>How far calls are followed from the assembly's own code into generic code.</summary>
    const int Depth = 2;

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Each call is its own piece of work, so several threads can share one assembly.</summary>
    public static void Compile(Assembly assembly, int part, int parts)
    {
        HashSet<MethodBase> seen = [];
        var types = assembly.GetTypes();
        for (int i = part; i < types.Length; i += parts)
        {
            if (types[i].IsSubclassOf(typeof(Delegate)) || types[i].ContainsGenericParameters)
                continue;
            foreach (var method in types[i].GetMethods(Declared).Concat<MethodBase>(types[i].GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && Prepare(method))
                    Follow(method, Depth, seen);
            }
        }
    }

    static bool Prepare(MethodBase method)
    {
        try
        {
            var type = method.DeclaringType!;
            if (!type.IsGenericType && !method.IsGenericMethod)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else
            {
                Type[] arguments = [.. type.GetGenericArguments(), .. method.IsGenericMethod ? method.GetGenericArguments() : []];
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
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

    /// <summary>Compiles the generic methods that a method calls, and those that they call, as deep as given.</summary>
    static void Follow(MethodBase caller, int depth, HashSet<MethodBase> seen)
    {
        if (depth == 0)
            return;
        foreach (var (callee, isMade) in Callees(caller))
        {
            if (callee.DeclaringType is not { } type || !(callee.IsGenericMethod || type.IsGenericType) || callee.ContainsGenericParameters)
                continue;
            // An object made here is then called through its interfaces and overrides, which the body does not name.
            var targets = isMade ? Overrides(type).Prepend(callee)
                : type.TypeInitializer is { } initializer ? [callee, initializer]
                : [callee];
            foreach (var target in targets)
            {
                if (!target.IsAbstract && !target.ContainsGenericParameters && seen.Add(target) && Prepare(target))
                    Follow(target, depth - 1, seen);
            }
        }
    }

    /// <summary>What a generic type and its generic bases can be called on through a base class or an interface.</summary>
    static IEnumerable<MethodBase> Overrides(Type type)
    {
        for (var part = type; part is { IsGenericType: true }; part = part.BaseType)
        {
            foreach (var method in part.GetMethods(Declared))
            {
                if (method.IsVirtual)
                    yield return method;
            }
        }
    }

    /// <summary>The methods that a method's body names: those it calls, makes objects with or takes as delegates.</summary>
    /// <returns>Each with whether it makes an object.</returns>
    static List<(MethodBase Callee, bool IsMade)> Callees(MethodBase method)
    {
        List<(MethodBase, bool)> callees = [];
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return callees;
        }
        if (code == null)
            return callees;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            short value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            if (!OpCodesByValue.TryGetValue(value, out var opCode))
                break;
            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                try
                {
                    if (method.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
                        callees.Add((callee, opCode == OpCodes.Newobj));
                }
                catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
                {
                    // A token that names no method in this context; the call is then compiled when it is made.
                }
            }
            at += OperandSize(opCode, code, at);
        }
        return callees;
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
