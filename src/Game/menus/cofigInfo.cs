using System.Text.Json;

namespace HollowWard.Game;

/// <summary>The game-info service's answer: two switches, each on when it is 1.</summary>
public sealed class cofigInfo
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public int state;
    public int comment;

    /// <summary>Reads an answer such as {"state":1,"comment":1}; null when it is not a JSON object with integer members.</summary>
    public static cofigInfo? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<cofigInfo>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
