/*
 * Loads SVG drawings by name on first use and keeps them for IconSprite to paint.
 */
using SkiaSharp;
using Svg.Skia;

namespace com.quorvelgames.engine.widgets;

/// <summary>Reads the drawings of content/icons, each once.</summary>
public sealed class IconLibrary
{
    /// <summary>
    /// A null entry records a missing icon, so the disk is searched and the error logged only once
    /// per name.
    /// </summary>
    private readonly Dictionary<string, SKSvg?> drawings = [];

    private static string Folder => Path.Combine(Application.ContentPath, "icons");

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static IEnumerable<string> Names() =>
        Directory.EnumerateFiles(Folder, "*.svg").Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    internal SKPicture? Find(string name)
    {
        if (!drawings.TryGetValue(name, out var drawing))
        {
            drawings[name] = drawing = Exists(name) ? SKSvg.CreateFromFile(PathOf(name)) : null;
            if (drawing is null)
            {
                Log.Error($"There is no icon named {name}.");
            }
        }

        // The picture belongs to the cached drawing, so callers must not dispose of it.
        return drawing?.Picture;
    }

    private static string PathOf(string name) => Path.Combine(Folder, name + ".svg");
}
