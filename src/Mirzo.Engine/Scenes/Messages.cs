using System.Reflection;

namespace Mirzo.Engine;

/// <summary>Calls by method name. A receiver takes the message's argument or nothing; one that is a routine is started.</summary>
internal static class Messages
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), (MethodInfo? Method, bool TakesArgument)> Known = [];

    /// <summary>Calls the receiver's method of that name, if it has one, and says whether it had.</summary>
    public static bool Deliver(Behaviour receiver, string name, object? argument)
    {
        var key = (receiver.GetType(), name, argument?.GetType());
        if (!Known.TryGetValue(key, out var target))
            Known[key] = target = Find(receiver.GetType(), name, argument?.GetType());
        if (target.Method is not { } method)
            return false;

        World.Current.Guard(receiver, receiver, r =>
        {
            object? result = method.Invoke(r, BindingFlags.DoNotWrapExceptions, null, target.TakesArgument ? [argument] : null, null);
            if (result is IEnumerator<Wait> steps)
                r.Run(steps);
        });
        return true;
    }

    private static (MethodInfo?, bool) Find(Type receiver, string name, Type? argument)
    {
        for (var type = receiver; type != typeof(Behaviour); type = type.BaseType!)
        {
            var named = type.GetMethods(Declared).Where(m => m.Name == name).ToList();
            if (named.Find(m => m.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument)) is { } taking)
                return (taking, true);
            if (named.Find(m => m.GetParameters() is []) is { } plain)
                return (plain, false);
        }
        return (null, false);
    }
}
