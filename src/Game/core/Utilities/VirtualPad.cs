using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// An on-screen stick: a press or drag in the touch area gives an input in -1..1 per axis (no
/// longer than 1), moves the stick picture with it, and releasing gives (0, 0).
/// </summary>
public class VirtualPad : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public RectTransform? m_tranTouchArea;
    public RectTransform? m_tranStick;
    public Vector2 m_vecTouchAreaSize;
    Vector3 m_vecInput;

    public Vector3 input => m_vecInput;

    protected override void Start()
    {
        m_tranTouchArea ??= GetComponent<Image>()?.rectTransform;
        if (m_tranTouchArea is not null) m_vecTouchAreaSize = m_tranTouchArea.rect.Size;
    }

    public void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

    public void OnPointerUp(PointerEventData eventData) => SetInput(Vector2.Zero);

    public void OnDrag(PointerEventData eventData)
    {
        if (m_tranTouchArea is null || m_vecTouchAreaSize.X == 0 || m_vecTouchAreaSize.Y == 0) return;
        var local = ScreenSpace.ToLocal(m_tranTouchArea, eventData.position);
        SetInput(2 * (local / m_vecTouchAreaSize) - Vector2.One);
    }

    public void SetInput(Vector2 posInput)
    {
        if (posInput.Length() > 1) posInput = Vector2.Normalize(posInput);
        m_vecInput = new Vector3(posInput, 0);
        if (m_tranStick is not null) m_tranStick.anchoredPosition = posInput * (m_vecTouchAreaSize / 3);
    }
}
