namespace HollowWard.Engine;

/// <summary>A clickable part: click listeners run when a press and release land on it.</summary>
public sealed class Button : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public bool Interactable { get; set; } = true;

    public UiEvent OnClick { get; } = new();

    /// <summary>True between a press on the button and its release (the host darkens it).</summary>
    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Runs the click listeners as a tap would.</summary>
    public void Click()
    {
        if (Interactable)
        {
            OnClick.Invoke(World);
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData data) => Click();

    void IPointerDownHandler.OnPointerDown(PointerEventData data) => IsPressed = Interactable;

    void IPointerUpHandler.OnPointerUp(PointerEventData data) => IsPressed = false;

    void IPointerEnterHandler.OnPointerEnter(PointerEventData data) => IsHovered = true;

    void IPointerExitHandler.OnPointerExit(PointerEventData data) => IsHovered = false;

    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
    }
}
