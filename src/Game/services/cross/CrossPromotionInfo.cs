using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The cross-promotion file as downloaded: one entry per game of the maker, found by product
/// name. This game's entry names the game it promotes; that game's entry gives its pictures and
/// store pages. Only the store fields of this build's store are used.
/// </summary>
public sealed class CrossPromotionInfo
{
    public const string REFERRER_URL = "&referrer=utm_source%3D{0}%26utm_medium%3D{1}%26utm_campaign%3D{2}";

    public List<Item> items = new();

    /// <summary>The first entry of that exact name, else a new one of that name with every store on and no texts.</summary>
    public Item GetItem(string name)
    {
        foreach (var item in items)
            if (string.Equals(item.name, name, StringComparison.Ordinal)) return item;
        return new Item { name = name, enable_GooglePlay = true, enable_AppStore = true, enable_OneStore = true };
    }

    /// <summary>A random entry of another game that has a banner picture; an entry of the empty name when there is none.</summary>
    public Item GetItem_RandomBanner()
    {
        var candidates = items.FindAll(i => i.imageUrlBanner.Length > 0 && !string.Equals(i.name, Dalmoria.Product.Name, StringComparison.Ordinal));
        return candidates.Count switch
        {
            0 => GetItem(""),
            1 => candidates[0],
            _ => candidates[Rand.Range(0, candidates.Count)],
        };
    }

    /// <summary>The store address followed by the referrer of the campaign (percent-encoded separators, nothing else encoded).</summary>
    public static string GenerateReferrerUrl(string storeUrl, string source, string medium, string content) =>
        storeUrl + string.Format(System.Globalization.CultureInfo.InvariantCulture, REFERRER_URL, source, medium, content);

    /// <summary>One game's entry; the field names are the file's keys; absent keys read as empty text, 0 or false.</summary>
    public sealed class Item
    {
        public string name = "";
        public int version;
        public string imageUrl = "";
        public string imageUrlBanner = "";
        public string urlAppStore = "";
        public string urlGooglePlay = "";
        public string urlOneStore = "";
        public bool enable_GooglePlay;
        public string targetProductName_GooglePlay = "";
        public bool enable_AppStore;
        public string targetProductName_AppStore = "";
        public bool enable_OneStore;
        public string targetProductName_OneStore = "";

        public string marketUrl => urlGooglePlay;

        public string targetProductName => enable_GooglePlay ? targetProductName_GooglePlay : "";

        public string GetReferrerUrl(string source, string medium, string content) => GenerateReferrerUrl(urlGooglePlay, source, medium, content);
    }
}
