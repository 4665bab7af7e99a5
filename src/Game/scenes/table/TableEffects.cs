using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The table's effects: the five card effects that pop over a card as it lands, kisses, doubles
/// or sticks, and the full-screen announcements (the named combinations, a go with its count, a
/// stop and a swept board) that the screen-effect queue plays between turns.
/// </summary>
public static class TableEffects
{
    static readonly TextStyle s_goCount = new(84, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);

    public static UICardEffectManager BuildCardEffects(SceneObject owner) => owner.AddComponent(new UICardEffectManager
    {
        m_templateLanding = CardEffect("landing", 170, null, fade: true),
        m_templateKiss = CardEffect("kiss", 190, "kiss", fade: false),
        m_templateDouble = CardEffect("double", 190, "kiss", fade: false),
        m_templateShit = CardEffect("ppeok", 190, "ppeok", fade: false),
        m_templateGetSelfShit = CardEffect("self_ppeok", 190, "ppeok", fade: false),
    });

    // A picture centred on the card that swells in; the landing ring spreads and fades instead.
    static Template<UICardEffect> CardEffect(string art, float size, string? sound, bool fade)
    {
        var sprite = AssetStore.Sprite($"art/effects/{art}.svg");
        var clip = sound is null ? null : AudioClip.Load(sound);
        return parent =>
        {
            var obj = new SceneObject(art, parent);
            obj.SetActive(false);
            Place.Center(size, size).Apply(obj.transform);
            obj.AddComponent(new Image { sprite = sprite, preserveAspect = true, raycastTarget = false });
            obj.AddComponent(new CanvasGroup { blocksRaycasts = false });
            var state = new AnimatorState { name = "Play" };
            if (fade)
            {
                state.tweens.Add(Tween.ScaleTo(new Vector3(1.25f, 1.25f, 1), 0.35f, new Vector3(0.55f, 0.55f, 1)));
                state.tweens.Add(Tween.Fade(0, 0.35f, 1));
            }
            else
            {
                state.tweens.Add(new Tween { property = TweenProperty.Scale, from = new Vector4(0.4f, 0.4f, 1, 0), to = new Vector4(1, 1, 1, 0), duration = 0.22f, ease = Ease.OutBack });
                state.tweens.Add(Tween.Fade(1, 0.12f, 0));
            }
            obj.AddComponent(new Animator { states = { state } });
            if (clip is not null) AddSound(obj, clip);
            var effect = obj.AddComponent(new UICardEffect());
            obj.SetActive(true);
            return effect;
        };
    }

    /// <summary>The announcement layer over the table, with its queue.</summary>
    public static UIScreenEffectManager BuildScreenEffects(RectTransform parent, GoStopRules rules)
    {
        var layer = new Box { Name = "ScreenEffects", Place = Place.Fill() }.Build(parent);
        layer.SetActive(false);
        var gwang = rules.gwang.m_lstCheckers;
        var five = gwang[0];
        var four = gwang[1];
        var rain = gwang[2];
        var three = gwang[3];
        Combi(layer, "ogwang", five, [four, rain, three]);
        Combi(layer, "sagwang", four, [rain, three]);
        Combi(layer, "bisamgwang", rain, [three]);
        Combi(layer, "samgwang", three, []);
        Combi(layer, "godori", rules.godori, []);
        Combi(layer, "hongdan", rules.hongdan, []);
        Combi(layer, "cheongdan", rules.cheongdan, []);
        Combi(layer, "chodan", rules.chodan, []);

        var go = Effect(layer, "go", new Vector2(420, 420), null, out var goPicture);
        Text? count = null;
        // Past five the seal has no picture with the count: a plaque under it carries the number, and swells in with it.
        var plate = new Icon(AssetStore.Sprite("art/effects/go_count.svg"))
        {
            Name = "Count",
            Place = Place.Center(260, 150, 0, -150),
            Children = { new Label(s_goCount) { Name = "Number", Wrap = false, Fit = true, Place = Place.Center(168, 84, 0, -1), Bind = t => count = t } },
        }.Build(goPicture.transform);
        var goAudio = go.AddComponent(new AudioSource());
        go.AddComponent(new SoundObject());
        go.AddComponent(new UIScreenEffectGo
        {
            m_txtGoCount = [count],
            m_objGoCount = plate,
            m_imgGo = goPicture.GetComponent<Image>(),
            m_spriteGo = AssetStore.Sprite("art/effects/go.svg"),
            m_spriteGoCounts = [.. Enumerable.Range(1, 5).Select(i => AssetStore.Sprite($"art/effects/go_{i}.svg"))],
            m_audioClips = [AudioClip.Load("go_1"), AudioClip.Load("go_2"), AudioClip.Load("go_3")],
            m_audio = goAudio,
        });
        Effect(layer, "stop", new Vector2(640, 400), "stop").AddComponent(new UIScreenEffectStop());
        var sweep = Effect(layer, "sweep", new Vector2(640, 400), "sweep").AddComponent(new UIScreenEffect());
        var manager = layer.AddComponent(new UIScreenEffectManager { m_effectCleanBoard = sweep });
        layer.SetActive(true);
        return manager;
    }

    static void Combi(SceneObject layer, string art, Combination check, List<Combination> cancel) =>
        Effect(layer, art, new Vector2(640, 400), null).AddComponent(new UIScreenEffectCombi { m_combiCheck = check, m_combiCancel = cancel });

    // The picture swells in over a soft dark band; inactive until the queue plays it.
    static SceneObject Effect(SceneObject layer, string art, Vector2 size, string? sound) => Effect(layer, art, size, sound, out _);

    static SceneObject Effect(SceneObject layer, string art, Vector2 size, string? sound, out SceneObject picture)
    {
        var obj = new Box { Name = art, Place = Place.Fill() }.Build(layer.transform);
        // A soft band that fades out above and below, so that no hard edge runs through the picture;
        // a gradient only, it is drawn from a raster a quarter of its size on each side, stretched.
        var band = new SceneObject("Band", obj.transform);
        Place.Center(2400, size.Y * 1.2f, 0, 60).Apply(band.transform);
        band.AddComponent(new Image { sprite = AssetStore.Sprite("art/effects/band.svg"), preserveAspect = false, raycastTarget = false, rasterScale = 0.25f });
        picture = new Icon(AssetStore.Sprite($"art/effects/{art}.svg")) { Name = "Picture", Place = Place.Center(size.X, size.Y, 0, 60) }.Build(obj.transform);
        picture.AddComponent(new CanvasGroup { blocksRaycasts = false });
        var pop = new AnimatorState { name = "Play" };
        pop.tweens.Add(new Tween { property = TweenProperty.Scale, from = new Vector4(0.5f, 0.5f, 1, 0), to = new Vector4(1, 1, 1, 0), duration = 0.3f, ease = Ease.OutBack });
        pop.tweens.Add(Tween.Fade(1, 0.18f, 0));
        picture.AddComponent(new Animator { states = { pop } });
        if (sound is not null && AudioClip.Load(sound) is { } clip) AddSound(obj, clip);
        obj.SetActive(false);
        return obj;
    }

    // A sound that plays as its effect shows, under the sound-effect switch; made while effects are
    // off, the source starts disabled, so that it never sounds before the switch reaches it.
    static void AddSound(SceneObject obj, AudioClip clip)
    {
        obj.AddComponent(new AudioSource { clip = clip, playOnAwake = true, enabled = SoundObjectBase.IsOn(SoundObjectBase.TYPE.SOUNDS) });
        obj.AddComponent(new SoundObject());
    }
}
