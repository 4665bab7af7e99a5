using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The view templates of the land map: one per building type, drawn from the art the building
/// table names, with every picture variation of it, a scaffold while it is built and its state
/// animations (rising while built, settling when finished, sinking away when demolished); and the
/// roulette's Ferris wheel. Templates are built once, inactive, and cloned per placed building; a
/// tap on a placed building opens its upgrade popup.
/// </summary>
public static class LandViews
{
    /// <summary>Which layer of its theme each of a theme's types stands on, by its place in the theme: the tallest at the back.</summary>
    public static BUILDING_LAYER LayerOf(int indexInTheme, int typesInTheme)
    {
        int fromBack = typesInTheme - 1 - indexInTheme;
        return (BUILDING_LAYER)Math.Min(LandScreen.LayerCount - 1, fromBack * LandScreen.LayerCount / Math.Max(1, typesInTheme));
    }

    /// <summary>The picture variations of an art name: the name itself, then name_2, name_3 ... as far as they exist.</summary>
    public static List<Sprite> Variations(string art)
    {
        var list = new List<Sprite>();
        if (AssetStore.Sprite($"art/land/{art}.svg") is { } first) list.Add(first);
        for (int i = 2; list.Count == i - 1 && AssetStore.Exists($"art/land/{art}_{i}.svg") && AssetStore.Sprite($"art/land/{art}_{i}.svg") is { } next; i++) list.Add(next);
        return list;
    }

    /// <summary>Registered templates of every building type of the table whose art exists, under the inactive <paramref name="holder"/>.</summary>
    public static BuildingModel[] BuildModels(RectTransform holder, string? table)
    {
        var models = new List<BuildingModel>();
        var art = BuildingArt.Read(table);
        foreach (var (theme, ids) in art.Themes)
            for (int i = 0; i < ids.Count; i++)
            {
                var sprites = Variations(art.Names[ids[i]]);
                if (sprites.Count == 0) continue;
                int id = ids[i];
                var layer = LayerOf(i, ids.Count);
                Template<BuildingModel> template = parent => Make(parent, id, layer, sprites);
                var model = template(holder);
                model.m_template = template;
                models.Add(model);
            }
        return models.ToArray();
    }

    static BuildingModel Make(RectTransform? parent, int id, BUILDING_LAYER layer, List<Sprite> sprites)
    {
        var size = Vector2.Zero;
        foreach (var s in sprites) size = Vector2.Max(size, s.size);
        var so = new SceneObject("Building" + id, parent);
        var t = so.transform;
        t.anchorMin = t.anchorMax = new Vector2(0.5f, 0);
        t.pivot = new Vector2(0.5f, 0);
        t.sizeDelta = size;
        var picture = new SceneObject("Picture", t);
        Place.Fill().Apply(picture.transform);
        picture.transform.pivot = new Vector2(0.5f, 0);
        picture.transform.localScale = new Vector3(1, 0.05f, 1);
        picture.AddComponent(new CanvasGroup());
        var images = new Image?[sprites.Count];
        for (int i = 0; i < sprites.Count; i++)
        {
            var image = new SceneObject("Variation" + i, picture.transform);
            var it = image.transform;
            it.anchorMin = it.anchorMax = it.pivot = new Vector2(0.5f, 0);
            it.sizeDelta = sprites[i].size;
            images[i] = image.AddComponent(new Image { sprite = sprites[i] });
        }
        // A tap on the picture opens the building's upgrade popup: the way to its interior.
        so.AddComponent(new Button()).onClick.AddPersistentListener(() => UIBuildingUpgrade.OpenBuilding(id));
        Theme.Clicks(so);
        var model = new BuildingModel
        {
            m_iBuildingID = id,
            m_eLayer = layer,
            m_imgBuildings = images,
            m_templateConstructing = p => Scaffold(p, size.X),
        };
        var animator = new Animator();
        animator.states.Add(State(BUILDING_STATE.BUILDING, picture, new Vector3(1, 0.55f, 1), 0.7f, 0.8f, Ease.OutQuad));
        animator.states.Add(State(BUILDING_STATE.COMPLETE, picture, Vector3.One, 0.5f, 1, Ease.OutBack));
        var gone = State(BUILDING_STATE.DEMOLISHING, picture, new Vector3(1.1f, 0, 1), 0.6f, 0, Ease.InQuad);
        gone.onEnd = model.OnAniDisappearEnd;
        animator.states.Add(gone);
        model.m_animation = so.AddComponent(animator);
        so.AddComponent(model);
        return model;
    }

