/*
 * Turns an error code and its arguments into the message that the singleton code throws or logs.
 * Get picks a template through Text and fills it with the invariant culture.
 * SingletonBehaviourBase uses it for access errors and for the warning about a duplicate,
 * SingletonBootstrapService for refused boots and for scenes that are not loaded. The exception
 * classes put their own prefix before the result, so the templates hold only the sentence itself.
 */
using System.Globalization;

namespace Orvek.Singletons;

/// <summary>The text of each <see cref="SingletonError"/>.</summary>
public static class SingletonErrors
{
    /// <param name="error">What went wrong.</param>
    /// <param name="arguments">The name of the singleton's type, and then the path of its scene.</param>
    public static string Get(SingletonError error, params object[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, Text(error), arguments);

    /// <summary>
    /// Each result is a format string, so a literal brace in it must be doubled. {0} is the type
    /// name and may recur: the text for application quit uses it three times. Only
    /// NOT_LOADED_BOOTSTRAP_SCENE has {1}, so its caller must pass the scene path as well, or
    /// string.Format throws. The two ON_BUILD texts have no placeholder and need no arguments. A
    /// new member of the enumeration needs an arm here, or asking for its text throws.
    /// </summary>
    private static string Text(SingletonError error) => error switch
    {
        SingletonError.SINGLETON_BOOT_INFO_NOT_FOUND =>
            "The {0} singleton has been accesed but its boot info could not be found. Make sure it is either enabled for "
            + "bootstrap or set for a lazy bootstrap.",
        SingletonError.SINGLETON_NOT_BOOTSTRAPPED =>
            "The {0} singleton is part of the profile but has not been bootstrapped before the first scene and is not "
            + "set to lazy. Something went wrong during the bootstrap operation.",
        SingletonError.INVALID_PROFILE_ON_LAZY_INSTANTIATION =>
            "An invalid profile has been detected during the lazy instantiation of the {0} singleton. Make sure there is "
            + "a profile in the project and the {0} singleton is enabled.",
        SingletonError.SINGLETON_PRE_EXISTED_LAZY_INSTANTATION =>
            "{0} its lazy creation call was made while it already existed. Something went wrong during the creation of "
            + "the singleton prefab.",
        SingletonError.SINGLETON_DUPLICATE_DESTROYED =>
            "The {0} singleton instance is being destroyed because there is already one alive. Make sure no duplicate "
            + "singletons are in the scenes.",
        SingletonError.SINGLETONS_WITHOUT_PROFILE_ON_BUILD =>
            "You have a singleton profile but do not have any singletons in it to be used for bootstrapping.\n If this "
            + "is intended, set the RunPreBuildCheck flag to false. If not, make sure you to enable your singletons for "
            + "bootstrap inside the singleton profile window.",
        SingletonError.RUNTIME_INSTANCE_ACCES_IN_EDITOR =>
            "The runtime singleton {0} its instance is accessed during editor mode. Make sure to call it only during "
            + "runtime.",
        SingletonError.PROFILE_WITHOUT_SINGLETONS_ON_BUILD =>
            "You have singleton prefabs in the project but do not have a singleton profile.\n You can enable you "
            + "singletons for bootstrap inside the singleton profile window.",
        SingletonError.EDITOR_INSTANCE_ACCES_DURING_RUNTIME =>
            "The editor singleton {0} its instance is accessed during play mode. Make sure to call it only during edit "
            + "mode.",
        SingletonError.NOT_LOADED_BOOTSTRAP_SCENE =>
            "The {0} scene singleton could not be created lazily because the scene at path {1} was not loaded. Make sure "
            + "to use the instance if the scene is loaded.",
        SingletonError.INSTANCE_ACCES_DURING_APP_QUIT =>
            "The {0} singleton instance was accessed while it was being destroyed by the application quit event. This is "
            + "probably  because of an OnDestroy call to {0} during application quit. There is no guarantue that {0} will  "
            + "be alive during this time. Use the 'Exists' property or 'OnBeforeDestroy' event instead.",
        _ => throw new ArgumentOutOfRangeException(nameof(error)),
    };
}
