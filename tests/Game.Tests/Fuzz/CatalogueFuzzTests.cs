/*
 * Feeds damaged catalogue texts to MoreGameCatalogue.Read and checks rules that must hold for any
 * input, rather than exact results. The loop number seeds both the repetition and the mutation, so
 * the seed in a failure message is enough to rebuild its input.
 */
using HollowWard.Engine;
using HollowWard.Engine.Tests;

namespace HollowWard.Game.Tests;

/// <summary>Seeded mutations of a catalogue: whatever the server sends, only plain, unique, bounded entries come out.</summary>
[Trait("Category", FuzzInputs.Category)]
public sealed class CatalogueFuzzTests
{
    /// <summary>
    /// Includes a repeated index 2, a line with the reader's own 616 and one without separators.
    /// The blank last line ends the text with a newline, so repeated copies do not run together.
    /// </summary>
    private const string Catalogue = """
        https://store.example/one|1|700
        https://store.example/self|3|616
        https://store.example/two|2|701
        http://store.example/three?from=hollowward|4|702
        https://store.example/again|2|703
        nothing here
        https://store.example/five|5|704

        """;

    private static readonly TextMutator Mutator = new("|", "||", "\n", "\r", "616", " 616 ", "0", "01", "-1", "999999999", "1000000000", "../", "javascript:", "file:///etc/passwd");

    [Fact]
    public void Every_entry_read_has_a_plain_unique_index_and_the_list_stays_bounded()
    {
        var inputs = FuzzInputs.Count(5000);
        var listed = 0;
        for (var seed = 0; seed < inputs; seed++)
        {
            var random = new Random(seed);
            // One to six copies, so indexes repeat across copies as well.
            var text = Mutator.Mutate(string.Concat(Enumerable.Repeat(Catalogue, 1 + random.Next(6))), random);
            var log = new Log();

            var entries = MoreGameCatalogue.Read(text, "616", log);

            Assert.True(entries.Count <= MoreGameCatalogue.MaxGames, $"seed {seed}: {entries.Count} entries");
            Assert.True(entries.Select(static e => e.Index).Distinct().Count() == entries.Count, $"seed {seed}: an index is listed twice");
            Assert.True(entries.All(static e => MoreGameCatalogue.IsIndex(e.Index) && MoreGameCatalogue.IndexNumber(e.Index) > 0), $"seed {seed}: a bad index");
            Assert.True(entries.All(e => MoreGameManager.IconFileName(MoreGameCatalogue.IndexNumber(e.Index)).IndexOfAny(['/', '\\']) < 0), $"seed {seed}: an icon name with a folder");
            listed += entries.Count;
        }
        // Guards against a reader that passes by returning empty lists: 5000 inputs must give at
        // least 5001 entries.
        Assert.True(listed > inputs, $"only {listed} entries in {inputs} catalogues");
    }
}
