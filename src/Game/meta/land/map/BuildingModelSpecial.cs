using System.Collections;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The view of a special building (the roulette's Ferris wheel) on its theme's special layer.</summary>
public sealed class BuildingModelSpecial : MonoBehaviour
{
    public SPECIAL_BUILDING m_eType = SPECIAL_BUILDING.NONE;
    public int m_iThemeID;
    public Image? m_imgBuilding;
    public Animator? m_animation;

    /// <summary>Makes a new view like this one; the registered template is cloned through it.</summary>
    public Template<BuildingModelSpecial>? m_template;

    public SPECIAL_BUILDING buildingType => m_eType;
    public int themeID => m_iThemeID;
    public Sprite? buildingSprite => Alive(m_imgBuilding) ? m_imgBuilding!.sprite : null;

    public BuildingModelSpecial? Clone(RectTransform? parent) => m_template?.Invoke(parent);

    /// <summary>Shows it finished at once, or, newly built, in its construction state for a moment first; built while its map is hidden, it stands finished.</summary>
    public void Initialize(bool bBuildNow)
    {
        if (bBuildNow && sceneObject.activeInHierarchy) StartCoroutine(CoAppear());
        else if (Alive(m_animation)) m_animation!.SetInteger(Constants.Animation.Hash.STATE, (int)BUILDING_STATE.COMPLETE);
    }

    IEnumerator CoAppear()
    {
        if (!Alive(m_animation)) yield break;
        m_animation!.SetInteger(Constants.Animation.Hash.STATE, (int)BUILDING_STATE.BUILDING);
        yield return new WaitForSecondsRealtime(0.1f);
        if (Alive(m_animation)) m_animation!.SetInteger(Constants.Animation.Hash.STATE, (int)BUILDING_STATE.COMPLETE);
    }
}
