using SkiaSharp;
using Svg.Skia;

namespace com.quorvelgames.engine.widgets;

/// <summary>Reads the drawings of content/icons, each once.</summary>
public sealed class IconLibrary
{
    private readonly Dictionary<string, SKSvg?> drawings = [];

    public static bool Exists(string name) => File.Exists(PathOf(name));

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

        return drawing?.Picture;
    }

    private static string PathOf(string name) => Path.Combine(Application.ContentPath, "icons", name + ".svg");
}
