/*
 * Builds a sample screen straight from scene objects and components, without the themed boxes and
 * canvases the other gallery screens use. Build makes an inactive canvas, hangs everything on it
 * and switches it on at the end; it opens no services and steps no frames itself. Node creates and
 * places every object below the canvas, Label adds text on top of Node, and Sliced prepares
 * sprites for stretchable panels. Most things hang from the central panel, so moving the panel
 * moves them too; the backdrop and the button hang from the canvas root.
 */
using System.Numerics;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// A screen that shows the drawing vocabulary side by side: backdrop, sliced panels, pictures,
/// Korean and English text, colour tags, outlines, shrink-to-fit and fills.
/// </summary>
public static class EngineShowcase
{
    public static void Build(HeadlessHost host)
    {
        bool ko = host.SystemLanguage == "ko";
        var canvasObj = new SceneObject("ShowcaseCanvas");
        // The canvas stays inactive until the last statement of Build, so the tree is complete
        // before it goes live.
        canvasObj.SetActive(false);
        canvasObj.AddComponent(new Canvas());
        var scaler = canvasObj.AddComponent(new CanvasScaler { referenceResolution = new Vector2(720, 1280) });
        var window = host.WindowSize;
        // A window wider than 720:1280 is scaled by its height (1), any other by its width (0), so
        // the 720 by 1280 layout is not cut off on the tighter side. For example, 1200 by 1920 is
        // 0.625 against 0.5625 and gives 1, while 1080 by 1920 is exactly 0.5625 and gives 0.
        scaler.matchWidthOrHeight = window.X / window.Y > 720f / 1280f ? 1 : 0;
        var root = canvasObj.transform;

        var backdrop = Node(root, "Backdrop", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(2400, 1280));
        backdrop.AddComponent(new Image { sprite = AssetStore.Sprite("art/ui/blanket_wide.svg"), raycastTarget = false });

        var panel = Node(root, "Panel", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(640, 860));
        panel.AddComponent(new Image { sprite = Sliced("art/ui/panel_lacquer.svg", 48), type = ImageType.Sliced });

        Label(panel.transform, "Title", new Vector2(0, 360), new Vector2(560, 64), ko ? "달모리아 엔진 견본" : "Dalmoria engine sample",
            44, FontWeight.ExtraBold, new SKColor(0xff, 0xd8, 0x6b), TextAnchor.MiddleCenter, outline: new SKColor(0x3a, 0x1a, 0x0a));
        Label(panel.transform, "Korean", new Vector2(0, 270), new Vector2(560, 96),
            ko ? "가나다라마바사 아자차카타파하\n고스톱 한 판 어떠세요? 흔들고 쓸고 뻑!" : "Sphinx of black quartz, judge my vow.\nA hand of Go-Stop? Shake, sweep, ppeok!", 28, FontWeight.Regular, SKColors.White, TextAnchor.MiddleCenter);
        Label(panel.transform, "English", new Vector2(0, 190), new Vector2(560, 56),
            "The quick brown fox jumps over the lazy dog.", 26, FontWeight.Bold, new SKColor(0xf3, 0xe6, 0xc8), TextAnchor.MiddleCenter);

        var cards = Node(panel.transform, "Cards", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(560, 200));
        string[] faces = ["art/cards/01-bright.svg", "art/cards/03-bright.svg", "art/cards/08-bright.svg", "art/cards/11-bright.svg", "art/cards/back.svg"];
        for (int i = 0; i < faces.Length; i++)
        {
            // The 2 here and in the angle is the index of the middle card, so the fan is centred
            // only with five faces. Card 0 sits at -216 turned by 6 degrees, card 2 at 0 and
            // upright, card 4 at 216 turned by -6. The row spans 4 * 108 + 100 = 532 of the 560
            // available.
            var card = Node(cards.transform, "Card" + i, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 108, 0), new Vector2(100, 160));
            card.transform.localEulerAngles = new Vector3(0, 0, (2 - i) * 3);
            card.AddComponent(new Image { sprite = AssetStore.Sprite(faces[i]) });
        }

        var notice = Node(panel.transform, "Notice", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(560, 150));
        notice.AddComponent(new Image { sprite = Sliced("art/ui/panel_paper.svg", 40), type = ImageType.Sliced });
        Label(notice.transform, "Rich", Vector2.Zero, new Vector2(500, 110),
            ko ? "현금이 부족합니다.\n<color=#444444>1억 2,345만냥</color>이 <color=#c0392b>필요합니다.</color>"
               : "Not enough money.\n<color=#444444>123,450,000 nyang</color> <color=#c0392b>needed.</color>",
            28, FontWeight.Bold, new SKColor(0x6b, 0x4a, 0x2a), TextAnchor.MiddleCenter);

