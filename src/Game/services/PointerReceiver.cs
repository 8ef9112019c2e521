/*
 * Routes pointer events on a node to replaceable handler slots, and gives the tap binders one
 * shared way to fill them. A binder calls Bind with its own receiver type and a callback; Bind
 * stores it in a slot, or on the node's Button, TextInput or Slider event. Each slot holds one
 * handler, so binding the same kind again through the same binder replaces the earlier one.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The per-node receiver of pointer events behind both tap binders: one handler slot per event kind,
/// plus the press state that drives the press-held slot every frame.
/// </summary>
public abstract class PointerReceiver : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IUpdateSelectedHandler, IDragHandler
{
    public Action<Node, object?>? onClick;
    public Action<Node, object?>? onDown;
    public Action<Node, object?>? onEnter;
    public Action<Node, object?>? onExit;
    public Action<Node, object?>? onUp;
    public Action<Node, object?>? onSelect;
    public Action<Node, object?>? onUpdateSelect;
    public Action<Node, object?>? onDrag;
    public Action<Node, object?>? onPress;
    /// <summary>
    /// True from pointer down until pointer up; moving off the node does not clear it, so onPress
    /// goes on running meanwhile.
    /// </summary>
    public bool isPress;
    /// <summary>
    /// Handed to onPress where the other slots get the event data; handlers made by Bind ignore it.
    /// </summary>
    public object? be;

    void IPointerClickHandler.OnPointerClick(PointerEventData data) => onClick?.Invoke(Node, data);

    void IPointerDownHandler.OnPointerDown(PointerEventData data)
    {
        isPress = true;
        onDown?.Invoke(Node, data);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData data)
    {
        isPress = false;
        onUp?.Invoke(Node, data);
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEventData data) => onEnter?.Invoke(Node, data);

    void IPointerExitHandler.OnPointerExit(PointerEventData data) => onExit?.Invoke(Node, data);

    void ISelectHandler.OnSelect(PointerEventData? data) => onSelect?.Invoke(Node, data);

    void IUpdateSelectedHandler.OnUpdateSelected(PointerEventData? data) => onUpdateSelect?.Invoke(Node, data);

    void IDragHandler.OnDrag(PointerEventData data) => onDrag?.Invoke(Node, data);

    protected override void Update()
    {
        if (isPress)
        {
            onPress?.Invoke(Node, be);
        }
    }

    /// <summary>
    /// Binds one event kind of <paramref name="go"/> to <paramref name="deliver"/>. Unknown kinds bind nothing.
    /// </summary>
    internal static void Bind<TReceiver>(Node go, string nType, Action deliver)
        where TReceiver : PointerReceiver, new()
    {
        // These kinds belong to a UI part of the node, so they return before any receiver is
        // added.
        switch (nType)
        {
            case "ButtononClick":
                Rebind(go.GetComponent<Button>()?.OnClick, go, nType, deliver);
                return;
            case "onEditEnd":
                Rebind(go.GetComponent<TextInput>()?.OnEndEdit, go, nType, deliver);
                return;
            case "onSliderChang":
                Rebind(go.GetComponent<Slider>()?.OnValueChanged, go, nType, deliver);
                return;
        }
        // Drops the node and data arguments, since deliver already carries the node it was bound
        // with.
        Action<Node, object?> slot = (_, _) => deliver();
        // The receiver is fetched inside each case, so an unknown kind leaves the node without a
        // new component.
        switch (nType)
        {
            case "onClick":
                Get<TReceiver>(go).onClick = slot;
                break;
            case "onDown":
                Get<TReceiver>(go).onDown = slot;
                break;
            case "onEnter":
                Get<TReceiver>(go).onEnter = slot;
                break;
            case "onExit":
            // Both names fill the same slot, so binding one replaces the other.
            case "OnPointerExit":
                Get<TReceiver>(go).onExit = slot;
                break;
            case "onUp":
                Get<TReceiver>(go).onUp = slot;
                break;
            case "onSelect":
                Get<TReceiver>(go).onSelect = slot;
                break;
            case "onUpdateSelect":
                Get<TReceiver>(go).onUpdateSelect = slot;
                break;
            case "onDrag":
                Get<TReceiver>(go).onDrag = slot;
                break;
            case "onPress":
                Get<TReceiver>(go).onPress = slot;
                break;
        }
    }

    private static TReceiver Get<TReceiver>(Node go)
        where TReceiver : PointerReceiver, new() => go.GetComponent<TReceiver>() ?? go.AddComponent<TReceiver>();

    /// <summary>
    /// A null event means the node lacks the part that the kind needs; that is logged and nothing
    /// is bound.
    /// </summary>
    private static void Rebind(UiEvent? ev, Node go, string nType, Action deliver)
    {
        if (ev is null)
        {
            go.World.Log.Warning($"{nType}: {go.Path} has no part to bind");
            return;
        }
        // Clears every listener on the event, including any added elsewhere; without this, binding
        // twice would run two callbacks per event.
        ev.RemoveAllListeners();
        ev.AddListener(deliver);
    }
}
