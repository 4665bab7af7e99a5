using System.Numerics;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// Gives each card of the table its picture (face, back and tap) and each month card its guide:
/// six state marks above its top-left corner, the opponent-shake warning and the chance rows.
/// </summary>
public static class CardViews
{
    /// <summary>Draw order of guides above the table's cards.</summary>
    public const int GUIDE_SORT_ORDER = 10;

    /// <summary>Size of a chance badge, the step between two (their borders overlap into one plate), and how far the lowest hangs below its card.</summary>
    public const float CHANCE_WIDTH = 66, CHANCE_HEIGHT = 40, CHANCE_STEP = 38, CHANCE_BELOW = 28;

    static readonly string[] s_stateArt = ["guide_none", "guide_available", "guide_bomb", "guide_shake", "guide_fixed_available", "guide_fixed"];
    static readonly TextStyle s_chance = new(Theme.MinTextSize, FontWeight.Bold, SKColors.White);
    static readonly TextStyle s_chanceLabel = new(Theme.MinTextSize, FontWeight.Bold, Theme.Colors.Cream);

    /// <summary>The view of one card, added to its object when the pile makes it.</summary>
    public static void Add(Card card, TableSounds? sounds)
    {
        var picture = new SceneObject("Picture", card.transform);
        Place.Fill().Apply(picture.transform);
        var face = picture.AddComponent(new Image { preserveAspect = false });
        var button = picture.AddComponent(new Button { targetGraphic = face, colors = Theme.ButtonTints });
        var back = new SceneObject("Back", picture.transform);
        Place.Fill().Apply(back.transform);
        var backImage = back.AddComponent(new Image());
        var view = card.sceneObject.AddComponent(new CardView
        {
            m_card = card,
            m_tranPicture = picture.transform,
            m_imgFace = face,
            m_imgBack = backImage,
            m_audio = sounds?.m_audio,
            m_clipFlip = sounds?.m_clipFlip,
        });
        button.onClick.AddPersistentListener(view.OnClick);
    }

    /// <summary>The guide of one month card, made under it.</summary>
    public static ICardGuide MakeGuide(Card card)
    {
        var glow = new Icon(Theme.Art("guide_glow")) { Name = "Glow", Place = Place.Fill() }.Build(card.transform);
        var obj = new SceneObject("Guide", card.transform);
        Place.Fill().Apply(obj.transform);
        obj.AddComponent(new Canvas { overrideSorting = true, sortingOrder = GUIDE_SORT_ORDER });
        var root = new Box { Name = "Root" }.Build(obj.transform);
        var states = new SceneObject?[s_stateArt.Length];
        for (int i = 0; i < s_stateArt.Length; i++)
        {
            var state = new Box { Name = s_stateArt[i], Place = Place.Fill() }.Build(root.transform);
            new Icon(Theme.Art(s_stateArt[i])) { Name = "Mark", Place = Place.TopLeft(44, 44, 1, -48) }.Build(state.transform);
            state.SetActive(false);
            states[i] = state;
        }
        var shake = new Icon(Theme.Art("guide_enemy_shake")) { Name = "EnemyShake", Place = Place.Center(64, 64, 0, 10) }.Build(root.transform);
        shake.SetActive(false);
        // Only the left strip of a hand card shows past its neighbour: the chances stand there, small, one above the
        // other from the card's bottom edge, which they straddle so that the picture stays in sight.
        var props = new Box
        {
            Name = "Chances",
            Place = new Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(1, -CHANCE_BELOW), new Vector2(CHANCE_WIDTH, 3 * CHANCE_STEP)),
        }.Build(root.transform);
        // Only the chances above nothing show: those that do close up from the bottom, the kiss lowest.
        props.AddComponent(new VerticalLayoutGroup
        {
            spacing = CHANCE_STEP - CHANCE_HEIGHT,
            childAlignment = TextAnchor.LowerCenter,
            childControlWidth = true,
            childControlHeight = false,
            childForceExpandWidth = true,
            childForceExpandHeight = false,
        });
        var shit = ChanceRow(props.transform, "TXT_CHANCE_PPEOK");
        var dbl = ChanceRow(props.transform, "TXT_CHANCE_DOUBLE");
        var kiss = ChanceRow(props.transform, "TXT_CHANCE_KISS");
        var guide = obj.AddComponent(new UICardGuide
        {
            m_objGuideRoot = root,
            m_objStates = states,
            m_objCombiProp = props,
            m_combiKiss = kiss,
            m_combiDouble = dbl,
            m_combiShit = shit,
            m_objEnemyShake = shake,
        });
        root.SetActive(false);
        var glowImage = glow.GetComponent<Image>()!;
        glowImage.enabled = false;
        glow.AddComponent(new UIGuideGlow { m_image = glowImage, m_objStates = [states[1], states[4]] });
        return guide;
    }

    static UICardGuide.CombiProp ChanceRow(RectTransform parent, string key)
    {
        var plate = AssetStore.Sprite("art/ui/badge_chance.svg");
        if (plate is not null) plate.border = new Vector4(10, 10, 10, 10);
        Text? number = null;
        var obj = new Box
        {
            Name = key,
            Place = Place.Bottom(CHANCE_HEIGHT),
            Children =
            {
                new Icon(plate) { Name = "Pill", Bind = i => { i.type = ImageType.Sliced; i.preserveAspect = false; } },
                new Label(s_chanceLabel) { Key = key, Wrap = false, Fit = true, Place = Place.Top(20, 1, 2) },
                new Label(s_chance) { Text = "", Wrap = false, Fit = true, Place = Place.Bottom(20, 1, 2), Bind = t => number = t },
            },
        }.Build(parent);
        obj.SetActive(false);
        return new UICardGuide.CombiProp { m_objRoot = obj, m_txtProp = number };
    }
}
