using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria.Desktop;

/// <summary>
/// Plays the game through the pointer for speed measurements: presses Play at the title, answers
/// each question and result the table waits on with its first sensible button (always stop), and
/// otherwise throws a hand card, taking a card when one can be taken. It presses as a quick player
/// would, at most once every few frames, through the same input queue as the mouse.
/// </summary>
public sealed class AutoPilot
{
    /// <summary>Frames between two presses at the real speeds, so that the table's moves play out as they would for a player.</summary>
    public const int PlayerPace = 6;

    // Popups above the table come first: the table's questions and results stand under them.
    static readonly (string popup, string button)[] s_answers =
    [
        ("GamePopupOkMoney", "TXT_OK"),
        ("GamePopupOk", "TXT_OK"),
        // Offers put to the player between and during games are declined.
        ("GamePopupYesNo", "TXT_NO"),
        ("PopupCampaign", "Ok"),
        ("Interstitial", "Close"),
        ("Video", "Leave"),
        ("PopupPause", "TXT_RESUME"),
        ("PopupOk", "Ok"),
        ("PopupRvLimit", "Ok"),
        ("RewardPopup", "TXT_OK"),
        ("RewardList", "TXT_OK"),
        ("PopupShakeAsk", "Yes"),
        ("PopupCardChoice", "Card0"),
        ("PopupCardTypeChoice", "TXT_CARD_TYPE_ANIMAL"),
        ("PopupChongtong", "Stop"),
        ("PopupChongtong", "Ok"),
        ("PopupSuperBet", "TXT_SUPERBET_PASS"),
        ("PopupBankruptcy", "TXT_NO"),
        ("PopupLevelUp", "TXT_OK"),
        ("PopupWithdrawCooltime", "GiveUp"),
        ("PopupGoStop", "Stop"),
        ("ResultWin", "Ok"),
        ("ResultLose", "Ok"),
    ];

    readonly IHost m_host;
    readonly Vector3[] m_corners = new Vector3[4];
    int m_wait;

    readonly int m_pace;

    public AutoPilot(IHost host, int framesBetweenPresses = PlayerPace)
    {
        m_host = host;
        m_pace = framesBetweenPresses;
    }

    /// <summary>Games that reached a result (win, loss or draw) since the pilot started.</summary>
    public int gamesEnded { get; private set; }

    /// <summary>Games whose deal began since the pilot started.</summary>
    public int gamesStarted { get; private set; }

    PlayBoard.STATUS m_lastStatus;

    /// <summary>Call once a frame, before the engine's frame: queues at most one press.</summary>
    public void Step()
    {
        var status = PlayBoard.currentStatus.value;
        if (status != m_lastStatus && status is PlayBoard.STATUS.WIN or PlayBoard.STATUS.LOSE or PlayBoard.STATUS.DRAW) gamesEnded++;
        if (status != m_lastStatus && status == PlayBoard.STATUS.DISTRIBUTE) gamesStarted++;
        m_lastStatus = status;
        if (--m_wait > 0) return;
        // With nothing to press, look again a little later: the search walks the whole scene.
        m_wait = Press() ? m_pace : 3;
    }

    bool Press()
    {
        if (UIInGame.currentMode.value != UIInGame.MODE.BOARD)
        {
            m_host.Input.Push(new InputEvent(InputEventKind.KeyDown, default, Key: Key.Escape));
            m_host.Input.Push(new InputEvent(InputEventKind.KeyUp, default, Key: Key.Escape));
            return true;
        }
        foreach (var (popup, button) in s_answers)
            if (GamePopupFrame.FindInShown(popup, button) is { } target) return Click(target.transform);
        if (SceneSearch.FindShown("TouchToStart") is not null && SceneSearch.FindShown("Play") is { } play) return Click(play.transform);
        var board = PlayBoard.instance;
        if (board is null || PlayBoard.currentStatus.value != PlayBoard.STATUS.PLAYER_TURN || !board.isAwaitingThrow) return false;
        var hand = board.playerHand!.cards;
        if (hand.Count == 0) return false;
        var card = hand.Find(c => c.isCardGettable) ?? hand[0];
        return Click(card.transform);
    }

    /// <summary>What the pilot sees that it could answer, for a report of a stall.</summary>
    public string Describe()
    {
        var shown = new List<string>();
        foreach (var (popup, button) in s_answers)
            if (SceneSearch.FindShown(popup) is { } holder && (holder.transform.Find("Root") ?? holder.transform) is { sceneObject.activeSelf: true } root)
                shown.Add($"{popup}({root.sceneObject.activeSelf}, {button} {(SceneSearch.FindShown(holder.transform, button) is not null ? "shown" : "hidden")})");
        var hand = PlayBoard.instance?.playerHand?.cards;
        if (hand is { Count: > 0 })
        {
            var card = hand.Find(c => c.isCardGettable) ?? hand[0];
            card.transform.GetWorldCorners(m_corners);
            var point = (m_corners[0] + m_corners[2]) * 0.5f;
            var hit = EventSystem.current?.Raycast(new Vector2(point.X, point.Y));
            shown.Add($"hand {string.Join(' ', hand.Select(c => c.ID))}, pressing {card.ID} hits {hit?.name}/{hit?.transform.parent?.name}/{hit?.transform.parent?.parent?.name}/{hit?.transform.parent?.parent?.parent?.name}");
        }
        return shown.Count == 0 ? "no question shown" : string.Join(", ", shown);
    }

    bool Click(RectTransform target)
    {
        target.GetWorldCorners(m_corners);
        var point = (m_corners[0] + m_corners[2]) * 0.5f;
        var window = new Vector2(point.X, m_host.WindowSize.Y - point.Y);
        m_host.Input.Push(new InputEvent(InputEventKind.PointerMove, window));
        m_host.Input.Push(new InputEvent(InputEventKind.PointerDown, window));
        m_host.Input.Push(new InputEvent(InputEventKind.PointerUp, window));
        return true;
    }
}
