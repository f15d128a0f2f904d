/*
 * Compares the shipped texts and pictures with each other and with the source code. One test sets
 * every language against the English placeholders, the other scans the C# sources for string
 * literals that look like text keys or picture names. Both gather their faults in a lazy query and
 * hand it to one assertion, which prints all of them at once.
 */
using System.Text.RegularExpressions;
using Cradlewick.Game.Data.Localization;
using static Cradlewick.Game.Data.Localization.LanguageLocalizationBase;

namespace Cradlewick.Tests.Game.Data;

public sealed partial class ContentTests
{
    [Fact]
    public void EveryTextExistsInEveryLanguageWithTheSamePlaceholders()
    {
        // Keys are collected from all languages, so a text that only one language has is reported
        // for the others, where it reads as empty. Placeholders are sorted before comparing: a
        // translation may reorder {0} and {1} but not drop or repeat one.
        var languages = Enum.GetValues<LanguageEnum>();
        var faults =
            from key in languages.SelectMany(language => TextCatalog.Of((int)language).Keys).Distinct()
            let english = TextCatalog.Of((int)LanguageEnum.English).GetValueOrDefault(key, "")
            from language in languages
            let text = TextCatalog.Of((int)language).GetValueOrDefault(key, "")
            where text.Length == 0 || !Placeholders(text).SequenceEqual(Placeholders(english))
            select $"{language} {key}: \"{text}\"";

        AssertNone(faults);

        static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();
    }

    /// <summary>
    /// A literal counts only if its first part is known: "area/picture" needs a folder of that name
    /// under art, "group.entry" a group among the English keys. Other strings with a dot or slash
    /// are passed over, as are .json names.
    /// </summary>
    [Fact]
    public void EveryTextAndPictureThatTheCodeNamesIsShipped()
    {
        var texts = TextCatalog.Of((int)LanguageEnum.English);
        var content = ContentFolder.Shipped;
        var groups = texts.Keys.Select(key => key.Split('.')[0]).ToHashSet();
        var faults =
            from file in Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Index()
            from literal in NameLiteral().Matches(line.Item)
            let name = literal.Groups["name"].Value
            let area = literal.Groups["area"].Value
            where name.Contains('/')
                ? Directory.Exists(Path.Combine(content.Root, "art", area)) && !content.Exists(Art.Get(name).File)
                : groups.Contains(area) && !texts.ContainsKey(name) && !name.EndsWith(".json", StringComparison.Ordinal)
            select $"{Path.GetFileName(file)}:{line.Index + 1}: {name}";

        AssertNone(faults);
    }

    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));

    /// <summary>
    /// Climbs from the test's output folder to the one holding the solution file, so the tests must
    /// run from somewhere beneath it.
    /// </summary>
    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Cradlewick.slnx")))
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "src");
    }

    [GeneratedRegex(@"%@|\{\d\}")]
    private static partial Regex Placeholder();

    // "group.entry" or "area/picture", as a whole literal that is no index and has nothing appended.
    [GeneratedRegex("""(?<![$@]|\w\[)"(?<name>(?<area>[a-z]\w*)(\.\w+|/[\w/-]*\w))"(?! \+)""")]
    private static partial Regex NameLiteral();
}
