using Kestrin.Engine;

namespace Kestrin;

/// <summary>A button that, after its own pressed and highlighted handling, forwards pointer down, up, enter and exit to wired actions.</summary>
public class UIButtonEvent : Button
{
    public UiEvent? onPointerDown { get; set; }
    public UiEvent? onPointerUp { get; set; }
    public UiEvent? onPointerEnter { get; set; }
    public UiEvent? onPointerExit { get; set; }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        onPointerDown?.Invoke();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        onPointerUp?.Invoke();
    }

    public override void OnPointerEnter(PointerEventData eventData)
    {
        base.OnPointerEnter(eventData);
        onPointerEnter?.Invoke();
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        onPointerExit?.Invoke();
    }
}
