/*
 * Takes the prize event from its downloaded file to the notice, the entry posts and the winner
 * form, with a scripted web server that answers and records requests. Start waits until the event
 * file is loaded and the player is signed in; tests then call PrizeManager or click on screen, and
 * compare the recorded posts, the preferences and the log. PrizeManager holds the event, counters
 * and loading address in static members, which tests also edit directly. A counter or version
 * moves only after the server has accepted a post.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Services;

[Collection("engine")]
public class PrizeEventTests
{
    static readonly DateTimeOffset Day = new(2026, 12, 29, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Builds a rig with a working event. The fields argument changes entries of the event file,
    /// and more runs last, so it can replace the answers set before it.
    /// </summary>
    static PrizeRig Start(Dictionary<string, object>? fields = null, Action<ScriptedWebClient>? more = null)
    {
        var rig = new PrizeRig(server =>
        {
            server.Set("prize.json", PrizeRig.PrizeFile(server, fields));
            server.Set("pic.png", 200, PrizeRig.Png());
            server.Set("entry", "ok");
            server.Set("winner", "ok");
            more?.Invoke(server);
        }, Day);
        // Either flag will do, since an event can be open for entries or for winners.
        Assert.True(rig.WaitFor(() => PrizeManager.s_PrizeInfo.enable || PrizeManager.s_PrizeInfo.enable_Winner), rig.AllLog());
        Assert.True(PlatformServices.Current.CloudSave.IsSignedIn);
        return rig;
    }

    [Fact]
    public void TheNoticeShowsItsPictureWhichIsCachedByVersion()
    {
        using var rig = Start();
        var prize = rig.Prize;
        prize.RequestShowNotice();
        Assert.True(rig.WaitFor(() => ScreenRig.Shown("PrizeNotice")), rig.AllLog());
        Assert.Equal("경품 이벤트", ScreenRig.TextOf("PrizeNotice", "Title"));
        Assert.NotNull(prize.ImgNotice!.texture);
        Assert.Equal(1, rig.Web.Count("pic.png"));
        var cached = Path.Combine(rig.Host.DataDirectory, PrizeManager.PRIZE_IMAGE_PATH, PrizeManager.SavedTextureName);
        Assert.True(File.Exists(cached));
        // The picture's version is stored under the name of the cached file; -1 would mean that no
        // version was recorded.
        Assert.Equal(3, rig.Screen.Prefs.GetInt(PrizeManager.SavedTextureName, -1));

        // The same version comes from the cache; a new one is downloaded again.
        prize.OnClickNoticeClose();
        // Calls ShowNotice directly because RequestShowNotice works once a launch and has been
        // used above.
        prize.ShowNotice();
        Assert.True(rig.WaitFor(() => ScreenRig.Shown("PrizeNotice")));
        Assert.Equal(1, rig.Web.Count("pic.png"));
        prize.OnClickNoticeClose();
        // The stored 3 no longer matches 4, so the cached file is passed over and the server sees
        // a second request.
        PrizeManager.s_PrizeInfo.imageVersion = 4;
        prize.ShowNotice();
        Assert.True(rig.WaitFor(() => ScreenRig.Shown("PrizeNotice")));
        Assert.Equal(2, rig.Web.Count("pic.png"));
        Assert.Equal(4, rig.Screen.Prefs.GetInt(PrizeManager.SavedTextureName, -1));

        // The event button opens the page and the notice is asked for once a launch.
        rig.Screen.Click("Event");
        Assert.Contains("https://example.org/event", rig.Host.OpenedUrls);
        prize.OnClickNoticeClose();
        prize.RequestShowNotice();
        // Gives a late notice time to open before its absence is checked.
        rig.Settle();
        Assert.False(ScreenRig.Shown("PrizeNotice"));
    }

    [Fact]
    public void EveryStixthReadyStepPostsAnEntryWithItsFieldsInOrderAndSharesAreCountedPerDay()
    {
        using var rig = Start();
        var prize = rig.Prize;
        var id = PlatformServices.Current.CloudSave.PlayerId;
        // Five ordinary requests only raise the try counter. The sixth posts the entry and sets
        // the counter back to 0.
        for (int i = 0; i < 5; i++) prize.RequestEntry(false);
        rig.Settle();
        Assert.Equal(0, rig.Web.Count("entry"));
        Assert.Equal(5, PrizeManager.EntryTryCount);
        prize.RequestEntry(false);
        Assert.True(rig.WaitFor(() => ScreenRig.Shown("EntryToast")));
        var post = Assert.Single(rig.Web.Hits, h => h.Path == "entry");
        Assert.Equal("POST", post.Method);
        // The comparison covers order as well as content. The nickname is sent as an empty field,
        // not left out.
        Assert.Equal(
            [new("f.user", id), new("f.nick", ""), new("f.product", Product.Name), new("f.build", Application.version), new("f.prize", "2")],
            post.Form);
        Assert.Equal(0, PrizeManager.EntryTryCount);
        Assert.Equal(1, PrizeManager.EntryCount.Value);
        Assert.Equal("설날 이벤트에 응모되었습니다. 현재 응모횟수:1", ScreenRig.TextOf("EntryToast", "Message"));

        // A share posts at once, without the six steps, and uses up one of the day's shares: the
        // message shows 9 left of 10.
        prize.RequestEntry(true);
        Assert.True(rig.WaitFor(() => PrizeManager.EntryCount.Value == 2));
        Assert.Equal(PrizeManager.EntryRemainCount_Share_Max - 1, PrizeManager.EntryRemainCount_Share);
        Assert.EndsWith("현재 응모횟수:2 남은 공유 응모횟수:9", ScreenRig.TextOf("EntryToast", "Message"));
        // With no share left the request is dropped before it reaches the server, so the number of
        // posts stays at 2.
        PrizeManager.EntryRemainCount_Share = 0;
        prize.RequestEntry(true);
        rig.Settle();
        Assert.Equal(2, rig.Web.Count("entry"));

        // A refused post neither counts, spends a share nor says so.
        PrizeManager.EntryRemainCount_Share = 5;
        rig.Web.Set("entry", "broken", 500);
        // Hides the message of the last entry; otherwise the check below could not tell it from
        // one shown for the refused post.
        prize.PrizeNoti!.Hide();
        prize.RequestEntry(true);
        // The server has its third post before the game has dealt with the answer, so both
        // conditions are needed.
        Assert.True(rig.WaitFor(() => !prize.m_IsInProgress_GoogleForm && rig.Web.Count("entry") == 3));
        rig.Settle();
        Assert.Equal(2, PrizeManager.EntryCount.Value);
        Assert.Equal(5, PrizeManager.EntryRemainCount_Share);
        Assert.False(ScreenRig.Shown("EntryToast"));
        Assert.True(rig.Logged("PrizeManager.RequestEntry() : the post to"));
        // The player id is sent in the form but must not appear in the log, even when the post
        // fails.
        Assert.DoesNotContain(id, rig.AllLog());
    }

    [Fact]
    public void AListedWinnerIsAskedOnceAVersionAndOnlyAnAcceptedAnswerCounts()
    {
        var id = "";
        using var rig = Start(more: s => { });
        id = PlatformServices.Current.CloudSave.PlayerId;
        // Stray spaces, a comma and line breaks surround the names on purpose: the id matches only
        // after splitting and trimming.
        PrizeManager.s_PrizeInfo.Winners = " someone ,\r\n " + id + " \r\n";
        rig.Prize.OnCompleteLoadConfig();
        Assert.Equal(["someone", id], rig.Prize.m_Winners!);
        // The download replaced the entry: put the list back into it as the file would have it.
        PrizeManager.s_info.items[1].Winners = PrizeManager.s_PrizeInfo.Winners;
        rig.Prize.OnCompleteLoadConfig();
        Assert.True(rig.Prize.IsWinner());

        // The first answer is to fail, so that the test can show the question coming back.
        rig.Web.Set("winner", "down", 500);
        rig.Prize.RequestShowNotice();
        Assert.True(rig.WaitFor(() => ScreenRig.Shown("PrizeWinner")), rig.AllLog());
        // For a listed winner the request opens the winner window in place of the notice.
        Assert.False(ScreenRig.Shown("PrizeNotice"));
        Assert.Equal("https://example.org/terms", rig.Prize.ButtonLink_Agree!.urlCurrentPlatform);

        // Confirm checks the agreement first and the fields second. Here nothing is ticked; the
        // second press below has the tick, name and phone but no e-mail, so the other message
        // appears.
        rig.Prize.OnClickConfirmWinner();
        Assert.Equal(PrizeManager.TEXT_AGREE_FIRST, ScreenRig.TextOf("GamePopupOk", "Message"));
        rig.Screen.Click("TXT_OK");
        rig.Screen.Click("CheckBox");
        Assert.True(rig.Prize.IsAgree);
        rig.Prize.NameInputField!.text = "김하늘";
        rig.Prize.PhoneNumberInputField!.text = "010-1234-5678";
        rig.Prize.OnClickConfirmWinner();
        Assert.Equal(PrizeManager.TEXT_FILL_ALL, ScreenRig.TextOf("GamePopupOk", "Message"));
        rig.Screen.Click("TXT_OK");
        rig.Prize.EmailInputField!.text = "sky@example.org";
        rig.Screen.Click("Confirm");
        Assert.False(ScreenRig.Shown("PrizeWinner"));
        Assert.True(rig.WaitFor(() => rig.Web.Count("winner") == 1 && !rig.Prize.m_IsInProgress_GoogleForm));
        // The window closed without waiting for the answer, but the 500 leaves the version at -1.
        // ShowWinner can therefore open it again and returns true.
        Assert.Equal(-1, PrizeManager.WinnerInputVersion.Value);
        Assert.True(rig.Prize.ShowWinner());

        rig.Web.Set("winner", "thanks");
        Assert.True(rig.WaitFor(() => ScreenRig.Shown("PrizeWinner")));
        // Only the box is ticked again: the typed name, phone and e-mail survive reopening,
        // whereas the agreement has to be given anew.
        rig.Screen.Click("CheckBox");
        rig.Screen.Click("Confirm");
        // The accepted answer stores the event's version 2, and from then on ShowWinner returns
        // false for that version.
        Assert.True(rig.WaitFor(() => PrizeManager.WinnerInputVersion.Value == 2));
        Assert.Equal(
            [new("w.user", id), new("w.nick", ""), new("w.product", Product.Name), new("w.build", Application.version), new("w.prize", "2"),
             new("w.name", "김하늘"), new("w.phone", "010-1234-5678"), new("w.email", "sky@example.org"), new("w.reject", "")],
            rig.Web.Hits.Last(h => h.Path == "winner").Form);
        Assert.False(rig.Prize.ShowWinner());
        var log = rig.AllLog();
        Assert.DoesNotContain("010-1234-5678", log);
        Assert.DoesNotContain("sky@example.org", log);
        Assert.DoesNotContain(id, log);
    }

    [Fact]
    public void PersonalDetailsGoOnlyToHttpsAndARefusalPostsItsMark()
    {
        // A plain http address: the form is refused before sending, with a log line, and the
        // version stays at -1 so the player can still answer.
        using var rig = Start(new() { ["urlGoogleForm_Winner"] = "http://forms.example.org/winner" });
        var id = PlatformServices.Current.CloudSave.PlayerId;
        PrizeManager.s_info.items[1].Winners = id;
        rig.Prize.OnCompleteLoadConfig();
        // True means that the player declines the prize.
        rig.Prize.RequestWinner(true);
        Assert.True(rig.WaitFor(() => !rig.Prize.m_IsInProgress_GoogleForm));
        Assert.True(rig.Logged("refused, the form address is not https"));
        Assert.Equal(-1, PrizeManager.WinnerInputVersion.Value);

        // The same call now goes out, which ties the refusal above to the address alone.
        PrizeManager.s_PrizeInfo.urlGoogleForm_Winner = rig.Web.Url("winner");
        rig.Prize.RequestWinner(true);
        Assert.True(rig.WaitFor(() => PrizeManager.WinnerInputVersion.Value == 2));
        var form = rig.Web.Hits.Last(h => h.Path == "winner").Form;
        // A refusal fills the last field with "Y" and leaves the personal fields empty, but still
        // stores the version, so it counts as an answer.
        Assert.Equal(new KeyValuePair<string, string>("w.reject", "Y"), form[^1]);
        Assert.Equal("", form.Single(f => f.Key == "w.name").Value);
    }

    [Theory]
    [InlineData("status", "")]
    [InlineData("null", "null")]
    [InlineData("text", "this is not json")]
    [InlineData("empty", "")]
    [InlineData("nulls", """{"items":[null,{"name":null,"enable":true}]}""")]
    [InlineData("redirect", "file:///etc/passwd")]
    public void ABadEventFileShowsAndPostsNothing(string kind, string body)
    {
        using var rig = new PrizeRig(server =>
        {
            // The status case fails by its 500 and the redirect by its file address; the others
            // arrive normally and fail by their content. The "nulls" body is valid JSON whose one
            // real item is enabled but has no name, and must not become the event.
            if (kind == "status") server.Set("prize.json", "oops", 500);
            else if (kind == "redirect") server.Redirect("prize.json", body);
            else server.Set("prize.json", body);
        }, Day);
        // An empty loading address marks the end of the download. The request count is needed as
        // well, since the address may also be empty before the download starts.
        rig.WaitFor(() => PrizeManager.s_szLoadingConfigUrl.Length == 0 && rig.Web.Count("prize.json") > 0);
        rig.Settle();
        Assert.False(PrizeManager.s_PrizeInfo.enable);
        rig.Prize.RequestEntry(true);
        rig.Prize.RequestShowNotice();
        rig.Settle();
        Assert.False(ScreenRig.Shown("PrizeNotice"));
        // The one request is the event file itself, so neither a picture nor an entry was asked
        // for.
        Assert.Single(rig.Web.Hits);
        Assert.True(rig.Logged("prize.json") || rig.Logged("ConfigDownload"), rig.AllLog());
    }

    [Theory]
    [InlineData("status")]
    [InlineData("not-a-picture")]
    [InlineData("too-wide")]
    [InlineData("file")]
    [InlineData("too-large")]
    [InlineData("redirect")]
    public void ABadPictureOpensNothingAndCachesNothing(string kind)
    {
        // The file case changes the address inside the event file; the others keep it and spoil
        // the answer for pic.png.
        var url = kind == "file" ? "file:///etc/hostname" : "";
        using var rig = Start(url.Length > 0 ? new() { ["imageUrl"] = url } : null, server =>
        {
            switch (kind)
            {
                case "status": server.Set("pic.png", "gone", 500); break;
                case "not-a-picture": server.Set("pic.png", "<html>hello</html>"); break;
                // A real PNG of 5000 by 4 pixels, so it is the width that is refused and not the
                // format.
                case "too-wide": server.Set("pic.png", 200, PrizeRig.Png(5000, 4)); break;
                // Ten bytes over the limit for pictures.
                case "too-large": server.Set("pic.png", 200, new byte[WebLimits.Picture.MaxBytes + 10]); break;
                case "redirect": server.Redirect("pic.png", "javascript:alert(1)"); break;
            }
        });
        int frame = Time.frameCount;
        rig.Prize.ShowNotice();
        Assert.True(rig.WaitFor(() => !rig.Prize.m_IsInProgress_LoadTexture));
        // The load must end in a later frame than the one that asked for it, even when the address
        // is refused.
        Assert.True(Time.frameCount > frame);
        Assert.False(ScreenRig.Shown("PrizeNotice"));
        // Even the folder must be missing: a picture has to pass its checks before anything is
        // written, and no version is stored.
        Assert.False(Directory.Exists(Path.Combine(rig.Host.DataDirectory, PrizeManager.PRIZE_IMAGE_PATH)));
        Assert.Equal(-1, rig.Screen.Prefs.GetInt(PrizeManager.SavedTextureName, -1));
        Assert.True(rig.Logged("Prize.CoLoadImage"), rig.AllLog());
    }

    [Fact]
    public void AHangingServerStallsNoFrame()
    {
        using var rig = new PrizeRig(server => server.Hold("prize.json"), Day);
        int frame = Time.frameCount;
        // With the answer held back, 120 steps still give exactly 120 frames, so the download does
        // not block the main loop. The loading address stays set for as long as the request is
        // open.
        rig.Host.Step(120);
        Assert.Equal(frame + 120, Time.frameCount);
        Assert.Equal(1, rig.Web.Count("prize.json"));
        Assert.Equal(rig.Web.Url("prize.json"), PrizeManager.s_szLoadingConfigUrl);
        Assert.False(PrizeManager.s_PrizeInfo.enable);
    }

    [Fact]
    public void ARestoreDuringTheDownloadLetsTheNextSceneLoadTheFile()
    {
        using var rig = new PrizeRig(server => server.Hold("prize.json"), Day);
        Assert.True(rig.WaitFor(() => rig.Web.Count("prize.json") == 1));
        Assert.Equal(rig.Web.Url("prize.json"), PrizeManager.s_szLoadingConfigUrl);
        rig.Web.Set("prize.json", PrizeRig.PrizeFile(rig.Web));
        // The old scene goes while the loading address is still set. If it stayed set, the new
        // scene would take the file as being loaded already; the second request shows that it does
        // not.
        PlayManager.ReloadScene();
        Assert.True(rig.WaitFor(() => PrizeManager.s_PrizeInfo.enable), rig.AllLog());
        Assert.Equal(2, rig.Web.Count("prize.json"));
    }

    [Fact]
    public void WithNoAddressSetTheEventStaysSilent()
    {
        // A plain ScreenRig leaves the address empty, so IsReady is false and both requests below
        // do nothing.
        using var rig = new ScreenRig();
        rig.Host.Step(30);
        Assert.Equal("", PrizeManager.CONFIG_URL);
        Assert.False(PrizeManager.instance!.IsReady());
        PrizeManager.instance.RequestEntry(true);
        PrizeManager.instance.RequestShowNotice();
        // 240 frames leave time for a window that opens with a delay.
        rig.Host.Step(240);
        Assert.False(ScreenRig.Shown("PrizeNotice"));
        Assert.False(ScreenRig.Shown("PrizeWinner"));
    }

    [Fact]
    public void AWinnerListSplitsAtCommasAndLineBreaksAndIsTrimmed()
    {
        // The empty pieces between the two line breaks and after the last comma are dropped, so
        // four names remain.
        Assert.Equal(["a", "b", "c", "d"], PrizeManager.SplitWinners("a, b\r\nc\n\n d,"));
        Assert.Empty(PrizeManager.SplitWinners(""));
        // Only separators and blanks, which gives an empty list and not one with empty names.
        Assert.Empty(PrizeManager.SplitWinners(" ,\r\n"));
    }
}
