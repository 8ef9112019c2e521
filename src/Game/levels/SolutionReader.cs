/*
 * Turns the parsed JSON of a solution file into SolutionStep, SolutionCondition and SolutionAction
 * records, checking it on the way. Step reads one element and calls Condition for its "done" and
 * Action for each entry of "actions"; each passes on a longer place string, so a fault can point
 * at something like "actions[0].unless". The small readers below return a usable value or throw.
 * Faults are not collected: the first one ends the reading with a FormatException. An instance
 * holds only the path for its messages, so calls do not depend on one another.
 */
using System.Text.Json;

namespace HollowWard.Game;

/// <summary>Reads the parts of a solution file; every fault names the file and the place in it.</summary>
internal sealed class SolutionReader(string path)
{
    /// <summary>
    /// Matched exactly, case included. A key that Step learns to read must be added here too, or
    /// Known refuses the file.
    /// </summary>
    private static readonly IReadOnlySet<string> StepKeys = new HashSet<string> { "step", "done", "room", "place", "closeUp", "panel", "clue", "actions", "hint" };
    private static readonly IReadOnlySet<string> ActionKeys = new HashSet<string> { "tap", "use", "on", "solve", "by", "answer", "listen", "return", "wait", "shown", "unless" };
    private static readonly IReadOnlySet<string> Solvers = new HashSet<string> { "LightGrid", "DigitWheels", "NeighbourSwaps", "Swaps", "InOrder", "Discs", "Fields", "Plates", "SlidingBlocks", "PictureWheels", "Sliders" };

    public SolutionStep Step(JsonElement e, string at)
    {
        Expect(e, JsonValueKind.Object, at);
        Known(e, StepKeys, at);
        var name = Text(e, "step", at);
        var closeUp = e.TryGetProperty("closeUp", out _) ? Text(e, "closeUp", at) : "";
        var room = e.TryGetProperty("room", out _) ? Text(e, "room", at) : "";
        // 0 stands for "no place"; Slot refuses a written 0, so the two cannot be confused.
        var place = e.TryGetProperty("place", out var p) ? Slot(p, at + ".place") : 0;
        var panel = e.TryGetProperty("panel", out _) ? Text(e, "panel", at) : "";
        // A step without a place happens in the room itself; a close-up names its room only where the
        // view shows what the room gives it.
        if (closeUp.Length > 0 ? panel.Length == 0 || place > 0 : room.Length == 0)
        {
            // With "closeUp" a panel is required and a place is refused. Without it only the room
            // is required, so a step with just "room": "scene3" passes with place 0.
            throw Fault(at, "a step happens either in a room (\"room\", at a \"place\" of it) or in the close-up of an item (\"closeUp\", \"panel\", and \"room\" where it matters)");
        }
        var clue = e.TryGetProperty("clue", out var c) && c.ValueKind == JsonValueKind.True;
        // ToList runs the lazy Select here, so a fault in an action surfaces before the count is
        // tested. Indexes in messages start at 0.
        var actions = Array(e, "actions", at).Select((a, i) => Action(a, $"{at}.actions[{i}]")).ToList();
        if (actions.Count == 0)
        {
            throw Fault(at, "has no actions");
        }
        var hint = e.TryGetProperty("hint", out var h) ? TextNumber(h, at + ".hint") : 0;
        return new SolutionStep(name, Condition(Property(e, "done", at), at + ".done"), room, place, closeUp, panel, clue, actions, hint);
    }

