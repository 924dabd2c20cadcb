namespace Velmiora.Dev;

/// <summary>Finds the checks, tours and benchmarks, so that adding one is adding a file.</summary>
static class Discovery
{
    public static List<T> All<T>(string only = "") =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
