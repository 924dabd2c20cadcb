using System.Reflection;

namespace Velmiora.Game.Framework;

/// <summary>
/// The library's generic code over the game's own types that a walk through the first visits still compiled in their frames
/// after everything else was compiled ahead: sorts, tables keyed by an enumeration, queries of records, made for each
/// such type separately and too deep in the library for reading the game's own code to find. One method a line, in the
/// order that the walk first ran them, as <see cref="Line"/> writes it; <c>./dev codelist</c> writes the list again.
/// </summary>
static class LibraryCode
{
    public const string ResourceName = "LibraryCode.txt";

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The walk that writes the list again needs it left out, or what it lists would not be compiled in its frames.</summary>
    internal static bool Skipped { get; set; }

    /// <summary>The lines of the list that comes with the game, comments and blanks left out.</summary>
    public static string[] Lines()
    {
        if (Skipped)
            return [];
        using var stream = typeof(LibraryCode).Assembly.GetManifestResourceStream(ResourceName);
        if (stream == null)
            return [];
        using var reader = new StreamReader(stream);
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0 && line[0] != '#')
                lines.Add(line);
        }
        return [.. lines];
    }

    /// <summary>
    /// A method as a line of the list: its type, named as the runtime finds a type by name, the method as it prints
    /// itself, and for a generic method its type arguments, apart by tabs. Code that the runtime shares among
    /// reference types is named over <see cref="object"/>, which shares it.
    /// </summary>
    public static string Line(MethodBase method)
    {
        var type = method.DeclaringType!;
        string line = $"{Qualified(type)}\t{(method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericMethodDefinition() : method)}";
        return method.IsGenericMethod ? $"{line}\t{string.Join("\t", method.GetGenericArguments().Select(Qualified))}" : line;
    }

    /// <summary>The types and methods found for earlier lines, which the next lines often name again.</summary>
    public sealed class Found
    {
        readonly Dictionary<string, Type?> types = [];
        readonly Dictionary<(Type, string), Dictionary<string, MethodBase>> methods = [];

        public Type? Type(string name)
        {
            if (!types.TryGetValue(name, out var type))
                types[name] = type = System.Type.GetType(name, throwOnError: false);
            return type;
        }

        /// <summary>
        /// A type's methods and constructors of a name by how they print themselves: those of that name alone, since the
        /// runtime keeps what it has been asked for of a type, and the library's types have hundreds of others.
        /// </summary>
        public Dictionary<string, MethodBase> MethodsOf(Type type, string name)
        {
            if (!methods.TryGetValue((type, name), out var of))
            {
                methods[(type, name)] = of = [];
                foreach (var method in type.GetMember(name, MemberTypes.Method | MemberTypes.Constructor, Declared).OfType<MethodBase>())
                    of.TryAdd(method.ToString()!, method);
            }
            return of;
        }
    }

    /// <summary>Finds the method of a line; null when this runtime or this game has no such method any more.</summary>
    public static MethodBase? Find(string line, Found found)
    {
        string[] parts = line.Split('\t');
        if (parts.Length < 2 || found.Type(parts[0]) is not { } type)
            return null;
        // As a method prints itself: what it returns, a blank, its name, its type parameters in brackets and its parameters.
        string printed = parts[1];
        int named = printed.IndexOf(' ') + 1, parameters = printed.IndexOf('(');
        if (named == 0 || parameters < named)
            return null;
        string name = printed[named..parameters];
        if (parts.Length > 2 && name.IndexOf('[') is > 0 and var brackets)
            name = name[..brackets];
        var methods = found.MethodsOf(type, name);
        if (!methods.TryGetValue(parts[1], out var method))
            return null;
        if (parts.Length == 2)
            return method.IsGenericMethodDefinition ? null : method;
        if (method is not MethodInfo { IsGenericMethodDefinition: true } definition)
            return null;
        var arguments = new Type[parts.Length - 2];
        for (int i = 0; i < arguments.Length; i++)
        {
            if (found.Type(parts[i + 2]) is not { } argument)
                return null;
            arguments[i] = argument;
        }
        try
        {
            return definition.MakeGenericMethod(arguments);
        }
        catch (ArgumentException)
        {
            // Arguments that break the method's constraints, as a list written by another version of the game may hold.
            return null;
        }
    }

    static string Qualified(Type type) => $"{Name(type)}, {Innermost(type).Assembly.GetName().Name}";

    static string Name(Type type)
    {
        if (IsShared(type))
            return typeof(object).FullName!;
        if (type.IsArray)
            return Name(type.GetElementType()!) + (type.GetArrayRank() == 1 ? "[]" : $"[{new string(',', type.GetArrayRank() - 1)}]");
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
            return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(",", type.GetGenericArguments().Select(it => $"[{Qualified(it)}]"))}]";
        return type.FullName!;
    }

    static Type Innermost(Type type) => IsShared(type) ? typeof(object) : type.IsArray ? Innermost(type.GetElementType()!) : type;

    /// <summary>The runtime's stand-in for any reference type in the code that they share.</summary>
    static bool IsShared(Type type) => type.FullName == "System.__Canon";
}
