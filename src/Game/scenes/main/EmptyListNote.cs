using Kestrin.Engine;

namespace Dalmoria;

/// <summary>Shows a note in place of a list while it shows no rows (none made, or every row hidden).</summary>
public sealed class EmptyListNote : MonoBehaviour
{
    public RectTransform? m_rtRows;
    public SceneObject? m_objNote;

    protected override void LateUpdate()
    {
        if (m_rtRows is null || !Alive(m_objNote)) return;
        bool empty = true;
        foreach (var row in m_rtRows.Children)
        {
            if (!row.sceneObject.activeSelf) continue;
            empty = false;
            break;
        }
        if (m_objNote!.activeSelf != empty) m_objNote.SetActive(empty);
    }
}
