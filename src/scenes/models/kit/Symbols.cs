namespace quorvel.scenes;

/// <summary>Card suits and neon letters, drawn flat with their top towards +z.</summary>
public static class Symbols
{
    private const float LetterPitch = 0.92f;

    public static readonly Outline Heart = Outline.Mirrored(
        new(0, 0.24f), new(0.14f, 0.46f), new(0.36f, 0.46f), new(0.5f, 0.28f), new(0.46f, 0.02f), new(0, -0.5f));

    public static readonly Outline Spade = Outline.Mirrored(
        new(0, 0.52f), new(0.44f, 0.04f), new(0.46f, -0.18f), new(0.28f, -0.32f),
        new(0.06f, -0.22f), new(0.18f, -0.5f), new(0, -0.51f));

    public static readonly Outline Club = Outline.Mirrored(
        new(0, 0.52f), new(0.2f, 0.42f), new(0.22f, 0.22f), new(0.14f, 0.1f), new(0.36f, 0.14f), new(0.5f, -0.06f),
        new(0.36f, -0.28f), new(0.06f, -0.18f), new(0.18f, -0.5f), new(0, -0.51f));

    public static readonly Outline Diamond = Outline.Mirrored(new(0, 0.52f), new(0.38f, 0), new(0, -0.52f));

    public static readonly Outline Star = Outline.Star(0.55f, 0.25f, 5);

    public static readonly Outline Crown = Outline.Mirrored(
        new(0, 0.42f), new(0.2f, 0), new(0.52f, 0.3f), new(0.4f, -0.36f), new(0, -0.37f));

    private static readonly Outline[] Suits = [Spade, Heart, Club, Diamond];

    // Each stroke is a run of points "xz" on a grid 4 wide and 6 high.
    private static readonly Dictionary<char, string[]> Strokes = new()
    {
        ['A'] = ["00 04 16 36 44 40", "02 42"],
        ['C'] = ["45 36 16 05 01 10 30 41"],
        ['I'] = ["20 26", "10 30", "16 36"],
        ['N'] = ["00 06 40 46"],
        ['O'] = ["10 01 05 16 36 45 41 30 10"],
        ['P'] = ["00 06 36 45 44 33 03"],
        ['S'] = ["45 36 16 05 04 13 33 42 41 30 10 01"],
        ['7'] = ["06 46 10"],
    };

    /// <summary>Spades, hearts, clubs and diamonds in turn.</summary>
    public static Outline Suit(int index) => Suits[index % Suits.Length];

    public static void Symbol(this MeshBuilder mesh, Vector3 center, Outline symbol, float size, Pigment pigment) =>
        mesh.Flat(center, symbol.Scaled(size, size), pigment);

    /// <summary>The few letters that logos need, as tubes. Words to be read are text, so that they can be translated.</summary>
    public static void Lettering(
        this MeshBuilder mesh, Vector3 center, string logo, float height, Pigment pigment, float weight = 0.2f)
    {
        for (var i = 0; i < logo.Length; i++)
        {
            var middle = center + Vector3.UnitX * (i - (logo.Length - 1) / 2f) * LetterPitch * height;
            foreach (var stroke in Strokes[logo[i]])
            {
                var points = stroke.Split(' ').Select(point => new Vector3((point[0] - '2') * 0.85f, 0, point[1] - '3'));
                mesh.Line(height * weight, pigment, [.. points.Select(point => middle + point * height / 6)]);
            }
        }
    }
}
