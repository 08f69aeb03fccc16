namespace nl.Orvek.Utils.Extensions;

/// <summary>Operations on the components of a node.</summary>
public static class SceneObjectExtensions
{
    public static T AddComponentIfNotExists<T>(this Node obj) where T : Component, new() => obj.Find<T>() ?? obj.Attach(new T());
}
