/*
 * Writes this button's speed to PlayBoard on a press and leaves the marker to the onPlaySpeedIndex
 * event, so that buttons sharing the setting update together.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>Selects one play speed; its marker shows while that speed is in force.</summary>
public sealed class UIButtonPlaySpeed : MonoBehaviour
{
    public SceneObject? m_objOn;
    public SPEED m_eSpeed = SPEED.SPEED_FAST;

    EventEx.On<SPEED>? m_onChanged;

    protected override void Start()
    {
        m_onChanged = OnPlaySpeed;
        // Draws the marker from the stored index first, since the event only reports later speeds.
        OnPlaySpeed((SPEED)PlayBoard.playSpeedIndex);
        PlayBoard.onPlaySpeedIndex.Add(m_onChanged);
    }

    protected override void OnDestroy() => PlayBoard.onPlaySpeedIndex.Delete(m_onChanged);

    public void OnClick() => PlayBoard.playSpeedIndex = (int)m_eSpeed;

    void OnPlaySpeed(SPEED speed)
    {
        if (Alive(m_objOn)) m_objOn!.SetActive(speed == m_eSpeed);
    }
}
