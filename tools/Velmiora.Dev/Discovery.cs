using Velmiora.Dev.Bench;
using Velmiora.Dev.Checks;
using Velmiora.Dev.Monkey.Journeys;
using Velmiora.Dev.Shots;

namespace Velmiora.Dev;

/// <summary>Finds the checks, tours, benchmarks and kill journeys, so that adding one is adding a file.</summary>
public static class Discovery
{
    static readonly Dictionary<Type, string> Kinds = new()
    {
        [typeof(IContentCheck)] = "checks",
        [typeof(ITour)] = "tours",
        [typeof(IBenchmark)] = "benchmarks",
        [typeof(KillJourney)] = "journeys",
    };

    /// <summary>Every one of a kind, in the order of their names; with <paramref name="only"/>, those whose name contains it.</summary>
    /// <exception cref="UnknownNameException">None has <paramref name="only"/> in its name.</exception>
    public static List<T> All<T>(string only = "")
    {
        List<Type> types =
        [
            .. typeof(T).Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal),
        ];
        return [.. Named(types, type => type.Name, only, Kinds[typeof(T)]).Select(type => (T)Activator.CreateInstance(type)!)];
    }

    /// <summary>
    /// Those whose name contains <paramref name="only"/>, all of them when it is empty. A name that matches nothing is a slip
    /// of the keyboard: running nothing would look like a pass.
    /// </summary>
    /// <param name="kinds">What they are, for the message: "checks", "tours".</param>
    public static List<T> Named<T>(IReadOnlyList<T> all, Func<T, string> nameOf, string only, string kinds)
    {
        List<T> chosen = [.. all.Where(item => nameOf(item).Contains(only, StringComparison.OrdinalIgnoreCase))];
        if (chosen.Count == 0 && only != "")
            throw new UnknownNameException($"None of the {kinds} has \"{only}\" in its name. The {kinds} are {string.Join(", ", all.Select(nameOf))}.");
        return chosen;
    }
}

/// <summary>An <c>--only</c> that matches nothing. The message names what there is.</summary>
public sealed class UnknownNameException(string message) : Exception(message);
