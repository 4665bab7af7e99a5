namespace Dalmoria;

public static partial class Defines
{
    /// <summary>The application's public store page, made from two build settings.</summary>
    public static class Store
    {
        public const string STORE_PAGE_PREFIX = "https://store.dalmoria.app/apps/";
        public const string APPLICATION_ID = "app.dalmoria.gostop";
        public static readonly string MARKET_URL = STORE_PAGE_PREFIX + APPLICATION_ID;
    }
}
