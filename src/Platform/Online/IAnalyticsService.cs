using System.Globalization;

namespace Kestrin.Platform;

/// <summary>One named parameter of an analytics event: text, a whole number or a number.</summary>
public readonly struct AnalyticsParameter
{
    public readonly string Name;
    public readonly string? Text;
    public readonly long? Integer;
    public readonly double? Number;

    public AnalyticsParameter(string name, string value)
    {
        Name = name;
        Text = value;
    }

    public AnalyticsParameter(string name, long value)
    {
        Name = name;
        Integer = value;
    }

    public AnalyticsParameter(string name, double value)
    {
        Name = name;
        Number = value;
    }

    public override string ToString() =>
        Name + "=" + (Text ?? Integer?.ToString(CultureInfo.InvariantCulture) ?? Number?.ToString("R", CultureInfo.InvariantCulture) ?? "");
}

/// <summary>Receives the game's analytics events; it answers nothing and never fails its caller.</summary>
public interface IAnalyticsService
{
    /// <summary>The names of the standard events and parameters for levels, and the service's own.</summary>
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string LevelUp = "level_up";
    public const string ParameterSuccess = "success";
    public const string ParameterLevel = "level";
    public const string ParameterScore = "score";

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>Analytics kept in memory: for tests and tools.</summary>
public sealed class MemoryAnalytics : IAnalyticsService
{
    public readonly List<(string name, AnalyticsParameter[] parameters)> Events = new();

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        lock (Events) Events.Add((name, parameters.ToArray()));
    }
}