    /// <summary>
    /// The first key found decides the kind, in the order taken, has, put, slot, anyOf. Used for
    /// "done", for an action's "unless", and by itself for nested conditions.
    /// </summary>
    public SolutionCondition Condition(JsonElement e, string at)
    {
        Expect(e, JsonValueKind.Object, at);
        if (e.TryGetProperty("taken", out _))
        {
            return new SolutionCondition(SolutionConditionKind.Taken, Item: Text(e, "taken", at));
        }
        if (e.TryGetProperty("has", out _))
        {
            return new SolutionCondition(SolutionConditionKind.Has, Item: Text(e, "has", at));
        }
        if (e.TryGetProperty("put", out _))
        {
            return new SolutionCondition(SolutionConditionKind.Put, Item: Text(e, "put", at), Scene: Int(e, "scene", at));
        }
        if (e.TryGetProperty("slot", out var slot))
        {
            // Anything but an array becomes an empty list, so the count test below reports it with
            // the same message. The kind is tested before TryGetInt32, which throws its own
            // exception on a non-number.
            var pair = slot.ValueKind == JsonValueKind.Array ? slot.EnumerateArray().ToList() : [];
            if (pair.Count != 2 || !pair.All(static n => n.ValueKind == JsonValueKind.Number && n.TryGetInt32(out var v) && v > 0))
            {
                throw Fault(at + ".slot", "must be [scene, slot], two numbers above 0");
            }
            return new SolutionCondition(SolutionConditionKind.Slot, Scene: pair[0].GetInt32(), Slot: pair[1].GetInt32());
        }
        if (e.TryGetProperty("anyOf", out _))
        {
            var any = Array(e, "anyOf", at).Select((c, i) => Condition(c, $"{at}.anyOf[{i}]")).ToList();
            // An empty list would give a condition that can never be met, since Any over nothing
            // is false.
            return any.Count > 0 ? new SolutionCondition(SolutionConditionKind.AnyOf, AnyOf: any) : throw Fault(at + ".anyOf", "is empty");
        }
        throw Fault(at, "must say \"taken\", \"has\", \"put\" (with \"scene\"), \"slot\" or \"anyOf\"");
    }

    /// <summary>
    /// Reads the modifiers "shown", "unless" and "wait" first, then picks the kind by the first
    /// matching key; the order of the branches matters because "answer" and "wait" have two uses.
    /// </summary>
    private SolutionAction Action(JsonElement e, string at)
    {
        Expect(e, JsonValueKind.Object, at);
        Known(e, ActionKeys, at);
        var shown = e.TryGetProperty("shown", out var s) ? Texts(s, at + ".shown") : [];
        var unless = e.TryGetProperty("unless", out var u) ? Condition(u, at + ".unless") : null;
        var wait = e.TryGetProperty("wait", out var w) ? Seconds(w, at + ".wait") : 0;
        SolutionAction action;
        if (e.TryGetProperty("tap", out var tap))
        {
            action = new SolutionAction(SolutionActionKind.Tap, Texts(tap, at + ".tap"));
        }
        else if (e.TryGetProperty("use", out _))
        {
            action = new SolutionAction(SolutionActionKind.Use, [Text(e, "on", at)], Item: Text(e, "use", at));
        }
        else if (e.TryGetProperty("solve", out _))
        {
            var solver = Text(e, "by", at);
            if (!Solvers.Contains(solver))
            {
                throw Fault(at + ".by", $"\"{solver}\" is not a solver ({string.Join(", ", Solvers.Order(StringComparer.Ordinal))})");
            }
            // Beside "solve", "answer" is the text to work towards; by itself it is the number of
            // a choice. Testing "solve" first keeps a text answer from reaching the Int call
            // below.
            var answer = e.TryGetProperty("answer", out _) ? Text(e, "answer", at) : "";
            action = new SolutionAction(SolutionActionKind.Solve, [Text(e, "solve", at)], Solver: solver, Answer: answer);
        }
        else if (e.TryGetProperty("listen", out _))
        {
            action = new SolutionAction(SolutionActionKind.Listen, [Text(e, "listen", at)]);
        }
        else if (e.TryGetProperty("answer", out _))
        {
            action = new SolutionAction(SolutionActionKind.Answer, [], Choice: Int(e, "answer", at));
            if (action.Choice is < 1 or > 4)
            {
                throw Fault(at + ".answer", "must be 1 to 4");
            }
        }
        else if (e.TryGetProperty("return", out _))
        {
            // The presence of the key is enough; its value is not read.
            action = new SolutionAction(SolutionActionKind.Return, []);
        }
        else if (e.TryGetProperty("wait", out _))
        {
            // Reached only when no other kind matched: "tap" with "wait": 2 is a Tap followed by 2
            // seconds, while "wait": 2 alone is this kind. The seconds are already in the local
            // and are set below.
            action = new SolutionAction(SolutionActionKind.Wait, []);
        }
        else
        {
            throw Fault(at, "must say \"tap\", \"use\" (with \"on\"), \"solve\" (with \"by\"), \"listen\", \"answer\", \"return\" or \"wait\"");
        }
        return action with { Shown = shown, Unless = unless, Wait = wait };
    }

