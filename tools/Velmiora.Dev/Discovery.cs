namespace Velmiora.Dev;

/// <summary>Finds the checks, tours and benchmarks, so that adding one is adding a file.</summary>
static class Discovery
{
    public static List<T> All<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
