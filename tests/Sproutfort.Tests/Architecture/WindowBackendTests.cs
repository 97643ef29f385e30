using System.Reflection;
using Sproutfort.Frontend;

namespace Sproutfort.Tests.Architecture;

/// <summary>Only the desktop program may reach the window backend: the game and its tests run without it.</summary>
public class WindowBackendTests
{
    private static readonly string[] BackendLibraries = ["Sproutfort.Engine.Raylib", "Raylib-cs", "SkiaSharp", "Svg.Skia"];

    [Fact]
    public void Game_references_no_window_backend()
    {
        string[] references = typeof(Settings).Assembly.GetReferencedAssemblies().Select(a => a.Name ?? "").ToArray();
        Assert.Contains("Sproutfort.Engine", references);
        Assert.DoesNotContain(references, name => BackendLibraries.Any(backend => name.StartsWith(backend, StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void Tests_depend_on_no_window_backend()
    {
        // The dependency list is written by every build, unlike the output folder, which keeps stale files.
        string deps = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, Assembly.GetExecutingAssembly().GetName().Name + ".deps.json"));
        Assert.Contains("Sproutfort.Game", deps);
        foreach (string backend in BackendLibraries) Assert.DoesNotContain($"\"{backend}", deps);
    }
}
