using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class GostopMailManager
{
    public static ClientMailData? GetClientMailData(int id) => s_clientMailList.FirstOrDefault(m => m.ID == id);

    /// <summary>Receives the visible gift mail with that id; an unknown id does nothing.</summary>
    public static void RequestRecvClientMail(int id) => RequestRecvMail(GetClientMailData(id));

    /// <summary>Receives a gift mail, takes it off the list, announces it and shows what it paid.</summary>
    public static void RequestRecvMail(ClientMailData? mail)
    {
        if (mail is null || mail.IsExpired(TimeManager.LocalNow) || !ProcessRecvMail(mail)) return;
        s_clientMailList.Remove(mail);
        onClientMailList.Call(s_clientMailList);
        onReceivedClientMail.Call(mail);
        UIRewardList.RequestOpen(mail.title, mail.body, mail.rewards, null);
        DerizedaVeraze.LogFileMailReceived(mail.title, mail.rewards);
    }

    /// <summary>
    /// Pays a gift mail once: false for none, before the saved data are loaded and for an id
    /// already received. The id is recorded before anything is paid, so a backup taken while
    /// paying never holds the reward without the id.
    /// </summary>
    public static bool ProcessRecvMail(ClientMailData? mail)
    {
        if (mail is null || !CloudManager.isDataLoaded || mailSaves.Contains(mail.ID)) return false;
        AddMailReceived(mail.ID);
        foreach (var reward in mail.rewards.ToList()) reward?.ProcessReward(REASON_CLIENT);
        return true;
    }

    public override void ProcessAttachment(IAttachment attachment) => DerizedaVeraze.GetRewardData(attachment)?.ProcessReward(REASON_REMOTE);

    void OnReceivedRemoteMail(RemoteMailData mail)
    {
        if (mail?.attachments is not { } attachments) return;
        var rewards = Rewards(attachments);
        UIRewardList.RequestOpen(mail.title, mail.body, rewards, null);
        DerizedaVeraze.LogFileMailReceived(mail.title, rewards);
    }

    /// <summary>The rewards of attachments, in order, leaving out those that stand for none.</summary>
    public static List<RewardData?> Rewards(IEnumerable<IAttachment?> attachments) =>
        attachments.Select(DerizedaVeraze.GetRewardData).Where(r => r is not null).ToList();
}
