using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Records that the fire of the first level is lit; the pickup that reads "fire" then shows its lit view.</summary>
public class SetFire : Component
{
    protected override void Start() => World.Prefs.SetInt(SaveKeys.Fire, 1);
}
