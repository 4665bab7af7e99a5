namespace Dalmoria;

/// <summary>The play speeds the player can choose.</summary>
public enum SPEED
{
    SPEED_SLOW = 0,
    SPEED_NORMAL = 1,
    SPEED_FAST = 2,
    SPEED_FAST_2 = 3,
    SPEED_FAST_3 = 4,
}

/// <summary>The timings of one play speed, in seconds (the flip speed is a factor), that drive every card motion.</summary>
public sealed class PlaySpeed
{
    /// <summary>Longest timing taken from outside data; longer ones would stall the table.</summary>
    public const float MAX_SECONDS = 10f;

    public float cardMoveFastDuration { get; set; }
    public float cardMoveDuration { get; set; }
    public float cardMoveSlowDuration { get; set; }
    public float cardOpenChecking { get; set; }
    public float cardLandChecking { get; set; }
    public float cardEffectDuration { get; set; }
    public float turnEndDelay { get; set; }
    public float cardFlipSpeed { get; set; }

    public PlaySpeed() { }

    public PlaySpeed(float moveFast, float move, float moveSlow, float open, float land, float effect, float turnEnd, float flip)
    {
        cardMoveFastDuration = moveFast;
        cardMoveDuration = move;
        cardMoveSlowDuration = moveSlow;
        cardOpenChecking = open;
        cardLandChecking = land;
        cardEffectDuration = effect;
        turnEndDelay = turnEnd;
        cardFlipSpeed = flip;
    }

    /// <summary>True when every value is finite, not negative and at most <see cref="MAX_SECONDS"/>.</summary>
    public bool isSane
    {
        get
        {
            foreach (float v in new[] { cardMoveFastDuration, cardMoveDuration, cardMoveSlowDuration, cardOpenChecking, cardLandChecking, cardEffectDuration, turnEndDelay, cardFlipSpeed })
                if (!float.IsFinite(v) || v < 0 || v > MAX_SECONDS) return false;
            return true;
        }
    }

    /// <summary>The built-in timings of each speed, by <see cref="SPEED"/>.</summary>
    public static readonly PlaySpeed[] Defaults =
    [
        new(0.09f, 0.15f, 0.30f, 0.45f, 0.30f, 1.2f, 0.6f, 1f),
        new(0.06f, 0.10f, 0.20f, 0.30f, 0.20f, 1.0f, 0.45f, 1.5f),
        new(Defines.Time.CARD_MOVE_FAST_DURATION, Defines.Time.CARD_MOVE_DURATION, Defines.Time.CARD_MOVE_SLOW_DURATION,
            Defines.Time.CARD_OPEN_CHECKING, Defines.Time.CARD_LAND_CHECKING, Defines.Time.CARD_EFFECT_CHECKING, Defines.Time.TURN_END_DELAY, 2f),
        new(0.02f, 0.04f, 0.07f, 0.10f, 0.07f, 0.7f, 0.2f, 3f),
        new(0.01f, 0.02f, 0.04f, 0.05f, 0.04f, 0.4f, 0.1f, 4f),
    ];
}