        var plate = Node(panel.transform, "Plate", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-90, -290), new Vector2(320, 64));
        plate.AddComponent(new Image { sprite = Sliced("art/ui/score_plate.svg", 28), type = ImageType.Sliced });
        var icon = Node(plate.transform, "Icon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(48, 48));
        icon.AddComponent(new Image { sprite = AssetStore.Sprite("art/ui/icon_money.svg"), preserveAspect = true });
        var sum = Label(plate.transform, "Sum", new Vector2(20, 0), new Vector2(240, 48), ko ? "9,876,543,210,000냥" : "9,876,543,210,000 nyang", 32, FontWeight.ExtraBold,
            SKColors.White, TextAnchor.MiddleRight, outline: new SKColor(0x2a, 0x12, 0x08));
        // With wrapping off, a long sum can't break onto a second line; best fit shrinks it
        // instead, from 32 down to no less than 20.
        sum.wrap = false;
        sum.resizeTextForBestFit = true;
        sum.resizeTextMinSize = 20;
        sum.resizeTextMaxSize = 32;

        var timer = Node(panel.transform, "Timer", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(180, -290), new Vector2(72, 72));
        timer.AddComponent(new Image { sprite = AssetStore.Sprite("art/ui/badge_count_noscore.svg") });
        // Anchors from zero to one with no size of its own make the sweep cover the whole badge
        // below it, so the filled picture lines up with the plain one as it uncovers 0.7 of the
        // turn.
        var sweep = Node(timer.transform, "Sweep", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        sweep.AddComponent(new Image { sprite = AssetStore.Sprite("art/ui/badge_count_score.svg"), type = ImageType.Filled, fillMethod = FillMethod.Radial360, fillAmount = 0.7f });

        var bar = Node(panel.transform, "Bar", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -370), new Vector2(560, 20));
        bar.AddComponent(new Image { color = new SKColor(0x1c, 0x10, 0x0a) });
        var fill = Node(bar.transform, "Fill", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // No sprite is set, so the bar is plain colour, and the fill method is left at the
        // engine's default.
        fill.AddComponent(new Image { color = new SKColor(0x3f, 0xa3, 0x4d), type = ImageType.Filled, fillAmount = 0.62f });

        var button = Node(root, "Button", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(320, 96));
        button.AddComponent(new Image { sprite = Sliced("art/ui/button_gold.svg", 28, 30), type = ImageType.Sliced });
        Label(button.transform, "Caption", Vector2.Zero, new Vector2(300, 80), ko ? "시작하기" : "Start", 36, FontWeight.ExtraBold,
            new SKColor(0x4a, 0x22, 0x0c), TextAnchor.MiddleCenter, shadow: true);

        canvasObj.SetActive(true);
    }

    /// <summary>
    /// Sets the border on the sprite itself, since slicing reads it from there rather than from the
    /// Image. Without insetY one inset serves all four sides; the gold button passes 28 and 30,
    /// giving 28 left and right and 30 top and bottom. A null sprite is passed on as null.
    /// </summary>
    static Sprite? Sliced(string path, float inset, float? insetY = null)
    {
        var sprite = AssetStore.Sprite(path);
        if (sprite is not null) sprite.border = new Vector4(inset, insetY ?? inset, inset, insetY ?? inset);
        return sprite;
    }

    /// <summary>
    /// With both anchors at the same point, position is the offset from that point of the parent
    /// and size is the real size. With anchors zero and one, size is added to the parent's, so zero
    /// fills it exactly.
    /// </summary>
    static SceneObject Node(RectTransform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        var so = new SceneObject(name, parent);
        so.transform.anchorMin = anchorMin;
        so.transform.anchorMax = anchorMax;
        so.transform.anchoredPosition = position;
        so.transform.sizeDelta = size;
        return so;
    }

    /// <summary>
    /// Position is measured from the parent's centre. The text ignores the pointer, so a caption
    /// does not block what lies under it. An outline is drawn only when a colour is given; the Text
    /// is returned so that a caller can go on to adjust it, as the sum does.
    /// </summary>
    static Text Label(RectTransform parent, string name, Vector2 position, Vector2 size, string text, float fontSize, FontWeight weight,
        SKColor color, TextAnchor alignment, SKColor? outline = null, bool shadow = false)
    {
        var so = Node(parent, name, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        var label = so.AddComponent(new Text { text = text, fontSize = fontSize, fontWeight = weight, color = color, alignment = alignment, raycastTarget = false });
        if (outline is { } o)
        {
            label.outlineColor = o;
            label.outlineWidth = 2;
        }
        if (shadow) label.shadowColor = new SKColor(0xff, 0xf2, 0xc0, 0x90);
        return label;
    }
}
