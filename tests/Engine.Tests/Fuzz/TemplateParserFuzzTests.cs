/*
 * Runs a seeded batch of damaged templates through the parser and checks each result. Each seed
 * picks a template, makes its own random source and mutates the text, which is then parsed with a
 * fresh log. A refused text ends there, while an accepted one is written, parsed again and written
 * a second time.
 */
namespace HollowWard.Engine.Tests;

/// <summary>
/// Seeded mutations of the game's own templates: the parser gives a document or one error, never an
/// exception, and whatever it reads writes out in a form that reads back the same.
/// </summary>
[Trait("Category", FuzzInputs.Category)]
public sealed class TemplateParserFuzzTests
{
    private static readonly TextMutator Mutator = new(
        "{", "}", "[", "]", ",", ":", "\"name\"", "\"children\": [", "\"components\": [", "{ \"type\": \"Image\" }", "\"pos\": [1, 2]",
        "\"scale\": \"x\"", "\"size\": [1e40, -0]", "\"template\": \"../../etc\"", "// note\n", "/* a", "*/", "null", "true", "\"\\u0000\"");

    [Fact]
    public void Mutated_templates_read_as_a_document_or_one_error_and_round_trip()
    {
        // Sorted by ordinal path so that a seed picks the same template whatever order the file
        // system lists them in. Adding or renaming a template shifts which one a seed gets.
        var templates = Directory.GetFiles(Path.Combine(RepoRoot(), "content"), "*.jsonc", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal).Select(File.ReadAllText).ToArray();
        var inputs = FuzzInputs.Count(3000);
        var documents = 0;
        for (var seed = 0; seed < inputs; seed++)
        {
            var random = new Random(seed);
            var text = Mutator.Mutate(templates[seed % templates.Length], random);
            var log = new Log();

            var document = TemplateParser.Parse("fuzz", text, log);

            if (document is null)
            {
                Assert.True(log.Entries.Count(static e => e.Level == LogLevel.Error) == 1, $"seed {seed}: no document and not exactly one error");
                continue;
            }
            documents++;
            var written = TemplateWriter.Write(document);
            var again = TemplateParser.Parse("fuzz", written, new Log());
            Assert.True(again is not null && TemplateWriter.Write(again) == written, $"seed {seed}: the written template does not read back the same");
        }
        // Keeps the mutations useful: for 3000 inputs, 300 to 2700 must parse, so neither outcome
        // may crowd out the other.
        Assert.InRange(documents, inputs / 10, inputs - (inputs / 10));
    }

    private static string RepoRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "HollowWard.slnx")))
            {
                return folder.FullName;
            }
        }
        throw new InvalidOperationException("HollowWard.slnx not found above " + AppContext.BaseDirectory);
    }
}
