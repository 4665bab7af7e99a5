using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// The picture of one card: its face, and its back over it while the card lies face down
/// (at half opacity while it is see-through).
/// </summary>
public sealed class CardView : MonoBehaviour
{
    static readonly SKColor SeeThroughTint = new(255, 255, 255, 128);

    public Card? m_card;
    public Image? m_imgFace;
    public Image? m_imgBack;

    /// <summary>Gives a card its face and back pictures, filling its rectangle; a maker for <see cref="CardMaker.view"/>.</summary>
    public static void Attach(Card card)
    {
        var face = Layer("Face", card.transform).AddComponent(new Image { sprite = CardArt.Face(card), raycastTarget = false });
        var back = Layer("Back", card.transform).AddComponent(new Image { sprite = CardArt.Get(card.m_szBack), raycastTarget = false });
        card.sceneObject.AddComponent(new CardView { m_card = card, m_imgFace = face, m_imgBack = back });
    }

    static SceneObject Layer(string name, RectTransform parent)
    {
        var obj = new SceneObject(name, parent);
        obj.transform.anchorMin = System.Numerics.Vector2.Zero;
        obj.transform.anchorMax = System.Numerics.Vector2.One;
        obj.transform.sizeDelta = System.Numerics.Vector2.Zero;
        return obj;
    }

    protected override void LateUpdate()
    {
        if (m_card is null || m_imgBack is null) return;
        bool faceDown = !m_card.isOpened;
        m_imgBack.enabled = faceDown;
        m_imgBack.color = m_card.isSeeThrough ? SeeThroughTint : SKColors.White;
        if (m_imgFace is not null) m_imgFace.enabled = !faceDown || m_card.isSeeThrough;
    }
}
