using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Tap binding by direct callback: the event calls <c>bc</c> with the bound node.</summary>
public class NewEventInterface : PointerReceiver
{
    public static NewEventInterface Get(Node go) => go.GetComponent<NewEventInterface>() ?? go.AddComponent<NewEventInterface>();

    public static void AddOnEvent(Node go, Action<Node> bc, string nType) => Bind<NewEventInterface>(go, nType, () => bc(go));
}
