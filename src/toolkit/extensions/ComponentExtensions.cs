/*
 * Forwards to DataAssetExtensions, so components get the same lookup through base types and former
 * names, and a missing member throws.
 */
namespace nl.Orvek.Utils.Extensions;

/// <summary>Reaches the members of a component by their names.</summary>
public static class ComponentExtensions
{
    /// <summary>
    /// A null field gives the default, such as 0 for int; a value of another type fails the cast.
    /// </summary>
    public static T? GetSerializedField<T>(this Component component, string fieldName) =>
        DataAssetExtensions.GetSerializedField<T>(component, fieldName);

    public static void SetSerializedField(this Component component, string fieldName, object? value) =>
        DataAssetExtensions.SetSerializedField(component, fieldName, value);

    /// <inheritdoc cref="DataAssetExtensions.CallPrivateMethod"/>
    public static object? CallPrivateMethod(this Component component, string methodName, params object?[] methodParameters) =>
        DataAssetExtensions.CallPrivateMethod(component, methodName, methodParameters);
}
