using System.Collections;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Stores <see cref="nextStep"/> as the first level's step at once and starts <see cref="level"/> 0.3 seconds later.</summary>
public class GoTo2 : Component
{
    private const float Delay = 0.3f;

    public int level;
    public int nextStep;

    protected override void Start()
    {
        GameManager.SetLevel1Step(nextStep);
        StartCoroutine(Go());
    }

    private IEnumerator Go()
    {
        yield return new WaitForSeconds(Delay);
        GameManager.passLevel(level);
    }
}
