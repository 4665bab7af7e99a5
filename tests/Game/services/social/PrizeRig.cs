using System.Text.Json;
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria.Tests.Services;

/// <summary>The main scene with the event and promotion files served by a loopback server.</summary>
sealed class PrizeRig : IDisposable
{
    public readonly LoopbackServer Server = new();
    public readonly ScreenRig Screen;

    public PrizeRig(Action<LoopbackServer> serve, DateTimeOffset? startUtc = null, string? dataDirectory = null, bool crossPromotion = false)
    {
        serve(Server);
        var key = crossPromotion ? "crossPromotionConfigAddress" : "prizeConfigAddress";
        Screen = new ScreenRig(dataDirectory, settingsJson: $$"""{ "{{key}}": "{{Server.Url(crossPromotion ? "cross.json" : "prize.json")}}" }""", startUtc: startUtc);
    }

    public HeadlessHost Host => Screen.Host;

    public PrizeManager Prize => PrizeManager.instance!;

    /// <summary>Steps frames, letting real time pass for the server, until the condition holds.</summary>
    public bool WaitFor(Func<bool> condition, double seconds = 10)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            Host.Step();
            if (condition()) return true;
            Thread.Sleep(3);
        }
        return condition();
    }

    /// <summary>Steps for a while of real time, so that anything pending would have arrived.</summary>
    public void Settle(double seconds = 0.6) => WaitFor(() => false, seconds);

    public bool Logged(string text)
    {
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
    public static string PrizeFile(LoopbackServer server, Dictionary<string, object>? fields = null)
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
        foreach (var (k, v) in fields ?? new()) item[k] = v;
        return JsonSerializer.Serialize(new { items = new object[] { new { name = "다른 게임", enable = true }, item } });
    }

    public void Dispose()
    {
        Screen.Dispose();
        Server.Dispose();
    }
}
