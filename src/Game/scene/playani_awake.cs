namespace HollowWard.Game;

/// <summary>As <see cref="playani"/>, but on every showing of its node, after resolving the call target.</summary>
public class playani_awake : playani
{
    // Plays on every showing (below) rather than once at creation.
    protected override void Start()
    {
    }

    protected override void OnEnable()
    {
        GetOBJ();
        Play();
    }
}
