/*
 * Stores a type as its assembly-qualified name and looks the type up when Value is first read
 * after loading. Equality compares the names, while the hash code and the text go through Value
 * and so can run the lookup.
 */
using System.IO;
using System.Text.Json.Serialization;

namespace Orvek.Utils.EditorUtilities;

/// <summary>A reference to a type that is stored as its name.</summary>
public sealed class SerializableType(Type? type) : IEquatable<SerializableType>
{
    [JsonInclude]
    private string _assemblyQualifiedName = type?.AssemblyQualifiedName ?? "";

    /// <summary>
    /// Not written to JSON, so after loading it is null until the getter resolves the name.
    /// </summary>
    private Type? _value = type;

    public SerializableType() : this(null) { }

    /// <summary>Null for a name that names no type, which is then forgotten.</summary>
    [JsonIgnore]
    public Type? Value
    {
        get
        {
            if ((_value ??= Resolve()) is null)
            {
                Log.Warning($"The assembly qualified name {_assemblyQualifiedName} is invalid. Resetting it.");
                _assemblyQualifiedName = "";
            }
            return _value;
        }
    }

    public static implicit operator SerializableType(Type? type) => new(type);

    public static bool operator ==(SerializableType? left, SerializableType? right) => Equals(left, right);

    public static bool operator !=(SerializableType? left, SerializableType? right) => !Equals(left, right);

    public bool Equals(SerializableType? other) => _assemblyQualifiedName == other?._assemblyQualifiedName;

    public override bool Equals(object? obj) => Equals(obj as SerializableType);

    public override int GetHashCode() => Value?.GetHashCode() ?? 0;

    public override string ToString() => Value?.AssemblyQualifiedName ?? "";

    private Type? Resolve()
    {
        // GetType returns null for a type it cannot find, but throws for a malformed name or an
        // assembly that cannot be loaded; both count as no type here.
        try
        {
            return Type.GetType(_assemblyQualifiedName);
        }
        catch (Exception exception) when (exception is ArgumentException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }
}
