namespace Dalmoria;

/// <summary>
/// What a secretary's ability raises. Only the first three are read by the card game's payouts;
/// the others are named and formatted but change nothing.
/// </summary>
public enum BUFF_TYPE
{
    NONE = -1,
    WIN_PRIZE = 0,
    WINNERS_PRIZE = 1,
    SEIZURE = 2,
    SEE_THROUGH_NEXT_CARD = 3,
    SEE_THROUGH_ENEMY_CARD = 4,
    PLAY_LIGHTNING_SPEED = 5,
}
