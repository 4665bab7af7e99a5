/*
 * Runs the main scene headless while a scripted client answers its web requests, so tests of the
 * event and promotion files need no network. The constructor puts one file address into the
 * settings and lets the caller script the replies before the scene gets the client. A test then
 * steps frames with WaitFor or Settle and reads the outcome from Prize, Screen or the log.
 * PrizeFile and Png build bodies that a script can serve.
 */
using System.Text.Json;
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using SkiaSharp;

namespace Dalmoria.Tests.Services;

/// <summary>The main scene with the event and promotion files answered by a scripted web client, frame by frame.</summary>
sealed class PrizeRig : IDisposable
{
    /// <summary>
    /// Set by the factory handed to ScreenRig, not by the constructor itself, so it stays null
    /// until the scene asks for its web client.
    /// </summary>
    public ScriptedWebClient Web { get; private set; } = null!;
    public readonly ScreenRig Screen;

    public PrizeRig(Action<ScriptedWebClient> serve, DateTimeOffset? startUtc = null, string? dataDirectory = null, bool crossPromotion = false)
    {
        var file = ScriptedWebClient.Base + (crossPromotion ? "cross.json" : "prize.json");
        var key = crossPromotion ? "crossPromotionConfigAddress" : "prizeConfigAddress";
        // Just one of the two address keys is written, so a rig covers either the prize file or
        // the cross promotion file. Inside the factory, serve runs before the client is returned,
        // so the replies are in place before the scene can send a request.
        Screen = new ScreenRig(dataDirectory, settingsJson: $$"""{ "{{key}}": "{{file}}" }""", startUtc: startUtc, web: queue =>
        {
            Web = new ScriptedWebClient(queue);
            serve(Web);
            return Web;
        });
    }

    public HeadlessHost Host => Screen.Host;

    public PrizeManager Prize => PrizeManager.instance!;

    /// <summary>Steps frames, at least one, until the condition holds; false when it never did. Only a picture's decoding runs beside the frames.</summary>
    public bool WaitFor(Func<bool> condition)
    {
        // The step comes before the check, so a condition that already holds still costs one
        // frame. At the 60 frames a second that Settle counts with, 3000 frames give up after 50
        // seconds of game time.
        for (int i = 0; i < 3000; i++)
        {
            Host.Step();
            if (condition()) return true;
        }
        return false;
    }

    /// <summary>Steps a second of frames, in which every scripted reply arrives and is acted on.</summary>
    public void Settle() => Host.Step(60);

    public bool Logged(string text)
    {
        // The lock is held through the whole enumeration, because a line added meanwhile from
        // another thread would break it.
        lock (Host.LogLines) return Host.LogLines.Any(l => l.text.Contains(text, StringComparison.Ordinal));
    }

    public string AllLog()
    {
        lock (Host.LogLines) return string.Join("\n", Host.LogLines.Select(l => l.text));
    }

    public static byte[] Png(int width = 40, int height = 24)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.OrangeRed);
        using var image = surface.Snapshot();
        return ScreenCapture.EncodeToPng(image);
    }

    /// <summary>A prize file whose entry for this game has the given fields (over working defaults).</summary>
    public static string PrizeFile(ScriptedWebClient server, Dictionary<string, object>? fields = null)
    {
        var item = new Dictionary<string, object>
        {
            ["name"] = Product.Name,
            ["eventName"] = "설날",
            ["version"] = 2,
            ["imageUrl"] = server.Url("pic.png"),
            ["imageVersion"] = 3,
            ["eventUrl"] = "https://example.org/event",
            ["urlGoogleForm"] = server.Url("entry"),
            ["urlUserNumber"] = "f.user",
            ["urlNickName"] = "f.nick",
            ["urlProductName"] = "f.product",
            ["urlBuildVersion"] = "f.build",
            ["urlPrizeVersion"] = "f.prize",
            ["urlGoogleForm_Winner"] = server.Url("winner"),
            ["urlUserNumber_Winner"] = "w.user",
            ["urlNickName_Winner"] = "w.nick",
            ["urlProductName_Winner"] = "w.product",
            ["urlBuildVersion_Winner"] = "w.build",
            ["urlPrizeVersion_Winner"] = "w.prize",
            ["urlName_Winner"] = "w.name",
            ["urlPhoneNumber_Winner"] = "w.phone",
            ["urlEmailAddress_Winner"] = "w.email",
            ["urlRejection_Winner"] = "w.reject",
            ["urlAgreementLink"] = "https://example.org/terms",
            ["eventPopupTitle"] = "경품 이벤트",
            ["eventMessage"] = "응모하세요",
            ["eventExplanation"] = "설명",
            ["eventButtonText"] = "보기",
            ["winnerPopupTitle"] = "당첨",
            ["winnerMessage"] = "축하",
            ["winnerExplanation"] = "적어 주세요",
            ["enable"] = true,
            ["enable_Winner"] = true,
            ["Winners"] = "",
        };
        // Given fields replace defaults of the same key and new keys are added; null keeps the
        // defaults as they are.
        foreach (var (k, v) in fields ?? new()) item[k] = v;
        // An enabled entry for another game comes first, so a reader must match the name and not
        // just take the first item.
        return JsonSerializer.Serialize(new { items = new object[] { new { name = "다른 게임", enable = true }, item } });
    }

    public void Dispose() => Screen.Dispose();
}
