using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Tap binding by message dispatch: the event calls <c>funcname</c> on <c>parent</c> with the bound node.</summary>
public class EventInterface : PointerReceiver
{
    public static EventInterface Get(Node go) => go.GetComponent<EventInterface>() ?? go.AddComponent<EventInterface>();

    public static void AddOnEvent(Node go, Node parent, string funcname, string nType) =>
        Bind<EventInterface>(go, nType, () => parent.SendMessage(funcname, go));
}
