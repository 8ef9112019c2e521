using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Five dots typing out once a second, again and again, while the loading screen lasts.</summary>
public class loadingText : Component
{
    public const string Dots = ".....";

    public Text? tt;

    protected override void Start()
    {
        tt = GetComponent<Text>();
        over();
    }

    public void over()
    {
        if (!tt.IsAlive())
        {
            return;
        }
        tt.Content = "";
        World.Tweens.TypeText(tt, Dots, 1).OnComplete(over);
    }
}
