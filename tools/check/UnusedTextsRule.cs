/*
 * Reports keys of the English text table for which no use can be found. Check first gathers one
 * set of known strings: the literals compiled into the assemblies behind OnePerProject, the dotted
 * words of the content, partition ids and language names. CanBeJoined then tries to build each key
 * from that set.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace quorvel.tools;

/// <summary>
/// Every text's key stands in a content file or in the program. Code also joins keys at their dots, as in $"{id}.title",
/// so a key counts as used when the program holds all its pieces.
/// </summary>
public sealed partial class UnusedTextsRule : IContentRule
{
    private static readonly Type[] OnePerProject = [typeof(Texts), typeof(TownContext), typeof(SceneCatalog), typeof(GameHost)];

    public void Check(ISanityCheckLogger log)
    {
        HashSet<string> known =
        [
            .. OnePerProject.SelectMany(type => LiteralsOf(type.Assembly)),
            .. WordsOfTheContent(),
            .. DownloadedSave.PartitionIds,
            .. Enum.GetNames<SupportedLanguages>().Select(name => $"language.{name.ToLowerInvariant()}"),
        ];
        foreach (var key in Texts.TableOf(SupportedLanguages.EN).Keys)
        {
            log.Require(CanBeJoined(key, known), $"content/texts/en.yaml: {key}: nothing uses this text");
        }
    }

    /// <summary>
    /// Cuts the key before or after a dot and tries both halves again: shop.title passes when
    /// "shop" and ".title" are known, or "shop." and "title". A key of digits alone passes, and so
    /// does an empty one, which therefore never gives Range a negative count.
    /// </summary>
    private static bool CanBeJoined(string key, HashSet<string> known) =>
        known.Contains(key) || key.All(char.IsDigit) || Enumerable.Range(1, key.Length - 1)
            .Where(cut => key[cut] == '.' || key[cut - 1] == '.')
            .Any(cut => CanBeJoined(key[..cut], known) && CanBeJoined(key[cut..], known));

    /// <summary>
    /// Leaves out the text files, since a key's own entry there would prove no use.
    /// </summary>
    private static IEnumerable<string> WordsOfTheContent() => Assets.Store.NamesIn("")
        .Where(name => !name.StartsWith("texts/", StringComparison.Ordinal))
        .SelectMany(name => DottedWord().Matches(File.ReadAllText(Path.Combine(Application.ContentPath, $"{name}.yaml"))))
        .Select(match => match.Value);

    private static List<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> literals = [];
        // The heap of user strings begins with an empty entry at offset 0, so the walk starts at
        // 1.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            literals.Add(metadata.GetUserString(handle));
        }

        return literals;
    }

    [GeneratedRegex(@"\w+(\.\w+)+")]
    private static partial Regex DottedWord();
}
