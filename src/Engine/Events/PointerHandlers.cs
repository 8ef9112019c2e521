/*
 * Declares the callbacks through which PointerSystem reaches components; it picks a node from the
 * raycast hit, the hover chain or the selection, then calls the active components there that
 * implement the interface.
 */
namespace HollowWard.Engine;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}

/// <summary>
/// Runs after OnPointerUp, and only if press and release resolve to the same click receiver.
/// </summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData data);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData data);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}

public interface IScrollHandler
{
    void OnScroll(PointerEventData data);
}

public interface ISelectHandler
{
    void OnSelect(PointerEventData? data);
}

public interface IDeselectHandler
{
    void OnDeselect(PointerEventData? data);
}

/// <summary>
/// Runs once per Process while the selected node stays alive and active.
/// </summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected(PointerEventData? data);
}

/// <summary>Receives typed characters and editing keys while selected.</summary>
public interface ITextReceiver
{
    void OnTextTyped(string text);

    void OnEditKey(EditKey key);
}

public enum EditKey
{
    Backspace,
    Submit,
    Cancel,
}
