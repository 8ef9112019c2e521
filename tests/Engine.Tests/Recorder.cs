/*
 * Turns lifecycle hooks into lines of one static list, so a test can compare the order of calls
 * across several components. FixedUpdate only raises a counter on its own instance.
 */
namespace HollowWard.Engine.Tests;

/// <summary>Logs every lifecycle hook it receives, tagged with its label.</summary>
public sealed class Recorder : Component
{
    /// <summary>
    /// Shared by all instances and not cleared here, so entries stay until a caller empties the
    /// list.
    /// </summary>
    public static List<string> Calls { get; } = [];

    public string label = "";

    public int fixedCount;

    protected override void Awake() => Calls.Add(label + ":Awake");

    protected override void OnEnable() => Calls.Add(label + ":OnEnable");

    protected override void Start() => Calls.Add(label + ":Start");

    protected override void Update() => Calls.Add(label + ":Update");

    protected override void FixedUpdate() => fixedCount++;

    protected override void OnDisable() => Calls.Add(label + ":OnDisable");

    protected override void OnDestroy() => Calls.Add(label + ":OnDestroy");

    public void Ping() => Calls.Add(label + ":Ping");

    public void Echo(string text) => Calls.Add(label + ":Echo " + text);
}