    static AnimatorState State(BUILDING_STATE state, SceneObject picture, Vector3 scale, float seconds, float alpha, Ease ease)
    {
        var s = new AnimatorState { name = state.ToString(), parameter = "STATE", equals = (int)state };
        var grow = Tween.ScaleTo(scale, seconds);
        grow.target = picture;
        grow.ease = ease;
        var fade = Tween.Fade(alpha, seconds);
        fade.target = picture;
        s.tweens.Add(grow);
        s.tweens.Add(fade);
        return s;
    }

    /// <summary>The scaffold and crane over a building under construction, a little wider than it, swaying gently.</summary>
    static SceneObject Scaffold(RectTransform? parent, float width)
    {
        var sprite = AssetStore.Sprite("art/land/construction.svg");
        var so = new SceneObject("Constructing", parent);
        var t = so.transform;
        t.anchorMin = t.anchorMax = t.pivot = new Vector2(0.5f, 0);
        float w = MathF.Max(width * 1.15f, 120);
        t.sizeDelta = sprite is null ? new Vector2(w, w) : new Vector2(w, w * sprite.size.Y / sprite.size.X);
        so.AddComponent(new Image { sprite = sprite, raycastTarget = false });
        var sway = new AnimatorState { name = "Sway", loop = true };
        var left = Tween.Rotate(new Vector3(0, 0, 1.2f), 1.2f, new Vector3(0, 0, -1.2f));
        left.ease = Ease.InOutQuad;
        var back = Tween.Rotate(new Vector3(0, 0, -1.2f), 1.2f, new Vector3(0, 0, 1.2f));
        back.ease = Ease.InOutQuad;
        back.delay = 1.2f;
        sway.tweens.Add(left);
        sway.tweens.Add(back);
        so.AddComponent(new Animator()).states.Add(sway);
        return so;
    }

    /// <summary>The roulette's Ferris wheel on the given theme, rising into place when it is newly built.</summary>
    public static BuildingModelSpecial[] BuildSpecials(RectTransform holder, int themeID)
    {
        Template<BuildingModelSpecial> template = parent => MakeWheel(parent, themeID);
        var wheel = template(holder);
        wheel.m_template = template;
        return [wheel];
    }

    static BuildingModelSpecial MakeWheel(RectTransform? parent, int themeID)
    {
        var sprite = AssetStore.Sprite("art/land/ferris_wheel.svg");
        var so = new SceneObject("FerrisWheel", parent);
        var t = so.transform;
        t.anchorMin = t.anchorMax = t.pivot = new Vector2(0.5f, 0);
        t.sizeDelta = sprite?.size ?? new Vector2(360, 420);
        var picture = new SceneObject("Picture", t);
        Place.Fill().Apply(picture.transform);
        picture.transform.pivot = new Vector2(0.5f, 0);
        picture.AddComponent(new CanvasGroup());
        var image = picture.AddComponent(new Image { sprite = sprite, raycastTarget = false });
        var animator = new Animator();
        animator.states.Add(State(BUILDING_STATE.BUILDING, picture, new Vector3(1, 0.1f, 1), 0.05f, 0.6f, Ease.Linear));
        animator.states.Add(State(BUILDING_STATE.COMPLETE, picture, Vector3.One, 0.8f, 1, Ease.OutBack));
        var model = new BuildingModelSpecial
        {
            m_eType = SPECIAL_BUILDING.ROULETTE,
            m_iThemeID = themeID,
            m_imgBuilding = image,
            m_animation = so.AddComponent(animator),
        };
        so.AddComponent(model);
        return model;
    }
}
