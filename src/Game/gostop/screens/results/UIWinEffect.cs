using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The full-screen win effect before the win popup: the entry with the greatest threshold that
/// the total score reaches plays for its time in real time, showing the money won, then opens
/// the popup. No entry fits: the popup opens at once.
/// </summary>
public sealed class UIWinEffect : MonoBehaviour
{
    /// <summary>One effect: the least total score that selects it, how long it plays, its object and money texts.</summary>
    public sealed class EffectInfo
    {
        public int m_iActiveScore;
        public float m_fPlayTime = 2;
        public SceneObject? m_objEffect;
        public List<Text> m_txtMoney = new();

        public int activeScore => m_iActiveScore;
        public float playTime => m_fPlayTime;
    }

    public EffectInfo[] m_lstEffectInfos = [];
    public EffectInfo? m_curEffect;
    public float m_fEndTime;
    public EventEx.Type m_onFinished;

    EventEx.On<int, long, EventEx.On>? m_onWin;

    protected override void Start()
    {
        foreach (var e in m_lstEffectInfos) if (Alive(e.m_objEffect)) e.m_objEffect!.SetActive(false);
        m_onWin = OnPlayerWin;
        UIResultWin.onPlayerWinEffect.Add(m_onWin);
    }

    protected override void OnDestroy() => UIResultWin.onPlayerWinEffect.Delete(m_onWin);

    public static EffectInfo? Select(IEnumerable<EffectInfo> effects, int totalScore)
    {
        EffectInfo? best = null;
        foreach (var e in effects)
            if (e.m_iActiveScore > 0 && e.m_iActiveScore <= totalScore && (best is null || e.m_iActiveScore > best.m_iActiveScore)) best = e;
        return best;
    }

    public void OnPlayerWin(int totalScore, long money, EventEx.On onFinished)
    {
        if (m_curEffect is not null)
        {
            if (Alive(m_curEffect.m_objEffect)) m_curEffect.m_objEffect!.SetActive(false);
            m_curEffect = null;
            m_onFinished.DeleteAll();
        }
        var effect = Select(m_lstEffectInfos, totalScore);
        if (effect is null || !Alive(effect.m_objEffect))
        {
            onFinished();
            return;
        }
        foreach (var t in effect.m_txtMoney) if (Alive(t)) t.text = Defines.Text.GetMoneyText(money);
        effect.m_objEffect!.SetActive(false);
        effect.m_objEffect.SetActive(true);
        m_onFinished.Set(onFinished);
        m_curEffect = effect;
        m_fEndTime = Time.realtimeSinceStartup + effect.m_fPlayTime;
    }

    protected override void Update()
    {
        if (m_curEffect is null || Time.realtimeSinceStartup < m_fEndTime) return;
        if (Alive(m_curEffect.m_objEffect)) m_curEffect.m_objEffect!.SetActive(false);
        m_curEffect = null;
        var finished = m_onFinished;
        m_onFinished.DeleteAll();
        finished.Call();
    }
}
