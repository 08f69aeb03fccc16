using System.Reflection;
using nl.Orvek.Utils.Attributes;

namespace nl.Orvek.Utils.Extensions;

/// <summary>
/// Reaches the members of a data asset, which is any plain object, by their names. A field also answers to its
/// <see cref="FormerNameAttribute"/>, and to the name of the property or constructor parameter that it stores.
/// </summary>
public static class DataAssetExtensions
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;
    private const BindingFlags AllMembers = PublicMembers | BindingFlags.NonPublic;

    public static T? GetSerializedField<T>(object obj, string fieldName) =>
        FindField(obj.GetType(), fieldName).GetValue(obj) is { } value ? (T)value : default;

    public static void SetSerializedField(object obj, string fieldName, object? value) =>
        FindField(obj.GetType(), fieldName).SetValue(obj, value);

    /// <summary>Despite its name, it finds only public methods.</summary>
    public static object? CallPrivateMethod(object obj, string methodName, params object?[] methodParameters)
    {
        var method = obj.GetType().GetMethod(methodName, PublicMembers)
            ?? throw new InvalidOperationException($"Method {methodName} could not be found");
        return method.Invoke(obj, method.GetParameters() is [] ? null : methodParameters);
    }

    // A type does not list the private fields of its bases.
    private static FieldInfo FindField(Type? type, string name) =>
        type is null
            ? throw new InvalidOperationException($"Field {name} could not be found")
            : type.GetField(name, AllMembers)
                ?? Array.Find(type.GetFields(AllMembers), field => IsAlsoCalled(field, name))
                ?? FindField(type.BaseType, name);

    // The compiler starts the names of its own fields with what they store, in angle brackets.
    private static bool IsAlsoCalled(FieldInfo field, string name) =>
        field.Name.StartsWith($"<{name}>", StringComparison.OrdinalIgnoreCase)
        || field.GetCustomAttribute<FormerNameAttribute>()?.Name == name;
}
