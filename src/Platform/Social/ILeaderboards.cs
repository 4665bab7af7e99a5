using System.Globalization;

namespace Kestrin.Platform;

/// <summary>Score boards by id: scores go in without an answer, and the best of each can be read back for the overlay.</summary>
public interface ILeaderboards
{
    void Submit(string boardId, long score);

    /// <summary>The best score of the board, or null when none was submitted.</summary>
    long? Best(string boardId);
}

/// <summary>
/// The boards of this computer: the best score of each board kept in the preference store,
/// so the overlay shows the player's own records.
/// </summary>
public sealed class LocalLeaderboards(IPreferenceStore store) : ILeaderboards
{
    public const string KeyPrefix = "LEADERBOARD_";

    public void Submit(string boardId, long score)
    {
        if (string.IsNullOrEmpty(boardId)) return;
        if (Best(boardId) is { } best && best >= score) return;
        store.SetString(KeyPrefix + boardId, score.ToString(CultureInfo.InvariantCulture));
    }

    public long? Best(string boardId)
    {
        var text = store.GetString(KeyPrefix + boardId, "");
        return long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : null;
    }
}
