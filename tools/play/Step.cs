namespace quorvel.tools;

/// <summary>One line of a script: a verb and its words.</summary>
public sealed class Step(string line)
{
    private readonly string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string Verb => words[0];

    /// <summary>How many words follow the verb.</summary>
    public int Count => words.Length - 1;

    public string Word(int index) => index < Count ? words[index + 1] : throw new PlayException($"'{Verb}' needs more words.");

    /// <summary>The words from <paramref name="index"/> on, as one text without enclosing quotes.</summary>
    public string Rest(int index) => string.Join(' ', words.Skip(index + 2).Prepend(Word(index))).Trim('"');

    public double Number(int index) => ParseNumber(Word(index));

    /// <summary>Two numbers as a screenshot counts them, from the top left, turned into the game's screen pixels.</summary>
    public Vector2 Point(int index) => new((float)Number(index), Display.Height - (float)Number(index + 1));

    public TimeSpan Duration(int index)
    {
        var word = Word(index);
        var seconds = word[^1] switch
        {
            's' => 1,
            'm' => 60,
            'h' => 3600,
            'd' => 86400,
            _ => throw new PlayException($"'{word}' is not a duration; end it with s, m, h or d."),
        };
        return TimeSpan.FromSeconds(ParseNumber(word[..^1]) * seconds);
    }

    public T Choice<T>(int index) where T : struct, Enum =>
        Enum.TryParse<T>(Word(index), ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw new PlayException($"'{Word(index)}' is none of {string.Join(", ", Enum.GetNames<T>())}.");

    private static double ParseNumber(string word) =>
        double.TryParse(word, out var number) && double.IsFinite(number)
            ? number
            : throw new PlayException($"'{word}' is not a number.");
}
