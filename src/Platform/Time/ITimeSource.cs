namespace Kestrin.Platform;

/// <summary>A source of the current time, asked by the game's clock; the reply is the source's JSON record.</summary>
public interface ITimeSource
{
    /// <summary>Where the answer comes from, fit for the log (no query, which may carry a token).</summary>
    string Name { get; }

    /// <summary>Asks for the time; poll the request once a frame.</summary>
    WebRequest Request();
}

/// <summary>The record a time source answers with.</summary>
public enum TimeReplyShape
{
    /// <summary>{"currentDateTime":"yyyy-MM-ddTHH:mm:ssZ"}</summary>
    DateTimeText,

    /// <summary>{"year":..,"month":..,"day":..,"hours":..,"minutes":..,"seconds":..,"millis":..}</summary>
    Fields,
}
