using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mirzo.Engine;

/// <summary>
/// The name of the method that a routine came from. An iterator method carries an attribute that names the class made
/// for it, so the method is found from that class and not from how the class happens to be named.
/// </summary>
internal static class RoutineNames
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, string?> Known = [];

    /// <summary>Null for steps that no iterator method of a class made.</summary>
    public static string? Of(Type steps)
    {
        if (!Known.TryGetValue(steps, out string? name))
            Known[steps] = name = Search(steps.IsConstructedGenericType ? steps.GetGenericTypeDefinition() : steps);
        return name;
    }

    private static string? Search(Type machine) =>
        machine.DeclaringType?.GetMethods(Declared)
            .FirstOrDefault(method => method.GetCustomAttribute<IteratorStateMachineAttribute>()?.StateMachineType == machine)?.Name;
}
