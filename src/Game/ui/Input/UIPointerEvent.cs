using Kestrin.Engine;

namespace Kestrin;

/// <summary>Forwards pointer down, up, enter and exit over its object to actions wired by the scene.</summary>
public class UIPointerEvent : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public UiEvent? onPointerDown;
    public UiEvent? onPointerUp;
    public UiEvent? onPointerEnter;
    public UiEvent? onPointerExit;

    public virtual void OnPointerDown(PointerEventData eventData) => onPointerDown?.Invoke();
    public virtual void OnPointerUp(PointerEventData eventData) => onPointerUp?.Invoke();
    public virtual void OnPointerEnter(PointerEventData eventData) => onPointerEnter?.Invoke();
    public virtual void OnPointerExit(PointerEventData eventData) => onPointerExit?.Invoke();
}
