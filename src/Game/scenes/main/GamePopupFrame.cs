using System.Numerics;
using Kestrin;
using Kestrin.Ads;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The tree of one game popup: the component on an always-active object, and under it the root
/// that is shown and hidden (authored inactive) holding a full-screen veil and the easing window.
/// The back key runs <c>escape</c> while the popup shows; a popup the game waits on gets its
/// answer there, or nothing.
/// </summary>
public static class GamePopupFrame
{
    public static readonly Vector2 CardSlotSize = new(120, 192);

    public static SceneObject Build(RectTransform parent, UIPopupBase popup, float width, float height, Action? escape,
        PanelKind kind, params UiNode[] content) => Build(parent, popup, width, height, escape, kind, null, content);

    /// <summary>As above, handing over the window once it is built, for a popup that sizes it to what it shows.</summary>
    public static SceneObject Build(RectTransform parent, UIPopupBase popup, float width, float height, Action? escape,
        PanelKind kind, Action<RectTransform>? bindWindow, params UiNode[] content)
    {
        var window = new PopupWindow(kind) { Name = "Window", Place = Place.Center(width, height), With = so => bindWindow?.Invoke(so.transform) };
        window.Children.AddRange(content);
        return Build(parent, popup, escape, window);
    }

    /// <summary>A popup whose shown part is <paramref name="body"/> over the veil, without a window.</summary>
    public static SceneObject Build(RectTransform parent, UIPopupBase popup, Action? escape, UiNode body, SkiaSharp.SKColor? veil = null)
    {
        var holder = new SceneObject(popup.m_szName, parent);
        Place.Fill().Apply(holder.transform);
        var root = new Box
        {
            Name = "Root",
            With = so =>
            {
                var onEscape = new UiEvent();
                if (escape is not null) onEscape.AddPersistentListener(escape);
                so.AddComponent(new UIFocusObject { onEscapeKey = onEscape });
            },
        };
        root.Children.Add(new Fill(veil ?? Theme.Colors.Dim) { Name = "Veil" });
        root.Children.Add(body);
        var rootObj = root.Build(holder.transform);
        rootObj.SetActive(false);
        popup.m_objRoot = rootObj;
        popup.m_audioOpen ??= AudioClip.Load("popup_open");
        if (SoundManager.IsInstantiated) popup.m_soundObject = SoundManager.Instance!.m_soundEffect;
        holder.AddComponent(popup);
        return holder;
    }

    /// <summary>
    /// The shown object of that name inside a shown popup, or none. The game's popups show a root
    /// below an always-active holder; the kit's show the holder itself.
    /// </summary>
    public static SceneObject? FindInShown(string popup, string name)
    {
        if (SceneSearch.FindShown(popup) is not { } holder) return null;
        return SceneSearch.FindShown(holder.transform.Find("Root") ?? holder.transform, name);
    }

    public static Label Title(string key, Action<Text>? bind = null) => new(Theme.Texts.Title)
    {
        Name = "Title",
        Key = key,
        Fit = true,
        Wrap = false,
        Place = Place.Top(60, Theme.Sizes.Margin, 80),
        Bind = bind,
    };

    public static Label Text(TextStyle style, Place place, Action<Text> bind, string name = "Text") =>
        new(style) { Name = name, Fit = true, Place = place, Bind = bind };

    public static TextButton Button(ButtonKind kind, string key, Action onClick, Place place, string? name = null) =>
        new(kind) { Name = name ?? key, Key = key, OnClick = onClick, Place = place };

    public static Place BottomButton(float x = 0) =>
        new(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(x, Theme.Sizes.Margin + 4),
            new Vector2(Theme.Sizes.ButtonWidth, Theme.Sizes.ButtonHeight));

    /// <summary>A fixed size on the bottom edge, moved sideways by <paramref name="x"/>.</summary>
    public static Place BottomAt(float x, float inset, float width, float height) =>
        new(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(x, inset), new Vector2(width, height));

    /// <summary>One card picture on a button, handed to <paramref name="slot"/>.</summary>
    public static UiNode CardSlot(CardSelection slot, Place place, string name = "Card") => new Box
    {
        Name = name,
        Place = place,
        With = so =>
        {
            var image = so.AddComponent(new Image { preserveAspect = true });
            slot.m_imgCard = image;
            slot.m_btnCard = so.AddComponent(new Button { targetGraphic = image, colors = Theme.ButtonTints });
        },
    };

    /// <summary>A row of card slots, centred, one card wide apart.</summary>
    public static UiNode CardRow(CardSelection[] slots, float y, float gap = 20)
    {
        var row = new Box { Name = "Cards", Place = Place.Center(slots.Length * (CardSlotSize.X + gap), CardSlotSize.Y, 0, y) };
        float x0 = -(slots.Length - 1) * (CardSlotSize.X + gap) / 2;
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = new CardSelection();
            row.Children.Add(CardSlot(slots[i], Place.Center(CardSlotSize.X, CardSlotSize.Y, x0 + i * (CardSlotSize.X + gap)), "Card" + i));
        }
        return row;
    }

    /// <summary>
    /// A rewarded-video button: <paramref name="shown"/> receives the object the screen shows or
    /// hides, a parent of the button's own object, which the button re-shows when a video loads.
    /// </summary>
    public static UiNode VideoButton(string key, Place place, Action<UIButtonRV> wire, Action<SceneObject> shown, bool wrapCaption = false) => new Box
    {
        Name = "Video " + key,
        Place = place,
        With = so => shown(so),
        Children =
        {
            new TextButton(ButtonKind.Green)
            {
                Name = "Button",
                Key = key,
                WrapCaption = wrapCaption,
                // The caption starts right of the video mark.
                CaptionPlace = TextButton.CaptionInset(60, 20, wrapCaption),
                With = buttonObj =>
                {
                    var rv = new UIButtonRV { m_isRewardAgain = true };
                    rv.m_uiHandle.m_objButton = buttonObj;
                    rv.m_uiHandle.m_btnReward = buttonObj.GetComponent<Button>();
                    new Icon("video") { Name = "Mark", Place = Place.Left(40, 40, 14) }.Build(buttonObj.transform);
                    wire(rv);
                    buttonObj.transform.parent!.sceneObject.AddComponent(rv);
                },
            },
        },
    };
}
