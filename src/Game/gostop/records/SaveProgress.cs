using System.Globalization;
using Kestrin.CloudSave;

namespace Dalmoria;

/// <summary>
/// How far a saved game has come, by the two measures that only grow in play: the level and the
/// number of games played. The game's own backups never replace a backup ahead in either.
/// </summary>
public readonly record struct SaveProgress(int level, int games)
{
    public const string LEVEL_KEY = "CLOUD_LEVEL";
    public const string RECORD_KEY = "CLOUD_PLAY_RECORD";

    public bool IsAheadOf(SaveProgress other) => level > other.level || games > other.games;

    /// <summary>The progress that saved values hold, by key: a backup's, or those being backed up.</summary>
    public static SaveProgress Of(IReadOnlyDictionary<string, object> values) => new(
        values.TryGetValue(LEVEL_KEY, out var l) && l is int level ? level : 0,
        values.TryGetValue(RECORD_KEY, out var r) && r is string text && CloudData<RecordSave>.Parse(text) is { } record ? record.totalPlayCount : 0);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "level {0}, {1} games", level, games);
}
