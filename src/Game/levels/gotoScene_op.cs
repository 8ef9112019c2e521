using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Starts level <see cref="levelName"/> as soon as it starts.</summary>
public class gotoScene_op : Component
{
    public int levelName;

    protected override void Start() => GameManager.passLevel(levelName);
}
