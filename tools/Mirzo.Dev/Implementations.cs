namespace Mirzo.Dev;

public static class Implementations
{
    /// <summary>One of each class here that implements an interface, by name; given words, only those whose names contain one.</summary>
    public static List<T> Of<T>(IReadOnlyList<string> words)
    {
        var found = typeof(T).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .Where(type => words.Count == 0 || words.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(type => type.Name).Select(type => (T)Activator.CreateInstance(type)!).ToList();
        return found.Count > 0 ? found : throw new Desktop.StartUpException($"Nothing is named {string.Join(" or ", words)}.");
    }
}
