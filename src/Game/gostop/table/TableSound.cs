using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The sounds the table asks for; the game's sound player listens and plays them, silence without it.</summary>
public static class TableSound
{
    public static EventEx.Type onTakeCard;
    public static EventEx.Type onHitGround;
    public static EventEx.Type onHitCard;
    public static EventEx.Type onThrowHand;

    static TableSound() => Runtime.Booting += () =>
    {
        onTakeCard = default;
        onHitGround = default;
        onHitCard = default;
        onThrowHand = default;
    };
}
