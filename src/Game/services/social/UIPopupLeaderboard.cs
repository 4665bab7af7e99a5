using Kestrin.Engine;
using SkiaSharp;

namespace Kestrin;

/// <summary>
/// The leaderboard overlay of this computer: one row per board with the player's best, the
/// board asked for picked out. It opens on <see cref="Leaderboard.onShow"/>.
/// </summary>
public sealed class UIPopupLeaderboard : UIPopupBase
{
    /// <summary>One row: the board, its value text and the mark of the board asked for.</summary>
    public struct Row
    {
        public string m_szBoard;
        public Text? m_txtValue;
        public SceneObject? m_objSelected;
    }

    public Row[] m_rows = [];

    EventEx.On<string>? m_onShow;
    bool m_bRequested;

    protected override void Awake()
    {
        base.Awake();
        m_onShow = OpenBoard;
        Leaderboard.onShow.Add(m_onShow);
    }

    protected override void Start()
    {
        // Hidden until asked, unless asked before its first frame.
        if (!m_bRequested) CloseSilently();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Leaderboard.onShow.Delete(m_onShow);
    }

    /// <summary>Fills every row with the player's best and opens, with <paramref name="platformId"/> picked out (none for all).</summary>
    public void OpenBoard(string platformId)
    {
        foreach (var row in m_rows)
        {
            var best = Leaderboard.Best(row.m_szBoard);
            if (Alive(row.m_txtValue))
                row.m_txtValue!.text = best is { } v ? v.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) : "-";
            row.m_objSelected.SafeSetActive(row.m_szBoard == platformId);
        }
        m_bRequested = true;
        Open();
    }
}
