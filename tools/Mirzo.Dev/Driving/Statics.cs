using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mirzo.Dev;

/// <summary>
/// Puts every static of the game back as a new process would find it. Whatever can be assigned is state, and is
/// restored from a deep copy of its first value; whatever is read-only is taken to be constant, or shared art.
/// </summary>
public static class Statics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), Declared | BindingFlags.Instance)!;

    private static readonly Lazy<(FieldInfo Field, object? First)[]> FirstValues =
        new(() => [.. Fields.Where(field => !field.IsInitOnly).Select(field => (field, Copy(field.GetValue(null))))]);

    /// <summary>Every static field that the game's own code declares.</summary>
    public static IEnumerable<FieldInfo> Fields => typeof(MirzoGame).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
        .Where(member => !member.IsLiteral);

    public static void Reset()
    {
        foreach (var (field, first) in FirstValues.Value)
            field.SetValue(null, Copy(first));
    }

    private static object? Copy(object? value)
    {
        if (value is null or string or ValueType or Delegate or IAsset or MemberInfo or System.Collections.IEqualityComparer)
            return value;
        object copy = ShallowCopy.Invoke(value, null)!;
        if (copy is Array { Rank: 1 } array)
        {
            for (int i = 0; i < array.Length; i++)
                array.SetValue(Copy(array.GetValue(i)), i);
        }
        for (var type = copy.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                field.SetValue(copy, Copy(field.GetValue(copy)));
        }
        return copy;
    }
}
