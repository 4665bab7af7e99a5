namespace Dalmoria;

public static partial class Defines
{
    public static partial class Text
    {
        /// <summary>The shown name of a buff by its kind; empty for no buff.</summary>
        public static string GetBuffName(BuffData? argBuffData) => (argBuffData?.buffType ?? BUFF_TYPE.NONE) switch
        {
            BUFF_TYPE.WIN_PRIZE => "승리 획득 금액",
            BUFF_TYPE.WINNERS_PRIZE => "개평 받기 금액",
            BUFF_TYPE.SEIZURE => "재산 압류 금액",
            BUFF_TYPE.SEE_THROUGH_NEXT_CARD => "다음패 미리보기",
            BUFF_TYPE.SEE_THROUGH_ENEMY_CARD => "상대패 훔쳐보기",
            BUFF_TYPE.PLAY_LIGHTNING_SPEED => "자동 속도 상승",
            _ => "",
        };

        /// <summary>The number format of a buff's value by its kind; empty for no buff.</summary>
        public static string GetBuffStringFormat(BuffData? argBuffData) =>
            argBuffData is null ? "" : GetBuffStringFormat((int)argBuffData.buffType);

        /// <summary>The number format of a buff kind given by its number: a share, a daily count or a step.</summary>
        public static string GetBuffStringFormat(int argBuffType) => argBuffType switch
        {
            >= 0 and <= 2 => "+0.#%",
            3 or 4 => "하루 0회",
            5 => "0단계",
            _ => "",
        };
    }
}
