using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Fills a grid or list from an item template that sits hidden as the first child of the item
/// parent: items are the children after it, in creation order. The template's builder makes each
/// item; the hidden copy keeps the template's place and tells which components an item carries.
/// </summary>
public sealed class UIGridRoot : MonoBehaviour
{
    public ScrollRect? m_scrollRect;
    public Template<SceneObject>? m_templateGridItem;
    public SceneObject? m_objGridItem;
    public RectTransform? m_transGridRoot;
    public RectTransform? m_uiRectGridRoot;
    public GridLayoutGroup? m_gridLayout;

    public RectTransform? transformRoot => m_transGridRoot;
    public RectTransform? uiRectRoot => m_uiRectGridRoot;
    public GridLayoutGroup? gridLayout => m_gridLayout;

    public int itemCount => m_transGridRoot is null ? 0 : Math.Max(0, m_transGridRoot.childCount - 1);

    protected override void Awake() => InitGrid();

    public void InitGrid()
    {
        if (m_objGridItem is null && m_templateGridItem is not null && m_transGridRoot is not null)
        {
            m_objGridItem = m_templateGridItem(m_transGridRoot);
            m_objGridItem.transform.SetAsFirstSibling();
            m_objGridItem.SetActive(false);
        }
        if (m_transGridRoot is null && m_objGridItem is not null)
        {
            m_transGridRoot = m_objGridItem.transform.parent;
            m_objGridItem.SetActive(false);
        }
        if (m_transGridRoot is null) return;
        m_uiRectGridRoot ??= m_transGridRoot;
        m_gridLayout ??= m_transGridRoot.sceneObject.GetComponent<GridLayoutGroup>();
    }

    /// <summary>
    /// Copies the template of the first grid of this object (or of the first whose template carries
    /// <paramref name="type"/>) to the end of its item parent and shows it; none when no grid fits.
    /// </summary>
    public SceneObject? CreateItem(Type? type, bool includeAllChildren)
    {
        var grids = new List<UIGridRoot>();
        sceneObject.GetComponents(grids);
        UIGridRoot? chosen = null;
        foreach (var grid in grids)
        {
            if (type is null || grid.TemplateHas(type, includeAllChildren))
            {
                chosen = grid;
                break;
            }
            if (!includeAllChildren) Log.Error("[UIGridRoot] CreateItem: " + type.Name + " type not found.");
        }
        if (chosen?.m_templateGridItem is null || chosen.m_transGridRoot is null) return null;
        var item = chosen.m_templateGridItem(chosen.m_transGridRoot);
        item.transform.SetAsLastSibling();
        item.SetActive(true);
        return item;
    }

    public T? CreateItem<T>(bool includeAllChildren) where T : Component
    {
        var item = CreateItem(typeof(T), includeAllChildren);
        if (item is null) return null;
        var found = includeAllChildren ? item.GetComponentInChildren<T>(true) : item.GetComponent<T>();
        if (found is null) Destroy(item);
        return found;
    }

    public T? GetItem<T>(int index) where T : class
    {
        if (m_transGridRoot is null || index < 0 || index >= itemCount) return null;
        return m_transGridRoot.GetChild(index + 1).sceneObject.GetComponent<T>();
    }

    public void DeleteItem(int index)
    {
        if (m_transGridRoot is null || index < 0 || index >= itemCount) return;
        var item = m_transGridRoot.GetChild(index + 1).sceneObject;
        item.transform.SetParent(null, false);
        Destroy(item);
    }

    public void ClearItems()
    {
        if (m_transGridRoot is null) return;
        foreach (var child in m_transGridRoot.Children.ToArray())
        {
            if (child.sceneObject == m_objGridItem) continue;
            child.SetParent(null, false);
            Destroy(child.sceneObject);
        }
        ResetScrollPosition();
    }

    public void ResetScrollPosition()
    {
        if (!Alive(m_scrollRect)) return;
        if (m_scrollRect!.vertical) m_scrollRect.verticalNormalizedPosition = 0;
        if (m_scrollRect.horizontal) m_scrollRect.horizontalNormalizedPosition = 0;
    }

    bool TemplateHas(Type type, bool includeAllChildren)
    {
        if (m_objGridItem is null) return false;
        var found = new List<Component>();
        if (includeAllChildren) m_objGridItem.GetComponentsInChildren(true, found);
        else m_objGridItem.GetComponents(found);
        return found.Any(type.IsInstanceOfType);
    }
}
