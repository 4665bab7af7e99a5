using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static partial class SecretaryScene
{
    public const float ButtonSize = 62;

    /// <summary>How far below the top edge the button sits: under the title's left column of buttons, and below the land screen's header.</summary>
    public const float ButtonTop = 488;

    /// <summary>How far in from the left edge the button sits, in line with the title's left column.</summary>
    public const float ButtonLeft = 31;

    static readonly Vector2 BubbleSize = new(560, 112);

    const float FaceSize = 64;

    static readonly TextStyle s_bubble = new(Theme.Sizes.Small, FontWeight.Bold, Theme.Colors.Ink);

    /// <summary>
    /// The secretaries of the game scene: the manager, the shop on <paramref name="features"/>, the
    /// button on <paramref name="corner"/> (under the side menu) and the speech bubble on
    /// <paramref name="bubble"/> (over the table's questions, its results and the shop, so that she can comment on them).
    /// </summary>
    public static (UISecretary shop, UISecretaryButton button, UISecretaryAdvice advice) Build(RectTransform features, RectTransform corner, RectTransform bubble)
    {
        var shop = BuildShop(features);
        var advice = BuildBubble(bubble);
        advice.m_uiShop = shop;
        var button = BuildButton(corner, shop, advice);
        return (shop, button, advice);
    }

    static UISecretaryAdvice BuildBubble(RectTransform canvas)
    {
        var advice = new UISecretaryAdvice
        {
            // Above her button and right of the title's column of buttons, clear of the logo; the tail points down at her button.
            m_placeBeside = Place.TopLeft(BubbleSize.X, BubbleSize.Y, ButtonLeft + ButtonSize + 16, ButtonTop - BubbleSize.Y - 76),
            // Over a popup, at the top of the screen above the popups' windows and marks; her face says who speaks.
            m_placeOverPopup = Place.TopLeft(BubbleSize.X, BubbleSize.Y - 8, 40, 10),
        };
        var holder = new SceneObject("SecretaryAdvice", canvas);
        Place.Fill().Apply(holder.transform);
        var root = new Box
        {
            Name = "Bubble",
            Place = advice.m_placeBeside,
            Children =
            {
                new Box
                {
                    Name = "Frame",
                    Place = Place.Fill(),
                    With = so => so.AddComponent(new Image { sprite = Bubble(), type = ImageType.Sliced, raycastTarget = false }),
                },
                new Icon((Sprite?)null) { Name = "Face", Place = Place.TopLeft(FaceSize, FaceSize, 20, 14), Bind = i => advice.m_imgFace = i },
                new Label(s_bubble) { Name = "Message", Fit = true, Place = Place.Fill(FaceSize + 30, 22, 12, 36), Bind = t => advice.m_txtMessage = t },
            },
        }.Build(holder.transform);
        advice.m_objRoot = root;
        holder.AddComponent(advice);
        return advice;
    }

    static Sprite? Bubble()
    {
        var sprite = Theme.Art("bubble");
        if (sprite is not null) sprite.border = new System.Numerics.Vector4(40, 56, 40, 40);
        return sprite;
    }

    static UISecretaryButton BuildButton(RectTransform canvas, UISecretary shop, UISecretaryAdvice advice)
    {
        var button = new UISecretaryButton { m_uiSecretary = shop, m_uiAdvice = advice };
        var badge = new UISecretaryIndicator { m_bAllSecretary = true };
        new Box
        {
            Name = "SecretaryButton",
            Place = Place.TopLeft(ButtonSize, ButtonSize, ButtonLeft, ButtonTop),
            With = so =>
            {
                so.AddComponent(button);
                so.AddComponent(badge);
            },
            Children =
            {
                new Box
                {
                    Name = "Face",
                    Place = Place.Top(ButtonSize),
                    With = so =>
                    {
                        var image = so.AddComponent(new Image { sprite = Theme.RoundButton, preserveAspect = true });
                        so.AddComponent(new Button { targetGraphic = image, colors = Theme.ButtonTints }).onClick.AddPersistentListener(button.OnClick);
                        Theme.Clicks(so);
                    },
                    Children =
                    {
                        new Box
                        {
                            Name = "Open",
                            With = so => button.m_objOpen = so,
                            Children =
                            {
                                new Icon((Sprite?)null) { Name = "Hired", Place = Place.Inset(4), With = so => button.m_objHired = so, Bind = i => button.m_imgSecretaryIcon = i },
                                new Icon("secretary") { Name = "Empty", Place = Place.Inset(12), With = so => button.m_objEmpty = so },
                            },
                        },
                        new Box
                        {
                            Name = "Locked",
                            With = so => button.m_objLock = so,
                            Children =
                            {
                                new Icon("lock") { Name = "LockIcon", Place = Place.Inset(15) },
                                new Panel(PanelKind.Dark)
                                {
                                    Name = "OpenLevel",
                                    Place = Place.Bottom(26, -24, -12),
                                    Children =
                                    {
                                        new Label(SecretaryNodes.Small) { Name = "Level", Fit = true, Wrap = false, Place = Place.Inset(3), Bind = t => button.m_txtOpenLevel = t },
                                    },
                                },
                            },
                        },
                        SecretaryNodes.NewMark(badge, Place.TopRight(40, 24, -14, -4)),
                    },
                },
            },
        }.Build(canvas);
        return button;
    }
}
