using System.Globalization;
using System.Text.Json;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A level's solution as its content holds it ("game&lt;N&gt;/solution", docs/SOLUTIONS.md): the steps of
/// the walkthrough in order, the doors that lead from each room one room closer to another, and the
/// exit: the room and slot that lead on to the next level once the steps are done. <see cref="Rooms"/>
/// names each room for the next-step hint (the UI text number of its name).
/// </summary>
public sealed record LevelSolution(
    int Level, IReadOnlyDictionary<string, IReadOnlyDictionary<string, int>> Doors, string ExitRoom, int ExitPlace, IReadOnlyList<SolutionStep> Steps)
{
    /// <summary>The UI text number of each room's name ("scene3" → its text), for the next-step hint.</summary>
    public IReadOnlyDictionary<string, int> Rooms { get; init; } = new Dictionary<string, int>();

    /// <summary>The key of <see cref="Doors"/> that stands for every room (or every target) not listed.</summary>
    public const string AnyRoom = "*";

    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static string PathOf(int level) => "game" + level.ToString(CultureInfo.InvariantCulture) + "/solution";

    /// <summary>The first step the saved game does not show done, clues included; null when the level is solved.</summary>
    public SolutionStep? NextStep() => Steps.FirstOrDefault(s => !s.Done.IsMet(Level));

    /// <summary>The slot of room <paramref name="from"/> that leads one room closer to <paramref name="to"/>; 0 when no door is listed.</summary>
    public int Door(string from, string to)
    {
        var doors = Doors.GetValueOrDefault(from) ?? Doors.GetValueOrDefault(AnyRoom);
        return doors is null ? 0 : doors.GetValueOrDefault(to, doors.GetValueOrDefault(AnyRoom));
    }

    /// <summary>Reads the solution of <paramref name="level"/>; a missing or broken file is an error line and null.</summary>
    public static LevelSolution? Load(ResourceStore resources, int level, Log log)
    {
        var path = PathOf(level);
        if (resources.LoadText(path) is not { } text)
        {
            return null;
        }
        try
        {
            return Parse(text, path);
        }
        catch (FormatException ex)
        {
            log.Error(ex.Message);
            return null;
        }
    }

    /// <summary>Reads a solution file; a fault throws a <see cref="FormatException"/> naming the file and the place.</summary>
    public static LevelSolution Parse(string text, string path)
    {
        JsonDocument json;
        try
        {
            json = JsonDocument.Parse(text, Options);
        }
        catch (JsonException ex)
        {
            throw new FormatException($"{path}: not valid JSON ({ex.Message})", ex);
        }
        using (json)
        {
            var reader = new SolutionReader(path);
            var root = json.RootElement;
            reader.Expect(root, JsonValueKind.Object, "");
            var level = reader.Int(root, "level", "");
            var doors = new Dictionary<string, IReadOnlyDictionary<string, int>>(StringComparer.Ordinal);
            if (root.TryGetProperty("doors", out var d))
            {
                reader.Expect(d, JsonValueKind.Object, "doors");
                foreach (var room in d.EnumerateObject())
                {
                    reader.Expect(room.Value, JsonValueKind.Object, "doors." + room.Name);
                    doors[room.Name] = room.Value.EnumerateObject().ToDictionary(static t => t.Name, t => reader.Slot(t.Value, $"doors.{room.Name}.{t.Name}"), StringComparer.Ordinal);
                }
            }
            var exit = reader.Property(root, "exit", "");
            reader.Expect(exit, JsonValueKind.Object, "exit");
            var exitRoom = reader.Text(exit, "room", "exit");
            var exitPlace = reader.Slot(reader.Property(exit, "place", "exit"), "exit.place");
            var rooms = new Dictionary<string, int>(StringComparer.Ordinal);
            if (root.TryGetProperty("rooms", out var r))
            {
                reader.Expect(r, JsonValueKind.Object, "rooms");
                foreach (var room in r.EnumerateObject())
                {
                    rooms[room.Name] = reader.TextNumber(room.Value, "rooms." + room.Name);
                }
            }
            var steps = reader.Array(root, "steps", "").Select((s, i) => reader.Step(s, $"steps[{i}]")).ToList();
            var duplicate = steps.GroupBy(static s => s.Name).FirstOrDefault(static g => g.Count() > 1);
            if (duplicate is not null)
            {
                throw new FormatException($"{path}: the step name \"{duplicate.Key}\" is used twice");
            }
            return new LevelSolution(level, doors, exitRoom, exitPlace, steps) { Rooms = rooms };
        }
    }
}
