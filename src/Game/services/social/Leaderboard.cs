using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// The game's score boards: submissions go to the platform's boards (on a desktop, the player's
/// own bests on this computer), and <see cref="Show"/> asks the overlay to open on one board
/// (or on all for an empty id).
/// </summary>
public static class Leaderboard
{
    public const string TOP_WIN_COUNT = "TOP_WIN_COUNT";
    public const string TOP_WIN_STREAK = "TOP_WIN_STREAK";
    public const string TOP_WIN_SCORE = "TOP_WIN_SCORE";
    public const string TOP_WIN_SCORE_NO_SUPERBET = "TOP_WIN_SCORE_NO_SUPERBET";
    public const string TOP_EARN_MONEY = "TOP_EARN_MONEY";
    public const string TOP_LOSE_COUNT = "TOP_LOSE_COUNT";
    public const string TOP_LEVEL = "TOP_LEVEL";
    public const string TOP_RENTAL_INCOME = "TOP_RENTAL_INCOME";
    public const string TOP_BUILDING_AMOUNT = "TOP_BUILDING_AMOUNT";
    public const string TOP_PEOPLE_AMOUNT = "TOP_PEOPLE_AMOUNT";

    /// <summary>Every board, in the order the overlay lists them.</summary>
    public static readonly string[] Boards =
    [
        TOP_LEVEL, TOP_WIN_COUNT, TOP_WIN_STREAK, TOP_WIN_SCORE, TOP_WIN_SCORE_NO_SUPERBET,
        TOP_EARN_MONEY, TOP_LOSE_COUNT, TOP_RENTAL_INCOME, TOP_BUILDING_AMOUNT, TOP_PEOPLE_AMOUNT,
    ];

    /// <summary>Raised with the board to show; the overlay listens.</summary>
    public static EventEx.Type<string> onShow;

    static Leaderboard() => Runtime.Booting += () => onShow = default;

    /// <summary>The platform's id of an internal board name; empty for an unknown name.</summary>
    public static string GetPlatformID(string internalId) => Array.IndexOf(Boards, internalId) >= 0 ? internalId : "";

    /// <summary>Submits a score to a board; no answer comes back.</summary>
    public static void Submit(string internalId, long score)
    {
        if (!PlatformServices.IsInstalled) return;
        var id = GetPlatformID(internalId);
        if (id.Length == 0)
        {
            Log.Warning($"Leaderboard.Submit({internalId}) : no such board");
            return;
        }
        PlatformServices.Current.Leaderboards?.Submit(id, score);
    }

    /// <summary>The player's best on the board, or null.</summary>
    public static long? Best(string platformId) =>
        PlatformServices.IsInstalled ? PlatformServices.Current.Leaderboards?.Best(platformId) : null;

    /// <summary>Opens the overlay on a board (all for an empty id).</summary>
    public static void Show(string platformId)
    {
        if (!onShow.Call(platformId ?? "")) Log.Warning("Leaderboard.Show() : no leaderboard overlay is placed");
    }
}
