namespace Drollmark.Desktop;

/// <summary>How the window draws.</summary>
public enum DrawingPath
{
    /// <summary>OpenGL on a real graphics device; in software where there is none, or where OpenGL fails.</summary>
    Quickest,

    /// <summary>In software, without trying OpenGL.</summary>
    Software,

    /// <summary>OpenGL even where it is emulated in software; in software only where it fails.</summary>
    OpenGl,
}
