/*
 * Turns the service's JSON answer into two integers, or into a sentence saying what is wrong.
 * TryParse sets exactly one of info and problem, matching its return value, and catches malformed
 * JSON itself.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace HollowWard.Game;

/// <summary>The game-info service's answer: two integer switches.</summary>
public sealed record cofigInfo(int state, int comment)
{
    /// <summary>Reads a JSON object with the integer members state and comment; otherwise says what is wrong.</summary>
    public static bool TryParse(string json, [NotNullWhen(true)] out cofigInfo? info, [NotNullWhen(false)] out string? problem)
    {
        info = null;
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problem = "the answer is not a JSON object";
                return false;
            }
            // The JSON names come from nameof, so renaming a record parameter changes which member
            // is read; the match is case-sensitive.
            if (!TryInt(root, nameof(state), out var s) || !TryInt(root, nameof(comment), out var c))
            {
                problem = "the answer needs the integer members state and comment";
                return false;
            }
            info = new cofigInfo(s, c);
            problem = null;
            return true;
        }
        catch (JsonException ex)
        {
            problem = "the answer is not JSON: " + ex.Message;
            return false;
        }
    }

    private static bool TryInt(JsonElement root, string name, out int value)
    {
        value = 0;
        // The kind is tested first because TryGetInt32 throws on a non-number, which TryParse does
        // not catch. A number like 1.5 gives false.
        return root.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out value);
    }
}
