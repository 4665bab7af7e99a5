namespace Kestrin;

/// <summary>
/// The prize-event file as downloaded: one entry per game, found by the game's product name.
/// A name the file does not list gets an entry with that name and everything off.
/// </summary>
public sealed class PrizeInfo
{
    public List<Item> items = new();

    /// <summary>The first entry whose name is exactly <paramref name="name"/>, else a new disabled one of that name.</summary>
    public Item GetItem(string name)
    {
        foreach (var item in items)
            if (string.Equals(item.name, name, StringComparison.Ordinal)) return item;
        return new Item { name = name };
    }

    /// <summary>
    /// One game's event: its versions, its picture, its page, the entry form and the winner form
    /// (addresses and field names), the popup texts, the two switches and the winner ids. The
    /// field names are the file's keys; absent keys read as empty text, 0 or false.
    /// </summary>
    public sealed class Item
    {
        public string name = "";
        public string eventName = "";
        public int version;
        public string imageUrl = "";
        public int imageVersion;
        public string eventUrl = "";
        public string urlGoogleForm = "";
        public string urlUserNumber = "";
        public string urlNickName = "";
        public string urlProductName = "";
        public string urlBuildVersion = "";
        public string urlPrizeVersion = "";
        public string urlGoogleForm_Winner = "";
        public string urlUserNumber_Winner = "";
        public string urlNickName_Winner = "";
        public string urlProductName_Winner = "";
        public string urlBuildVersion_Winner = "";
        public string urlPrizeVersion_Winner = "";
        public string urlName_Winner = "";
        public string urlPhoneNumber_Winner = "";
        public string urlEmailAddress_Winner = "";
        public string urlRejection_Winner = "";
        public string urlAgreementLink = "";
        public string eventPopupTitle = "";
        public string eventMessage = "";
        public string eventExplanation = "";
        public string eventButtonText = "";
        public string winnerPopupTitle = "";
        public string winnerMessage = "";
        public string winnerExplanation = "";
        public bool enable;
        public bool enable_Winner;
        public string Winners = "";
    }
}
