using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The one <typeparamref name="T"/> of the run, made on first use on a persistent node named after it.</summary>
public static class GetInstance<T>
    where T : Component, new()
{
    private static T? s_instance;

    static GetInstance()
    {
        GameStatics.OnNewRun(static () => s_instance = null);
    }

    public static T Instance
    {
        get
        {
            if (!s_instance.IsAlive() || s_instance.World != World.Current)
            {
                var node = new Node(typeof(T).Name);
                s_instance = node.AddComponent<T>();
                node.World.MarkPersistent(node);
            }
            return s_instance;
        }
    }
}
