/*
 * Posts the two web forms of the prize event, a draw entry and a winner's answer, and keeps the
 * saved counts that go with them. RequestEntry and RequestWinner check the preconditions and start
 * a coroutine, which builds the fields and runs CoPostForm to its end. Both share
 * m_IsInProgress_GoogleForm, so one post at a time runs and a request made meanwhile is dropped,
 * not queued. Saved versions, entry counts and spent shares change only after a 2xx reply.
 */
using System.Collections;
using System.Globalization;
using Dalmoria;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

public sealed partial class PrizeManager
{
    public const string TEXT_NOTICE_TITLE = "알림";
    public const string TEXT_AGREE_FIRST = "약관에 동의해주세요.";
    public const string TEXT_FILL_ALL = "이름, 전화번호, 주소를 모두 입력해주세요.";
    /// <summary>
    /// Placeholders are the event name, the entries posted for this version and the shares left;
    /// the play text below has no third one.
    /// </summary>
    public const string ENTRY_SHARE_FORMAT = "{0} 이벤트에 응모되었습니다. 현재 응모횟수:{1} 남은 공유 응모횟수:{2}";
    public const string ENTRY_PLAY_FORMAT = "{0} 이벤트에 응모되었습니다. 현재 응모횟수:{1}";

    public void OnClickCheckBox_Agree()
    {
        IsAgree = !IsAgree;
        SetCheckBox_Agree(IsAgree);
    }

    public void SetCheckBox_Agree(bool isCheck)
    {
        AgreeCheckBox_OK.SafeSetActive(isCheck);
        AgreeCheckBox_Empty.SafeSetActive(!isCheck);
    }

    /// <summary>
    /// A missing field reads as empty, so the winner form cannot be confirmed without all three
    /// inputs.
    /// </summary>
    static string Typed(InputField? field) => Alive(field) ? field!.text : "";

    public void OnClickConfirmWinner()
    {
        if (!IsAgree)
        {
            CommonUI.ShowNotice(TEXT_NOTICE_TITLE, TEXT_AGREE_FIRST, null);
            return;
        }
        if (Typed(PhoneNumberInputField).Length == 0 || Typed(EmailInputField).Length == 0 || Typed(NameInputField).Length == 0)
        {
            CommonUI.ShowNotice(TEXT_NOTICE_TITLE, TEXT_FILL_ALL, null);
            return;
        }
        RequestWinner(false);
        WinnerClose();
    }

    public void OnClickRejectWinner()
    {
        RequestWinner(true);
        WinnerClose();
    }

    /// <summary>Posts the winner's answer or refusal; dropped (the form comes back next launch) while another post runs.</summary>
    public void RequestWinner(bool isReject)
    {
        // The version check stops a second answer to an event version that was already answered.
        if (!isSignedIn || m_IsInProgress_GoogleForm || !IsReadyWinner() || WinnerInputVersion.Value == s_PrizeInfo.version) return;
        StartCoroutine(CoRequestWinner(isReject));
    }

    IEnumerator CoRequestWinner(bool isReject)
    {
        m_IsInProgress_GoogleForm = true;
        // Keeps the entry this post began with: a config download may replace s_PrizeInfo
        // meanwhile, and the version saved below must be the one that was posted.
        var info = s_PrizeInfo;
        // The keys are form field names taken from the event file. A refusal sends the same nine
        // fields, with name, phone and e-mail blank and "Y" in the last.
        var fields = new List<KeyValuePair<string, string>>
        {
            new(info.urlUserNumber_Winner, cloud.PlayerId),
            new(info.urlNickName_Winner, ""),
            new(info.urlProductName_Winner, Product.Name),
            new(info.urlBuildVersion_Winner, Application.version),
            new(info.urlPrizeVersion_Winner, info.version.ToString(CultureInfo.InvariantCulture)),
            new(info.urlName_Winner, isReject ? "" : Typed(NameInputField)),
            new(info.urlPhoneNumber_Winner, isReject ? "" : Typed(PhoneNumberInputField)),
            new(info.urlEmailAddress_Winner, isReject ? "" : Typed(EmailInputField)),
            new(info.urlRejection_Winner, isReject ? "Y" : ""),
        };
        bool posted = false;
        // The inner routine is stepped by hand, one step a frame. It calls back before it ends, so
        // posted is settled once the loop is over.
        var post = CoPostForm("RequestWinner", info.urlGoogleForm_Winner, fields, ok => posted = ok);
        while (post.MoveNext()) yield return null;
        // Only an accepted answer marks the version; a failed one asks again at the next launch.
        if (posted) s_iWinnerInputVersion.SetValue(info.version);
        m_IsInProgress_GoogleForm = false;
    }

