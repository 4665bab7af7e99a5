namespace Dalmoria;

/// <summary>The game's fixed numbers, grouped by topic, and its message table (<see cref="Text"/>).</summary>
public static partial class Defines
{
    /// <summary>Point thresholds of a game.</summary>
    public static class Score
    {
        public const int STOPPABLE = 7;
        public const int TAKE_SHIT = 1;
        public const int BIG_WIN = 100;
        public const int SUPER_WIN = 1000;
    }

    /// <summary>Default card timings (those in force come from the play speed) and time units.</summary>
    public static class Time
    {
        public const float CARD_MOVE_FAST_DURATION = 0.03f;
        public const float CARD_MOVE_DURATION = 0.05f;
        public const float CARD_MOVE_SLOW_DURATION = 0.1f;
        public const float CARD_OPEN_CHECKING = 0.15f;
        public const float CARD_LAND_CHECKING = 0.1f;
        public const float CARD_EFFECT_CHECKING = 1.0f;
        public const float TURN_END_DELAY = 0.3f;
        public const float LAST_CARD_SLOW_RATIO = 0.2f;
        public const int LOTTO_COOLTIME_SECONDS = 0;
        public const int BUILDING_ACCEL_COOLTIME_SECONDS = 300;
        public const int SECONDS_PER_MINUTE = 60;
        public const int MINUTES_PER_HOUR = 60;
        public const int HOURS_PER_DAY = 24;
        public const int SECONDS_PER_HOUR = 3600;
        public const int SECONDS_PER_DAY = 86400;
    }

    /// <summary>Layout reference of the board.</summary>
    public static class Board
    {
        public static class Size
        {
            public const float width = 720.0f;
        }
    }

    /// <summary>Super-bet constants.</summary>
    public static class SuperBet
    {
        public const int MAX_GAUGE = 5;
        public const int MULTIPLIER = 10;
    }

    /// <summary>Roulette opening level and prices.</summary>
    public static class Roulette
    {
        public const int OPEN_LEVEL = 5;
        public const int OPEN_ROULETTE_PRICE = 250;
        public const int CASH_ROULETTE_PRICE = 100;
    }
}
