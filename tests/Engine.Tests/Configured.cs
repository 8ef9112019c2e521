/*
 * Receives values in its public fields and notes in Awake what it finds there, so a test can tell
 * whether they were set before Awake ran.
 */
using System.Numerics;

namespace HollowWard.Engine.Tests;

public enum Mood
{
    Calm,
    Uneasy,
}

/// <summary>A component with one field of every kind a template can set.</summary>
public sealed class Configured : Component
{
    /// <summary>
    /// Each Awake overwrites this, so it holds the instance that woke last, whichever test made it.
    /// </summary>
    public static Configured? LastAwake { get; set; }

    public string title = "";
    public int count;
    public float speed;
    public bool flag;
    public Mood mood;
    public Vector3 offset;
    public Color tint = Color.White;
    public Node? target;
    public Image? targetImage;
    public List<int> slots = [];
    public string[] names = [];
    public List<Node> nodes = [];
    public string 完成后要打开的OBJ = "";

    public string SeenInAwake { get; private set; } = "";

    protected override void Awake()
    {
        SeenInAwake = $"{title}|{count}|{target?.Name}";
        LastAwake = this;
    }
}
