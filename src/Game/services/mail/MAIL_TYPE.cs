namespace Kestrin;

/// <summary>How a mail reaches the player: listed in the mailbox until received, or granted at once unseen.</summary>
public enum MAIL_TYPE
{
    NORMAL = 0,
    HIDDEN = 1,
}
