/*
 * Turns a press or drag into a value between two limits and shows it by moving the anchors of a
 * fill and a handle. Pointer events go through FollowPointer to Value, and every change of value
 * ends in Set, which limits, stores, lays out and then notifies. Set the limits before the value:
 * with MaxValue still 1, assigning 5 stores 1.
 */
using System.Numerics;

namespace HollowWard.Engine;

/// <summary>A horizontal slider: press or drag along it to set the value.</summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left edge to the value.</summary>
    public Node? FillRect { get; set; }

    /// <summary>Placed at the value.</summary>
    public Node? HandleRect { get; set; }

    public bool Interactable { get; set; } = true;

    public UiEvent OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>
    /// An empty or reversed range gives 0, which also avoids dividing by zero.
    /// </summary>
    public float NormalizedValue => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    /// <summary>Sets the value without telling the listeners.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    protected internal override void OnEnable() => Layout();

    void IPointerDownHandler.OnPointerDown(PointerEventData data) => FollowPointer(data.Position);

    void IDragHandler.OnDrag(PointerEventData data) => FollowPointer(data.Position);

    private void FollowPointer(Vector2 canvasPoint)
    {
        // Interactable blocks only the pointer; code can still set Value. A node scaled to zero
        // has no inverse matrix, so the pointer is ignored.
        if (!Interactable || !Matrix3x2.Invert(Node.WorldMatrix, out var inv))
        {
            return;
        }
        var local = Vector2.Transform(canvasPoint, inv);
        var r = Node.LocalRect;
        // Share of the width from the left edge: with XMin -100, width 200 and local x 50, t is
        // 0.75. Dragging past an end stays at that end.
        var t = r.Width > 0 ? Math.Clamp((local.X - r.XMin) / r.Width, 0f, 1f) : 0f;
        Value = MinValue + ((MaxValue - MinValue) * t);
    }

    private void Set(float value, bool notify)
    {
        // The limits are sorted first because Math.Clamp throws when the minimum exceeds the
        // maximum.
        var v = Math.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
        if (WholeNumbers)
        {
            v = MathF.Round(v);
        }
        // An unchanged value stops here, so dragging within one whole-number step does not notify
        // again.
        if (v == _value)
        {
            return;
        }
        _value = v;
        Layout();
        if (notify)
        {
            OnValueChanged.Invoke(World);
        }
    }

    private void Layout()
    {
        var t = NormalizedValue;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = new Vector2(0, 0);
            FillRect.AnchorMax = new Vector2(t, 1);
        }
        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = new Vector2(t, 0.5f);
            HandleRect.AnchorMax = new Vector2(t, 0.5f);
        }
    }
}
