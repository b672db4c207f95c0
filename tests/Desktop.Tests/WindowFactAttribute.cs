using Vorlakia.Driver;

namespace Vorlakia.Desktop.Tests;

/// <summary>
/// A test that needs Xvfb and xdotool. Without them it is skipped, or fails in CI. One that needs a small disk as well
/// is skipped where none can be mounted.
/// </summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var path = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        var missing = new[] { "Xvfb", "xdotool" }
            .Where(tool => !path.Any(folder => File.Exists(Path.Combine(folder, tool))))
            .ToList();
        if (missing.Count > 0 && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"The real window needs {string.Join(" and ", missing)}.";
    }

    public bool NeedsDisk
    {
        get => false;
        init => Skip ??= value ? SmallDisk.WhyNot : null;
    }
}
