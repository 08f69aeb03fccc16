namespace nl.Orvek.Vantrel.Desktop;

/// <summary>What a window is drawn with.</summary>
public enum RendererChoice
{
    /// <summary>The graphics card if there is one, and otherwise the CPU.</summary>
    Automatic,

    /// <summary>OpenGL if it works at all, even where the driver only imitates a graphics card.</summary>
    OpenGL,

    Software,
}
