/*
 * Builds the buff strip as a node tree whose callbacks fill one UISecretaryBuff. The caller places
 * the node and receives that component through bind, while the faces come from BuffItem, which the
 * strip's ChildMaker holds as its template.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public static partial class SecretaryScene
{
    /// <summary>
    /// Side of a square face. The Faces box is 2 * 36 + 4 = 76 wide and two faces with their
    /// spacing of 2 take 74, so a third would run past it towards the value.
    /// </summary>
    public const float BuffIconSize = 36;

    /// <summary>
    /// A buff strip of a result popup: a dark pill with its caption, the faces of the secretaries
    /// that give the buff and the summed value. Hidden until the popup fills it.
    /// </summary>
    public static UiNode BuffStrip(string captionKey, Place place, Action<UISecretaryBuff> bind, string name = "SecretaryBuff")
    {
        var strip = new UISecretaryBuff();
        return new Panel(PanelKind.Dark)
        {
            Name = name,
            Place = place,
            With = so =>
            {
                strip.m_objBuff = so;
                so.AddComponent(strip);
                // bind should only keep the reference, because the value text and the face maker
                // are set by other callbacks of the same tree.
                bind(strip);
                so.SetActive(false);
            },
            Children =
            {
                new Label(SecretaryNodes.Small) { Name = "Caption", Key = captionKey, Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Left(92, 30, 14) },
                new Box
                {
                    Name = "Faces",
                    Place = new Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(108, 0), new Vector2(2 * BuffIconSize + 4, BuffIconSize)),
                    With = so =>
                    {
                        // The group only positions the faces: with size control and expansion off,
                        // each keeps the BuffIconSize it was built with.
                        so.AddComponent(new HorizontalLayoutGroup
                        {
                            spacing = 2,
                            childAlignment = TextAnchor.MiddleLeft,
                            childControlWidth = false,
                            childControlHeight = false,
                            childForceExpandWidth = false,
                            childForceExpandHeight = false,
                        });
                        strip.m_childBuffItem = so.AddComponent(new ChildMaker { m_templateChild = BuffItem });
                    },
                },
                new Label(SecretaryNodes.Value) { Name = "Value", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.Right(90, 34, 14), Bind = t => strip.m_txtBuffValue = t },
            },
        };
    }

    static SceneObject BuffItem(RectTransform? parent)
    {
        var item = new UISecretaryBuffItem();
        var so = new Icon((Sprite?)null) { Name = "Face", Place = Place.Center(BuffIconSize, BuffIconSize), Bind = i => item.m_imgIcon = i }.Build(parent);
        // Attached after Build, when Bind has already set m_imgIcon.
        so.AddComponent(item);
        return so;
    }
}