    /// <summary>An entry request: by play every sixth ready step, by share while shares are left today.</summary>
    public void RequestEntry(bool isShare)
    {
        if (!isSignedIn || m_IsInProgress_GoogleForm || !IsReady()) return;
        if (isShare)
        {
            // Only checked here; the share is spent after the post succeeds. The progress flag
            // keeps a second request from passing on the same share.
            if (EntryRemainCount_Share <= 0) return;
            StartCoroutine(CoRequestEntry(true));
            return;
        }
        // From 0, five calls raise the counter to 5; the sixth finds 5, resets it and posts. Calls
        // turned away by the guard above are not counted.
        if (EntryTryCount < EntryTryCount_Max)
        {
            EntryTryCount = EntryTryCount + 1;
            return;
        }
        // Reset before the outcome is known, so after a failed post it again takes six calls to
        // reach the next try.
        EntryTryCount = 0;
        StartCoroutine(CoRequestEntry(false));
    }

    IEnumerator CoRequestEntry(bool isShare)
    {
        m_IsInProgress_GoogleForm = true;
        var info = s_PrizeInfo;
        var fields = new List<KeyValuePair<string, string>>
        {
            new(info.urlUserNumber, cloud.PlayerId),
            new(info.urlNickName, ""),
            new(info.urlProductName, Product.Name),
            new(info.urlBuildVersion, Application.version),
            new(info.urlPrizeVersion, info.version.ToString(CultureInfo.InvariantCulture)),
        };
        bool posted = false;
        var post = CoPostForm("RequestEntry", info.urlGoogleForm, fields, ok => posted = ok);
        while (post.MoveNext()) yield return null;
        // A failed post neither counts nor spends a share, and shows nothing.
        if (posted)
        {
            // Spent before the toast is built, because its text prints the shares left: the first
            // share of ten shows 9.
            if (isShare) EntryRemainCount_Share = EntryRemainCount_Share - 1;
            ShowEntryNoti(isShare);
        }
        m_IsInProgress_GoogleForm = false;
    }

    /// <summary>
    /// Posts a form carrying the player's id (and a winner's details) only to an https address,
    /// or http on this machine; the fields are never logged. <paramref name="done"/> gets true for
    /// a 2xx reply.
    /// </summary>
    static IEnumerator CoPostForm(string what, string address, List<KeyValuePair<string, string>> fields, Action<bool> done)
    {
        // Checked before any request exists, so a refused address receives none of the player's
        // data. The callback still gets false, which lets the caller finish and clear its flag.
        var uri = WebAddress.ParseHttp(address);
        if (uri is null || !WebAddress.IsSecureOrLoopback(uri))
        {
            Log.Warning($"PrizeManager.{what}() : refused, the form address is not https");
            done(false);
            yield break;
        }
        var request = PlatformServices.Current.Web.PostForm(uri, fields, WebLimits.Small);
        while (!request.isDone) yield return null;
        // Needs both no transport error and a 2xx code; a reply of 302 or 404 counts as failed and
        // changes no saved value.
        bool ok = request.error is null && request.responseCode is >= 200 and < 300;
        if (ok) Log.Info($"PrizeManager.{what}() : posted to {WebAddress.ForLog(uri)}");
        else Log.Warning($"PrizeManager.{what}() : the post to {WebAddress.ForLog(uri)} failed - {request.error}");
        done(ok);
    }

    public void ShowEntryNoti(bool fromShare)
    {
        var info = s_PrizeInfo;
        // A new event version starts its own count, and this must come before the increment: with
        // version 3 and 7 entries saved, an entry for version 4 stores 4, resets to 0 and shows 1.
        if (EntryEventVersion.Value != info.version)
        {
            s_iEntryEventVersion.SetValue(info.version);
            s_iEntryCount.SetValue(0);
        }
        s_iEntryCount.SetValue(EntryCount.Value + 1);
        var message = fromShare
            ? Defines.Text.Format(ENTRY_SHARE_FORMAT, info.eventName, EntryCount.Value, EntryRemainCount_Share)
            : Defines.Text.Format(ENTRY_PLAY_FORMAT, info.eventName, EntryCount.Value);
        if (Alive(PrizeNoti)) PrizeNoti!.Show(message);
    }
}
