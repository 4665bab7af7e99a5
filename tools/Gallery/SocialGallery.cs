/*
 * Puts the social screens into view by writing their data straight into the managers and calling
 * the handlers that normally follow a download or a finished game. Prize fills the shared event
 * data and picture before it runs the given action, and the cross-promotion entry does the same
 * for its own item. Both take their pictures from SamplePicture, which draws them in code, so no
 * image has to be fetched. Texts follow the host's language, Korean for "ko" and English for
 * anything else.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>The event, promotion, records, share and screenshot screens as the gallery shows them, over the title.</summary>
public static class SocialGallery
{
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("prize-notice", host => MainGallery.Show(host, () => Prize(host, p => p.OnImageLoaded_Notice()))),
        new("prize-winner", host => MainGallery.Show(host, () => Prize(host, p => p.OnImageLoaded_Winner()))),
        new("prize-entry-toast", host => MainGallery.Show(host, () => Prize(host, p => p.PrizeNoti!.Show(Defines.Text.Format(
            PrizeManager.ENTRY_SHARE_FORMAT, PrizeManager.s_PrizeInfo.eventName, 3, 7))))),
        new("cross-promotion", host => MainGallery.Show(host, () =>
        {
            var cross = CrossPromotion.instance!;
            cross.m_currentCrossItem = new CrossPromotionInfo.Item { name = host.SystemLanguage == "ko" ? "달빛 마작" : "Moonlight Mahjong" };
            cross.m_txtCrossGame!.text = cross.m_currentCrossItem.name;
            cross.SetTexture(CrossPromotion.ImageKind.Standard, SamplePicture(640, 640, new SKColor(0x2a, 0x3d, 0x7a)));
            // Called by hand in place of a finished download, so the item, its title and the
            // texture must already be set.
            cross.OnImageLoaded(CrossPromotion.ImageKind.Standard);
        })),
        new("leaderboard", host => MainGallery.Show(host, () =>
        {
            Leaderboard.Submit(Leaderboard.TOP_LEVEL, 7);
            Leaderboard.Submit(Leaderboard.TOP_WIN_COUNT, 42);
            Leaderboard.Submit(Leaderboard.TOP_WIN_STREAK, 6);
            Leaderboard.Submit(Leaderboard.TOP_WIN_SCORE, 128);
            Leaderboard.Submit(Leaderboard.TOP_EARN_MONEY, 1_250_000);
            Leaderboard.Submit(Leaderboard.TOP_LOSE_COUNT, 19);
            // The scores go in before the board opens, so it has a value for each of the six
            // records when it is shown.
            Leaderboard.Show(Leaderboard.TOP_WIN_SCORE);
        })),
        new("share-copied", host => MainGallery.Show(host, () => EngineObject.FindFirstObjectByType<UIButtonShareGostop>(true)!.OnClickShare())),
        new("screenshot-preview", host => MainGallery.Show(host, () => EngineObject.FindFirstObjectByType<UIScreenShot>(true)!.OpenScreenShot())),
        new("review-question", host => MainGallery.Show(host, () =>
        {
            // The loop reads the interval itself, so the entry still makes enough requests if that
            // number changes; an interval of 3 gives three calls.
            for (int i = 0; i < UIRequestReview.s_iRepeatInterval; i++) UIRequestReview.RequestStoreReview();
        })),
        new("result-win-share", host => MainGallery.Play(host, () =>
        {
            PlayManager.SetNewEnemy(Level.GetLevel(1), 0);
            // Here too the fifth argument equals the product of the three before it: 60 x 2 x 100
            // = 12000.
            PlayBoard.onPlayerWin.Call(new ResultInfo(true, 60, 2, 100, 12000, 0, false));
        }, frames: 200)),
    ];

    /// <summary>Opens a prize popup with an event as an operator might write it, in the gallery's language, and a drawn picture.</summary>
    static void Prize(HeadlessHost host, Action<PrizeManager> open)
    {
        // Assigned before the action runs because the toast entry reads eventName from this static
        // while formatting its message.
        PrizeManager.s_PrizeInfo = host.SystemLanguage == "ko" ? KoreanPrize() : EnglishPrize();
        var prize = PrizeManager.instance!;
        prize.m_texEvent = SamplePicture(1040, 640, new SKColor(0x9b, 0x1d, 0x20));
        open(prize);
    }

    /// <summary>
    /// Fills the same fields as EnglishPrize; a field added to one belongs in the other, or that
    /// language shows it unset.
    /// </summary>
    static PrizeInfo.Item KoreanPrize() => new()
    {
        name = Product.Name,
        eventName = "설맞이 경품",
        version = 1,
        eventPopupTitle = "설맞이 경품 이벤트",
        eventMessage = "매일 게임하고 공유하면 응모 완료!",
        eventExplanation = "여섯 판마다 한 번, 공유할 때마다 한 번 자동으로 응모됩니다.\n당첨자는 다음 달 게임 안에서 알려 드립니다.",
        eventButtonText = "자세히 보기",
        winnerPopupTitle = "축하합니다!",
        winnerMessage = "경품 이벤트에 당첨되셨습니다.",
        winnerExplanation = "경품을 보내 드릴 연락처를 적어 주세요. 적어 주신 내용은 경품 발송에만 씁니다.",
        urlAgreementLink = "https://example.org/terms",
    };

    static PrizeInfo.Item EnglishPrize() => new()
    {
        name = Product.Name,
        eventName = "New Year prize draw",
        version = 1,
        eventPopupTitle = "New Year prize draw",
        eventMessage = "Play and share every day to enter!",
        eventExplanation = "You are entered once every six games and once each time you share.\nWinners are announced in the game next month.",
        eventButtonText = "Details",
        winnerPopupTitle = "Congratulations!",
        winnerMessage = "You have won a prize in the draw.",
        winnerExplanation = "Tell us where to send your prize. What you write here is used only to send it.",
        urlAgreementLink = "https://example.org/terms",
    };

    /// <summary>
    /// Draws a gradient, a gold disc and three fanned cards, with positions and sizes taken as
    /// fractions of the width and height so that both the square and the wide picture keep the
    /// layout. The card outline and corner radius are fixed in pixels.
    /// </summary>
    static SKImage SamplePicture(int width, int height, SKColor back)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [back, back.WithRed((byte)(back.Red / 2))], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, width, height, shade);
        using var gold = new SKPaint { Color = new SKColor(0xf2, 0xc7, 0x5a), IsAntialias = true };
        canvas.DrawCircle(width * 0.78f, height * 0.3f, height * 0.16f, gold);
        using var card = new SKPaint { Color = new SKColor(0xf6, 0xec, 0xd4), IsAntialias = true };
        using var border = new SKPaint { Color = new SKColor(0xc0, 0x39, 0x2b), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        for (int i = 0; i < 3; i++)
        {
            canvas.Save();
            // Turns the cards by -14, 0 and 14 degrees about a point below them. At 1040 by 640
            // the pivot is (364, 608) and the upright card ends at y = 524.8, which spreads the
            // tops and keeps the bottoms close. Without Save and Restore the turns would add up to
            // -14, -14 and 0, hiding the first card under the second.
            canvas.RotateDegrees(-14 + i * 14, width * 0.35f, height * 0.95f);
            var r = SKRect.Create(width * 0.35f - height * 0.17f, height * 0.28f, height * 0.34f, height * 0.54f);
            canvas.DrawRoundRect(r, 14, 14, card);
            // Drawn after the fill because the 8-pixel stroke straddles the edge, and the fill
            // would cover its inner 4 pixels.
            canvas.DrawRoundRect(r, 14, 14, border);
            canvas.Restore();
        }
        // The snapshot outlives the surface disposed on return, and the caller then holds the
        // image.
        return surface.Snapshot();
    }
}
