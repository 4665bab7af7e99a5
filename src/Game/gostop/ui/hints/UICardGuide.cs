using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// The hint over one hand card: what throwing it would do (takes, bomb, shake, settled), the
/// warning that the opponent shook its month, and the chances of a kiss, a double and a ppeok.
/// The card drives it; the chances show on every guide at once while the player asks for them.
/// </summary>
public sealed class UICardGuide : MonoBehaviour, ICardGuide
{
    /// <summary>One chance row: its object and its number.</summary>
    public struct CombiProp
    {
        public SceneObject? m_objRoot;
        public Text? m_txtProp;

        /// <summary>Shown above 0, as a percentage with one decimal and its sign, from white to the theme's green by 50 %.</summary>
        public readonly void SetPropability(float fProp)
        {
            m_objRoot?.SetActive(fProp > 0);
            if (m_txtProp is null) return;
            m_txtProp.text = (fProp * 100).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "%";
            m_txtProp.color = ChanceColor(fProp);
        }

        public static SKColor ChanceColor(float fProp)
        {
            float k = Math.Clamp(fProp * 2, 0f, 1f);
            var green = Theme.Colors.Green;
            static byte Mix(byte to, float k) => (byte)MathF.Round(255 + (to - 255) * k);
            return new SKColor(Mix(green.Red, k), Mix(green.Green, k), Mix(green.Blue, k));
        }
    }

    static ObBool s_bShowProbability = new();

    public SceneObject? m_objGuideRoot;
    public SceneObject?[] m_objStates = [];
    public SceneObject? m_objCombiProp;
    public CombiProp m_combiKiss;
    public CombiProp m_combiDouble;
    public CombiProp m_combiShit;
    public Canvas? m_canvas;
    public int m_iBaseSortOrder;
    public SceneObject? m_objEnemyShake;
    public bool m_bEnemyShake;

    EventEx.On<ObBool>? m_onShow;

    static UICardGuide() => Runtime.Booting += () => s_bShowProbability = new ObBool();

    public static bool isShowProbability => s_bShowProbability.Value;

    /// <summary>The shared switch, for those that follow it.</summary>
    public static ObBool showProbability => s_bShowProbability;

    public static void SetShowProbability(bool bShow)
    {
        if (s_bShowProbability.Value != bShow) s_bShowProbability.Value = bShow;
    }

    protected override void Awake()
    {
        m_canvas ??= GetComponent<Canvas>();
        if (m_canvas is not null) m_iBaseSortOrder = m_canvas.sortingOrder;
        m_onShow = OnShowCombiProp;
        s_bShowProbability.AddObserver(m_onShow, true);
    }

    protected override void OnDestroy() => s_bShowProbability.DelObserver(m_onShow);

    void OnShowCombiProp(ObBool show) => m_objCombiProp?.SetActive(show.Value);

    public void ShowGuide(bool bOpen) => m_objGuideRoot?.SetActive(bOpen || m_bEnemyShake);

    public void SetState(Card.GUIDE_STATE eState)
    {
        int index = m_bEnemyShake ? -1 : (int)eState;
        for (int i = 0; i < m_objStates.Length; i++) m_objStates[i]?.SetActive(i == index);
    }

    public void SetEnemyShake(bool bShake)
    {
        m_bEnemyShake = bShake;
        if (bShake)
        {
            ShowGuide(true);
            SetState(Card.GUIDE_STATE.EMPTY);
        }
        m_objEnemyShake?.SetActive(bShake);
    }

    public void SetCombiProp(float fKiss, float fDouble, float fShit)
    {
        m_combiKiss.SetPropability(fKiss);
        m_combiDouble.SetPropability(fDouble);
        m_combiShit.SetPropability(fShit);
    }

    public void SetSortOrder(int iOrder)
    {
        if (m_canvas is not null) m_canvas.sortingOrder = iOrder + m_iBaseSortOrder;
    }
}
