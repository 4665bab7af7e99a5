namespace Dalmoria;

public abstract partial class PlayManager
{
    /// <summary>Whether the player can pay the base price; no price is always affordable.</summary>
    public static bool CheckPriceData(PriceData? priceData) => priceData is null || CanPay(priceData.priceType, priceData.basePrice);

    /// <summary>Whether the player can pay the price of one step.</summary>
    public static bool CheckPriceData(PriceData? priceData, int argStep) =>
        priceData is null || CanPay(priceData.priceType, priceData.GetPrice(argStep));

    /// <summary>Whether the player can pay <paramref name="argCount"/> steps from <paramref name="argStep"/> at once.</summary>
    public static bool CheckPriceData(PriceData? priceData, int argStep, int argCount) =>
        priceData is null || CanPay(priceData.priceType, priceData.GetPrice(argStep, argCount));

    /// <summary>Pays the base price in its currency.</summary>
    public static void ProcessPriceData(PriceData? priceData, string argMethod)
    {
        if (priceData is not null) Pay(priceData.priceType, priceData.basePrice, argMethod);
    }

    /// <summary>Pays the price of one step in its currency.</summary>
    public static void ProcessPriceData(PriceData? priceData, int argStep, string argMethod)
    {
        if (priceData is not null) Pay(priceData.priceType, priceData.GetPrice(argStep), argMethod);
    }

    /// <summary>Pays <paramref name="argCount"/> steps from <paramref name="argStep"/> at once.</summary>
    public static void ProcessPriceData(PriceData? priceData, int argStep, int argCount, string argMethod)
    {
        if (priceData is not null) Pay(priceData.priceType, priceData.GetPrice(argStep, argCount), argMethod);
    }

    static bool CanPay(CURRENCY_TYPE eType, long lPrice) => eType switch
    {
        CURRENCY_TYPE.GEM => playerGem.Value >= lPrice,
        CURRENCY_TYPE.MONEY => playerMoney.Value >= lPrice,
        _ => true,
    };

    static void Pay(CURRENCY_TYPE eType, long lPrice, string argMethod)
    {
        // A gem price is within the gem counter's 32-bit range once it has passed the check.
        if (eType == CURRENCY_TYPE.GEM) AddPlayerGem(-SaturatingMath.ClampToInt(lPrice), argMethod);
        else if (eType == CURRENCY_TYPE.MONEY) AddPlayerMoney(-lPrice, argMethod);
    }
}
