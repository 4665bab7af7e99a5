namespace Kestrin;

/// <summary>What a mailbox row shows and a receipt pays: an id, a kind, texts, its times and what it carries.</summary>
public interface IMailData
{
    int ID { get; }
    MAIL_TYPE type { get; }
    string title { get; }
    string body { get; }
    DateTime sendTime { get; }
    DateTime expireTime { get; }
    int expireHours { get; }
    IEnumerable<IAttachment>? attachments { get; }
}
