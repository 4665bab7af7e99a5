using Kestrin.Engine;

namespace Kestrin;

public partial class RemoteServices
{
    /// <summary>
    /// The funnel: numbered one-time steps of a new player's first hours. Reaching a step logs
    /// every registered step between the highest one reached before and it, in order, once each;
    /// the highest step reached is kept in the preferences and only grows.
    /// </summary>
    public static class Funnel
    {
        public const string PREFS_KEY_FUNNEL_STEP = "PREFS_KEY_FUNNEL_STEP";
        public const string ParameterStep = "step_number";

        // Filled by the game's static construction once per process, like the step types it lists.
        static readonly List<StepInfo> s_stepInfos = new();

        public static IReadOnlyList<StepInfo> steps => s_stepInfos;

        /// <summary>The highest step reached, 0 before the first.</summary>
        public static int currentStep => Platform.PlatformServices.Current.Preferences.GetInt(PREFS_KEY_FUNNEL_STEP, 0);

        public static void AddSteps<TEnum>() where TEnum : struct, Enum
        {
            foreach (var value in Enum.GetValues<TEnum>()) AddStep(StepInfo.From(value));
        }

        public static void AddStep<TEnum>(TEnum value) where TEnum : struct, Enum => AddStep(StepInfo.From(value));

        public static void AddStep(StepInfo step)
        {
            lock (s_stepInfos)
            {
                if (s_stepInfos.Contains(step))
                {
                    Log.Error($"RemoteServices.Funnel.AddStep({step.name}) is failed! - already exist step");
                    return;
                }
                s_stepInfos.Add(step);
            }
        }

        public static void LogStep<TEnum>(TEnum value) where TEnum : struct, Enum => LogStep(StepInfo.From(value).number);

        public static void LogStep(int number)
        {
            var services = baseInstance;
            if (services is null) return;
            int current = currentStep;
            if (current >= number) return;
            Platform.PlatformServices.Current.Preferences.SetInt(PREFS_KEY_FUNNEL_STEP, number);
            StepInfo[] ordered;
            lock (s_stepInfos) ordered = s_stepInfos.OrderBy(s => s.number).ToArray();
            foreach (var step in ordered)
            {
                if (step.number <= current) continue;
                if (step.number > number) break;
                services.Analytics.LogEvent(step.name, []);
                Log.Info($"RemoteServices.Funnel.LogStep({number}) - {step.name}");
            }
        }
    }
}
