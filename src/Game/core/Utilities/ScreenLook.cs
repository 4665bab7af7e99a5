using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>A look control that only scales its input; its pointer handlers do nothing.</summary>
public class ScreenLook : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public Vector2 Sensitivity = Vector2.One;

    public Vector2 ApplySensitivity(Vector2 posInput) => posInput * Sensitivity;

    public void OnPointerDown(PointerEventData eventData) { }
    public void OnPointerUp(PointerEventData eventData) { }
    public void OnDrag(PointerEventData eventData) { }
    public void SetInput(Vector2 posInput) { }
}
