namespace Orvek.Singletons;

/// <summary>When a singleton of the profile is made.</summary>
public enum BootModeType
{
    /// <summary>Never.</summary>
    DISABLED,

    /// <summary>At start-up.</summary>
    DEFAULT,

    /// <summary>When it is first asked for.</summary>
    LAZY,

    /// <summary>With its scene, which also ends it.</summary>
    SCENE_BASED,
}
