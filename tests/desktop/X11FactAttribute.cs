namespace Brimdash.Desktop.Tests;

/// <summary>A test that needs X, and is skipped on systems that have none.</summary>
internal sealed class X11FactAttribute : FactAttribute
{
    public X11FactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb and xdotool.";
}