    /// <summary>
    /// Pass only Object or Array as the kind, because the message can name no other.
    /// </summary>
    public void Expect(JsonElement e, JsonValueKind kind, string at)
    {
        if (e.ValueKind != kind)
        {
            throw Fault(at, $"must be {(kind == JsonValueKind.Object ? "an object" : "an array")}");
        }
    }

    /// <summary>
    /// The checks run at the call, not at enumeration. The elements still belong to their
    /// JsonDocument, which must not be disposed before they are read.
    /// </summary>
    public IEnumerable<JsonElement> Array(JsonElement e, string key, string at)
    {
        var value = Property(e, key, at);
        Expect(value, JsonValueKind.Array, Join(at, key));
        return value.EnumerateArray();
    }

    /// <summary>
    /// Fractions and numbers outside the int range fail as well: 2.5 and 3000000000 both give the
    /// fault. Any limit on the value is left to the caller.
    /// </summary>
    public int Int(JsonElement e, string key, string at)
    {
        var value = Property(e, key, at);
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var n) ? n : throw Fault(Join(at, key), "must be a whole number");
    }

    /// <summary>A UI text number (OtherInfo).</summary>
    public int TextNumber(JsonElement e, string at) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var n) && n > 0 ? n : throw Fault(at, "must be a UI text number above 0");

    public int Slot(JsonElement e, string at) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var n) && n > 0 ? n : throw Fault(at, "must be a slot number above 0");

    /// <summary>
    /// Refusing empty text lets "" in the records mean that an optional key was absent.
    /// </summary>
    public string Text(JsonElement e, string key, string at)
    {
        var value = Property(e, key, at);
        return value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text ? text : throw Fault(Join(at, key), "must be a text that is not empty");
    }

    /// <summary>
    /// A single text becomes a list of one, so "tap": "a" and "tap": ["a"] read alike. One empty or
    /// non-text entry fails the whole list.
    /// </summary>
    private List<string> Texts(JsonElement e, string at)
    {
        if (e.ValueKind == JsonValueKind.String && e.GetString() is { Length: > 0 } one)
        {
            return [one];
        }
        var list = e.ValueKind == JsonValueKind.Array ? e.EnumerateArray().ToList() : [];
        return list.Count > 0 && list.All(static t => t.ValueKind == JsonValueKind.String && t.GetString()!.Length > 0)
            ? [.. list.Select(static t => t.GetString()!)]
            : throw Fault(at, "must be a text or a list of texts");
    }

    private double Seconds(JsonElement e, string at) =>
        e.ValueKind == JsonValueKind.Number && e.GetDouble() is >= 0 and <= 60 and var s ? s : throw Fault(at, "must be 0 to 60 seconds");

    /// <summary>
    /// The element must already be known to be an object, since TryGetProperty throws on other
    /// kinds. A JSON null counts as present and is left to the caller's kind check.
    /// </summary>
    public JsonElement Property(JsonElement e, string key, string at) =>
        e.TryGetProperty(key, out var value) ? value : throw Fault(at, $"has no \"{key}\"");

    /// <summary>
    /// Without this a misspelt optional key, such as "unles", would be dropped silently and the
    /// step would behave differently.
    /// </summary>
    private void Known(JsonElement e, IReadOnlySet<string> keys, string at)
    {
        foreach (var p in e.EnumerateObject())
        {
            if (!keys.Contains(p.Name))
            {
                throw Fault(Join(at, p.Name), "is not a known key");
            }
        }
    }

    /// <summary>
    /// An empty place means the top of the file: "" and "steps" give "steps", while "steps[2]" and
    /// "done" give "steps[2].done".
    /// </summary>
    private static string Join(string at, string key) => at.Length == 0 ? key : at + "." + key;

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw inside conditional
    /// expressions.
    /// </summary>
    private FormatException Fault(string at, string what) => new($"{path}: {(at.Length == 0 ? "the top" : at)} {what}");
}
