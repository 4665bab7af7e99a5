using Kestrin;

namespace Dalmoria;

/// <summary>One weighted money entry of a roulette row: the money it pays and its weight in the draw.</summary>
public sealed class LottoRewardValue : ProportionalValue<long>
{
    public LottoRewardValue(float weight, long money) : base(weight, money) { }
}
