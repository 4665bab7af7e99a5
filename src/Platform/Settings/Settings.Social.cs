namespace Kestrin.Platform;

public sealed partial class Settings
{
    /// <summary>Address of the prize-event file; unset keeps the event silent and its popups hidden.</summary>
    public const string PrizeConfigAddressKey = "prizeConfigAddress";

    /// <summary>Address of the cross-promotion file; unset keeps the promotion silent and its buttons hidden.</summary>
    public const string CrossPromotionConfigAddressKey = "crossPromotionConfigAddress";

    /// <summary>The store page the review question opens; empty switches the question off.</summary>
    public const string ReviewAddressKey = "reviewAddress";

    /// <summary>The page of the maker's other games that the link button opens; unset hides the button.</summary>
    public const string DeveloperPageAddressKey = "developerPageAddress";

    /// <summary>The maker's page id on a social network, and the network's web and app address prefixes for a page; the social button shows only with the id and the web prefix set.</summary>
    public const string SocialPageIdKey = "socialPageId";
    public const string SocialWebPrefixKey = "socialWebPrefix";
    public const string SocialAppPrefixKey = "socialAppPrefix";

    /// <summary>Folder the screenshot tool saves into; unset is the user's pictures folder.</summary>
    public const string ScreenshotFolderKey = "screenshotFolder";

    /// <summary>An https address, or an http one on this machine (a local server); null when unset or not so.</summary>
    public Uri? GetFeedAddress(string key)
    {
        var text = GetString(key, "");
        if (text.Length == 0) return null;
        if (WebAddress.ParseHttp(text) is { } uri && WebAddress.IsSecureOrLoopback(uri)) return uri;
        return Reject<Uri?>(key, "an absolute https:// address (or http:// on this machine)", null);
    }

    /// <summary>An absolute http(s) address to open in the browser, empty when unset or not so.</summary>
    public string GetPageAddress(string key, string defaultValue = "")
    {
        var text = GetString(key, defaultValue);
        if (text.Length == 0) return "";
        if (WebAddress.ParseHttp(text) is { } uri) return uri.AbsoluteUri;
        return Reject(key, "an absolute http(s):// address", "");
    }

    public Uri? PrizeConfigAddress => GetFeedAddress(PrizeConfigAddressKey);

    public Uri? CrossPromotionConfigAddress => GetFeedAddress(CrossPromotionConfigAddressKey);

    public string DeveloperPageAddress => GetPageAddress(DeveloperPageAddressKey);

    public string SocialPageId => GetString(SocialPageIdKey, "");

    public string SocialWebPrefix => GetPageAddress(SocialWebPrefixKey);

    public string SocialAppPrefix => GetString(SocialAppPrefixKey, "");

    /// <summary>The folder for saved screenshots.</summary>
    public string ScreenshotFolder(string defaultFolder) => Has(ScreenshotFolderKey) ? GetFolder(ScreenshotFolderKey, defaultFolder) : defaultFolder;
}
