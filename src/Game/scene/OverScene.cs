namespace HollowWard.Game;

/// <summary>Finishes by itself 0.1 seconds after its panel is first created, whatever the conditions.</summary>
public class OverScene : baseGuizi
{
    protected override bool CompletesWhenBuilt => true;

    protected override void Start() => onOpen();
}
