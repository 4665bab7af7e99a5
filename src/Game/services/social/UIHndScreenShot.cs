/*
 * Groups the preview's view references with show and hide helpers, which UIScreenShot calls to
 * open, fill and close the preview.
 */
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>The screenshot tool's views, held by value; every member may be absent and is then skipped.</summary>
public struct UIHndScreenShot
{
    public SceneObject? m_objScreenShot;
    public RawImage? m_imgScreenShot;
    public Image? m_imgFrame;
    public Vector2 m_pivot;
    /// <summary>
    /// Multiplies the background's width and height: 0.5 on 800 by 600 gives a 400 by 300 frame.
    /// </summary>
    public float m_fFrameSize;
    public RectTransform? m_transBG;
    public Button? m_btnSave;
    public Button? m_btnShare;
    public Button? m_btnCancel;
    public SceneObject?[] m_arrHideObjects;

    public readonly bool isOpenedScreenShot => EngineObject.Alive(m_objScreenShot) && m_objScreenShot!.activeSelf;

    public readonly void ShowScreenShot(bool show) => m_objScreenShot.SafeSetActive(show);

    public readonly void ShowHideObjects(bool show)
    {
        // A default struct leaves this array null, so the empty fallback keeps the loop from
        // throwing.
        foreach (var o in m_arrHideObjects ?? []) o.SafeSetActive(show);
    }

    public readonly void ShowSaveButton(bool show)
    {
        if (EngineObject.Alive(m_btnSave)) m_btnSave!.sceneObject.SetActive(show);
    }
}
