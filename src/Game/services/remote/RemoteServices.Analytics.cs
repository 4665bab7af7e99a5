/*
 * Offers typed shortcuts for logging analytics events, which wrap their value in a parameter array
 * and pass it to Send, the one place that reaches the service.
 */
using Kestrin.Platform;

namespace Kestrin;

public partial class RemoteServices
{
    /// <summary>Hands analytics events to the service once the remote services are up; earlier ones are dropped.</summary>
    public static class Analytics
    {
        public static void LogEvent() { }

        public static void LogEvent(string name) => Send(name, []);

        public static void LogEvent(string name, string parameterName, long value) => Send(name, [new(parameterName, value)]);

        /// <summary>
        /// Widened so that int and long values both reach the service as long.
        /// </summary>
        public static void LogEvent(string name, string parameterName, int value) => Send(name, [new(parameterName, (long)value)]);

        public static void LogEvent(string name, string parameterName, string value) => Send(name, [new(parameterName, value)]);

        public static void LogEvent(string name, string parameterName, double value) => Send(name, [new(parameterName, value)]);

        public static void LogEvent(string name, params AnalyticsParameter[] parameters) => Send(name, parameters);

        /// <summary>
        /// Reading baseInstance also starts the start-up check when none is running; the event
        /// itself isn't queued for its outcome.
        /// </summary>
        static void Send(string name, AnalyticsParameter[] parameters) => baseInstance?.Analytics.LogEvent(name, parameters);
    }
}
