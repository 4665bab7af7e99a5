namespace Dalmoria;

public static partial class Defines
{
    public static partial class Text
    {
        /// <summary>The shown name of a buff by its kind; empty for no buff.</summary>
        public static string GetBuffName(BuffData? argBuffData) => (argBuffData?.buffType ?? BUFF_TYPE.NONE) switch
        {
            BUFF_TYPE.WIN_PRIZE => BUFF_WIN_PRIZE,
            BUFF_TYPE.WINNERS_PRIZE => BUFF_WINNERS_PRIZE,
            BUFF_TYPE.SEIZURE => BUFF_SEIZURE,
            BUFF_TYPE.SEE_THROUGH_NEXT_CARD => BUFF_SEE_THROUGH_NEXT_CARD,
            BUFF_TYPE.SEE_THROUGH_ENEMY_CARD => BUFF_SEE_THROUGH_ENEMY_CARD,
            BUFF_TYPE.PLAY_LIGHTNING_SPEED => BUFF_PLAY_LIGHTNING_SPEED,
            _ => "",
        };

        /// <summary>The number format of a buff's value by its kind; empty for no buff.</summary>
        public static string GetBuffStringFormat(BuffData? argBuffData) =>
            argBuffData is null ? "" : GetBuffStringFormat((int)argBuffData.buffType);

        /// <summary>The number format of a buff kind given by its number, in the loaded language: a share, a daily count or a step.</summary>
        public static string GetBuffStringFormat(int argBuffType) => argBuffType switch
        {
            >= 0 and <= 2 => "+0.#%",
            3 or 4 => L(BUFF_DAILY_COUNT_TO_STRING),
            5 => L(BUFF_STEP_TO_STRING),
            _ => "",
        };

        public const string BUFF_WIN_PRIZE = "승리 획득 금액";
        public const string BUFF_WINNERS_PRIZE = "개평 받기 금액";
        public const string BUFF_SEIZURE = "재산 압류 금액";
        public const string BUFF_SEE_THROUGH_NEXT_CARD = "다음패 미리보기";
        public const string BUFF_SEE_THROUGH_ENEMY_CARD = "상대패 훔쳐보기";
        public const string BUFF_PLAY_LIGHTNING_SPEED = "자동 속도 상승";
        public const string BUFF_DAILY_COUNT_TO_STRING = "하루 0회";
        public const string BUFF_STEP_TO_STRING = "0단계";
    }
}
