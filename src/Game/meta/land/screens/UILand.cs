using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The land mode of the main screen: money and level, the rent account with its gauge, full
/// alarm and withdraw button or cool-down, the total income with the holdings button, the name of
/// the selected theme, and the map, which slides to the selected theme's site. The selected theme
/// is a stored preference that the sites and theme buttons follow too.
/// </summary>
public sealed partial class UILand : MonoBehaviour
{
    public UITextSliderMoney? m_txtBuildingAccount;
    public SceneObject? m_objWithdrawAlarm;
    public SceneObject? m_objWithdrawAvailable;
    public SceneObject? m_objWithdrawCooltime;
    public Text? m_txtWithdrawRemainSec;
    public Text? m_txtTotalIncome;
    public SceneObject? m_objRealEstateDetail;
    public Slider? m_sliderBalance;
    public UITextSliderMoney? m_txtPlayerMoney;
    public Text? m_txtPlayerLevel;
    public Text? m_txtThemeName;
    public long m_curIncome;
    public long m_maxBalance;
    public long m_curBalance;
    public float m_fThemeMoveDuration = 0.2f;
    public RectTransform? m_transThemeRoot;
    public RoutineRunner? m_coThemeMove;

    static PrefsInt s_iSelectedTheme = new("PREFS_SELECTED_THEME", 1);

    static UILand() => Runtime.Booting += () => s_iSelectedTheme = new PrefsInt("PREFS_SELECTED_THEME", 1);

    /// <summary>The stored selected theme; its value is the theme id.</summary>
    public static PrefsInt selectedTheme => s_iSelectedTheme;

    /// <summary>Selects a theme that has a site and whose opening level the player has reached; a locked theme is ignored.</summary>
    public static void SetSelectedTheme(int iThemeID)
    {
        if (iThemeID == s_iSelectedTheme.Value) return;
        if (iThemeID < BuildingSite.minThemeID || iThemeID > BuildingSite.maxThemeID) return;
        if (PlayManager.userLevel.Value < BuildingData.GetThemeLevelLimit(iThemeID)) return;
        s_iSelectedTheme.Value = iThemeID;
    }

    public static void SubscribeTheme(EventEx.On<int>? onChanged, bool bCallbackNow) => s_iSelectedTheme.Subscribe(onChanged, bCallbackNow);

    public static void UnsubscribeTheme(EventEx.On<int>? onChanged) => s_iSelectedTheme.Unsubscribe(onChanged);

    /// <summary>The land button: to the land map, or back to the table from it.</summary>
    public void OnClickLand() =>
        UIInGame.RequestMode(UIInGame.currentMode.value != UIInGame.MODE.LAND ? UIInGame.MODE.LAND : UIInGame.MODE.BOARD);

    public void OnClickBoard()
    {
        if (UIInGame.currentMode.value != UIInGame.MODE.BOARD) UIInGame.RequestMode(UIInGame.MODE.BOARD);
    }

    public void OnClickWithdraw()
    {
        if (CommonUI.CheckWithdraw()) LandManager.WithdrawBuildingAcount();
    }

    public void onClickRealEstate() => UIRealEstateDetail.ShowDetail();

    public void OnClickNextTheme() => SetSelectedTheme(s_iSelectedTheme.Value + 1);

    public void OnClickPrevTheme() => SetSelectedTheme(s_iSelectedTheme.Value - 1);

    public void Show() { }

    public void OnInGameMode(UIInGame.MODE mode) { }
}
