using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The view of one placed building on the land map. Its type's template is registered with the
/// real-estate manager and cloned once per placed instance; the view shows one picture variation
/// at the instance's position and follows the instance's state with its animator (rising under
/// construction with a scaffold over it, standing finished, sinking away when demolished).
/// </summary>
public sealed class BuildingModel : MonoBehaviour
{
    public int m_iBuildingID;
    public BUILDING_LAYER m_eLayer;
    public RectTransform? m_rectTransform;
    public Image?[] m_imgBuildings = [];
    public Animator? m_animation;
    public SceneObject? m_objConstructing;
    public Template<SceneObject>? m_templateConstructing;
    public bool m_bFixedPosition;
    public int m_iSequence;
    public BUILDING_STATE m_eState = BUILDING_STATE.NONE;

    /// <summary>Makes a new view like this one; the registered template is cloned through it.</summary>
    public Template<BuildingModel>? m_template;

    EventEx.On? m_onLoadComplete;
    EventEx.On<BuildingSave>? m_onChanged;

    public int buildingID => m_iBuildingID;
    public BUILDING_LAYER layer => m_eLayer;
    public bool isFixedPosition => m_bFixedPosition;
    public BUILDING_STATE state => m_eState;

    /// <summary>The first variation's picture: what the level-up popup and the building screens show.</summary>
    public Sprite? buildingSprite => m_imgBuildings.Length > 0 && Alive(m_imgBuildings[0]) ? m_imgBuildings[0]!.sprite : null;

    /// <summary>A clone of this template under <paramref name="parent"/>; none without a way to clone.</summary>
    public BuildingModel? Clone(RectTransform? parent) => m_template?.Invoke(parent);

    protected override void Awake()
    {
        if (!Alive(m_rectTransform?.sceneObject)) m_rectTransform = transform;
    }

    protected override void Start()
    {
        if (PlayManager.isDataLoaded) ApplySave();
        m_onLoadComplete = ApplySave;
        m_onChanged = OnChangedBuildingSave;
        PlayManager.onLoadComplete.Add(m_onLoadComplete);
        BuildingSave.onChanged.Add(m_onChanged);
    }

    protected override void OnDestroy()
    {
        PlayManager.onLoadComplete.Delete(m_onLoadComplete);
        BuildingSave.onChanged.Delete(m_onChanged);
    }

    void ApplySave()
    {
        if (LandManager.GetBuildingSave(m_iBuildingID, false) is { } save) OnChangedBuildingSave(save);
    }

    public void Initialize(BuildingSave? newSave, Building? newBuilding)
    {
        if (newBuilding is null) return;
        // A view cloned under the hidden map (every view made at load) is initialised before it wakes.
        if (!Alive(m_rectTransform?.sceneObject)) m_rectTransform = transform;
        m_iSequence = newBuilding.sequence;
        for (int i = 0; i < m_imgBuildings.Length; i++)
            if (Alive(m_imgBuildings[i])) m_imgBuildings[i]!.sceneObject.SetActive(i == newBuilding.variation);
        if (!m_bFixedPosition && Alive(m_rectTransform?.sceneObject)) m_rectTransform!.anchoredPosition = new System.Numerics.Vector2(newBuilding.position, 0);
        if (newSave is not null) OnChangedBuildingSave(newSave);
    }

    public void OnChangedBuildingSave(BuildingSave? newSave)
    {
        if (newSave is null || newSave.buildingID != m_iBuildingID) return;
        var next = newSave.IsConstructing(m_iSequence) ? BUILDING_STATE.BUILDING
            : newSave.IsExist(m_iSequence) ? BUILDING_STATE.COMPLETE
            : BUILDING_STATE.DEMOLISHING;
        if (next != m_eState)
        {
            m_eState = next;
            if (Alive(m_animation)) m_animation!.SetInteger(Constants.Animation.Hash.STATE, (int)next);
        }
        if (next != BUILDING_STATE.BUILDING)
        {
            if (Alive(m_objConstructing)) m_objConstructing!.SetActive(false);
        }
        else if (!Alive(m_objConstructing) && m_templateConstructing is not null)
        {
            m_objConstructing = m_templateConstructing(transform);
        }
    }

    /// <summary>The variation shown least among the type's placed instances (the lowest on a tie); random for the first.</summary>
    public int GetNewVariation(List<Building>? oldBuildings)
    {
        int count = m_imgBuildings.Length;
        if (count <= 1) return 0;
        if (oldBuildings is null || oldBuildings.Count == 0) return Rand.Range(0, count);
        var used = new int[count];
        foreach (var b in oldBuildings)
            if (b is not null && b.variation >= 0 && b.variation < count) used[b.variation]++;
        int best = 0;
        for (int i = 1; i < count; i++)
            if (used[i] < used[best]) best = i;
        return best;
    }

    /// <summary>The end of the disappear animation: the view goes.</summary>
    public void OnAniDisappearEnd() => Destroy(sceneObject);
}
