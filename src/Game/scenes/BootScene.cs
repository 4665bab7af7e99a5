/*
 * Builds the screen's tree in code under one root: backdrop, title, subtitle, button with caption,
 * and an empty count line. Node places an element, Label puts text on such a node, and Sliced
 * loads the button's stretchable picture. The ClickCounter on the root links the parts: the button
 * calls its Click, which writes to the count label and plays through the root's audio source.
 */
using System.Numerics;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>The opening screen: the game's title over the card-room blanket and a button that counts its clicks.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    static readonly SKColor Gold = new(0xff, 0xd8, 0x6b);
    static readonly SKColor DarkBrown = new(0x3a, 0x1a, 0x0a);
    static readonly SKColor ButtonInk = new(0x4a, 0x22, 0x0c);

    public static void Build()
    {
        var root = new SceneObject("BootCanvas");
        // The root stays inactive until the last step, so the screen comes alive with its
        // children, references and click listener already in place.
        root.SetActive(false);
        root.AddComponent(new Canvas());
        var scaler = root.AddComponent(new CanvasScaler { referenceResolution = new Vector2(720, 1280) });
        root.AddComponent(new PortraitFit { scaler = scaler });
        var speaker = root.AddComponent(new AudioSource());
        var canvas = root.transform;

        // The backdrop is as tall as the 720 by 1280 reference but 2400 wide, reaching 840 units
        // past it on either side, so a wider view still shows blanket.
        Node(canvas, "Backdrop", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(2400, 1280))
            .AddComponent(new Image { sprite = AssetStore.Sprite("art/ui/blanket_wide.svg"), raycastTarget = false });
        var title = Label(canvas, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(660, 110), "달모리아 고스톱", 80, FontWeight.ExtraBold, Gold, DarkBrown);
        // Replaces the width of 2 that Label gives to outlined text.
        title.outlineWidth = 4;
        Label(canvas, "Subtitle", new Vector2(0.5f, 0.5f), new Vector2(0, 100), new Vector2(640, 52), "화투 한 판, 땅 한 평", 34, FontWeight.Bold, SKColors.White, DarkBrown);

        var buttonObj = Node(canvas, "Button", new Vector2(0.5f, 0), new Vector2(0, 480), new Vector2(400, 110));
        var face = buttonObj.AddComponent(new Image { sprite = Sliced("art/ui/button_gold.svg", 28, 30), type = ImageType.Sliced });
        var button = buttonObj.AddComponent(new Button { targetGraphic = face });
        Label(buttonObj.transform, "Caption", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360, 90), "눌러 보세요", 40, FontWeight.ExtraBold, ButtonInk, null);

        var count = Label(canvas, "Count", new Vector2(0.5f, 0), new Vector2(0, 360), new Vector2(640, 56), "", 32, FontWeight.Bold, SKColors.White, DarkBrown);
        // Comes after the count label and the speaker, which it takes as references; the label
        // stays empty until the first click fills it.
        var counter = root.AddComponent(new ClickCounter { label = count, speaker = speaker, clickSound = AudioClip.Load("button_click") });
        button.onClick.AddPersistentListener(counter.Click);

        root.SetActive(true);
    }

    static SceneObject Node(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var so = new SceneObject(name, parent);
        // Equal anchors pin the node to one point of its parent, so sizeDelta is its actual size;
        // (0.5, 0) is the middle of the bottom edge, from which the button and the count are
        // measured.
        so.transform.anchorMin = so.transform.anchorMax = anchor;
        so.transform.anchoredPosition = position;
        so.transform.sizeDelta = size;
        return so;
    }

    static Text Label(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string text,
        float fontSize, FontWeight weight, SKColor color, SKColor? outline)
    {
        // Text takes no raycasts, so a tap on the caption reaches the button's face behind it.
        var label = Node(parent, name, anchor, position, size).AddComponent(new Text
        {
            text = text,
            fontSize = fontSize,
            fontWeight = weight,
            color = color,
            alignment = TextAnchor.MiddleCenter,
            raycastTarget = false,
        });
        // A null outline, as for the button's caption, leaves the text's outline settings
        // untouched.
        if (outline is { } o)
        {
            label.outlineColor = o;
            label.outlineWidth = 2;
        }
        return label;
    }

    static Sprite? Sliced(string path, float insetX, float insetY)
    {
        var sprite = AssetStore.Sprite(path);
        // Insets of 28 and 30 become the border (28, 30, 28, 30), the edges kept unstretched when
        // the picture is sliced. A missing picture is passed on as null.
        if (sprite is not null) sprite.border = new Vector4(insetX, insetY, insetX, insetY);
        return sprite;
    }
}
