namespace Nightjar.Desktop.Windowing;

public enum SurfaceKind
{
    /// <summary>OpenGL where a context can be had, and the CPU otherwise.</summary>
    Gl,
    Software,
}
