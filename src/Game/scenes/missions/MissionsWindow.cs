/*
 * Builds the daily missions: the manager with its table, the list popup with its rows, and the
 * notice shown on completion. The popup gets a ChildMaker that calls MissionRow for a new row; the
 * row, its progress bar and its reward cell write their parts into one UIDailyMissionItem through
 * callbacks that run while the row is built. Which state object, icon or text is visible is
 * decided by the components and not here. The notice is built by a call of its own, since it goes
 * on another canvas.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static class MissionsWindow
{
    /// <summary>
    /// Used for the list's RowHeight and for the row's own place, so that the two agree. The insets
    /// inside a row are fixed numbers made for 150: the name takes 18 to 58, the description 58 to
    /// 100 and the bar 104 to 130.
    /// </summary>
    public const float MissionRowHeight = 150;

    static readonly TextStyle s_missionName = new(30, FontWeight.ExtraBold, Theme.Colors.Ink);
    static readonly TextStyle s_missionDesc = new(Theme.Sizes.Small, FontWeight.Regular, Theme.Colors.Ink);
    static readonly TextStyle s_missionCounter = new(Theme.Sizes.Caption, FontWeight.ExtraBold, SKColors.White, Theme.Colors.Outline);
    static readonly TextStyle s_missionReward = new(Theme.Sizes.Small, FontWeight.ExtraBold, Theme.Colors.GainOnPaper);

    /// <summary>The daily missions: the manager that counts them and the mission list (the completion notice lies above the messages).</summary>
    internal static void BuildMissions(RectTransform features)
    {
        // The manager's object has no parent, so it stands outside the feature canvas, and its
        // table is read before it is attached. Each call makes another manager.
        new SceneObject(nameof(MissionManager)).AddComponent(new MissionManager { m_tableMission = GameTables.Read(GameTables.MISSIONS) });
        BuildMissionList(features);
    }

    static UIDailyMission BuildMissionList(RectTransform canvas)
    {
        // Created first because the list's Bind callback stores the row maker in it. Rows are not
        // made here; MissionRow is passed as the method to call for them.
        var popup = new UIDailyMission { m_szName = "DailyMission" };
        RewardPopups.FeaturePopup(canvas, popup, 1040,
            GamePopupFrame.Title("TXT_MISSION_TITLE"),
            new Label(Theme.Texts.Caption) { Name = "Reset", Key = "TXT_MISSION_RESET", Fit = true, Wrap = false, Place = Place.Top(30, 100, 40) },
            new ListView
            {
                Name = "Missions",
                RowHeight = MissionRowHeight,
                Gap = 12,
                Place = Place.Fill(36, 36, 146, 150),
                Bind = scroll => popup.m_makerItem = ChildMaker.CreateChildMaker(scroll.content!.sceneObject, MissionRow),
            },
            GamePopupFrame.Button(ButtonKind.Grey, "TXT_CLOSE", popup.Close, GamePopupFrame.BottomButton(), "Close"));
        return popup;
    }

    /// <summary>
    /// One mission row on paper: name and description, the progress bar with its counter, and on
    /// the right the reward above the state's object: the go button, the reward button or the mark.
    /// </summary>
    static SceneObject MissionRow(RectTransform? parent)
    {
        // One item per row, made before the tree because the button handlers and callbacks below
        // refer to it.
        var item = new UIDailyMissionItem();
        // Indexed by MissionSave.STATE. The callbacks fill the slots for PROGRESS, COMPLETE and
        // REWARDED, so with four slots at least one stays null, and readers have to allow for
        // that.
        var states = new SceneObject?[4];
        // The right inset of 196 keeps the texts clear of the side box, which is 176 wide and 16
        // from the edge, leaving 4 between them. That box is 150 - 24 = 126 high, so the reward's
        // 40 and the state's 66 leave 20 between them. The three state objects share one spot and
        // are meant to be shown one at a time.
        var so = new Panel(PanelKind.Paper)
        {
            Name = "Mission",
            Place = Place.Top(MissionRowHeight),
            Children =
            {
                new Label(s_missionName) { Name = "Name", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(28, 196, 18, 92), Bind = t => item.m_txtMissionName = t },
                new Label(s_missionDesc) { Name = "Desc", Fit = true, Align = TextAnchor.MiddleLeft, Place = Place.Fill(28, 196, 58, 50), Bind = t => item.m_txtMissionDesc = t },
                ProgressBar(item, Place.Fill(28, 196, 104, 20)),
                new Box
                {
                    Name = "Side",
                    Place = new Place(new Vector2(1, 0), Vector2.One, new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(176, -24)),
                    Children =
                    {
                        RewardCell(reward => item.m_uiReward = reward, Place.Top(40)),
                        new Box
                        {
                            Name = "InProgress",
                            Place = Place.Bottom(66),
                            With = o => states[(int)MissionSave.STATE.PROGRESS] = o,
                            Children =
                            {
                                new TextButton(ButtonKind.Green) { Name = "Go", Key = "TXT_MISSION_GO", OnClick = item.OnClickMove, With = o => item.m_objMoveButton = o },
                            },
                        },
                        new TextButton(ButtonKind.Gold)
                        {
                            Name = "Reward", Key = "TXT_MISSION_REWARD", OnClick = item.OnClickReward, Place = Place.Bottom(66),
                            With = o => states[(int)MissionSave.STATE.COMPLETE] = o,
                        },
                        new Box
                        {
                            Name = "Rewarded",
                            Place = Place.Bottom(66),
                            With = o => states[(int)MissionSave.STATE.REWARDED] = o,
                            Children =
                            {
                                new Icon("check") { Name = "Check", Place = Place.Left(48, 48, 8) },
                                new Label(Theme.Texts.OnPaper) { Name = "Done", Key = "TXT_MISSION_DONE", Fit = true, Wrap = false, Place = Place.Fill(60, 0, 0, 0) },
                            },
                        },
                    },
                },
            },
        }.Build(parent);
        // The item is attached after the tree is built, so its texts, slider, reward and state
        // objects are in place by then.
        item.m_objMissionStates = states;
        so.AddComponent(item);
        return so;
    }

    /// <summary>A progress bar: the track, the fill that the slider stretches, and the count on top.</summary>
    static UiNode ProgressBar(UIDailyMissionItem item, Place place) => new Box
    {
        Name = "Progress",
        Place = place,
        With = so =>
        {
            so.AddComponent(new Image { sprite = Sliced("gauge_track", 14), type = ImageType.Sliced, raycastTarget = false });
            // Made by hand and not as a child node, because the slider below needs its transform
            // as fillRect. The inset of 2 keeps the track's rim visible around the fill.
            var fill = new SceneObject("Fill", so.transform);
            Place.Fill(2, 2, 2, 2).Apply(fill.transform);
            fill.AddComponent(new Image { sprite = Sliced("gauge_fill", 12), type = ImageType.Sliced, raycastTarget = false });
            // Not interactable, so the player can't drag the progress; the images ignore the
            // pointer as well.
            item.m_sliderProgress = so.AddComponent(new Slider { fillRect = fill.transform, interactable = false });
        },
        Children = { new Label(s_missionCounter) { Name = "Counter", Fit = true, Wrap = false, Place = Place.Fill(), Bind = t => item.m_txtProgressCounter = t } },
    };

    /// <summary>A reward: the currency's icon and the amount beside it.</summary>
    static UiNode RewardCell(Action<UIRewardData> bind, Place place, TextStyle? style = null)
    {
        var reward = new UIRewardData();
        // Slot 0 is money and slot 1 is the gem. The order is all that tells them apart, so it
        // must stay in step with how UIRewardData picks its icon.
        var icons = new SceneObject?[2];
        return new Box
        {
            Name = "RewardCell",
            Place = place,
            With = so =>
            {
                // The array is passed by reference, so it doesn't matter whether the icons'
                // callbacks fill it before or after this line.
                reward.m_objRewardTypes = icons;
                bind(so.AddComponent(reward));
            },
            Children =
            {
                new Icon("money") { Name = "Money", Place = Place.Left(40, 40), With = o => icons[0] = o },
                new Icon("gem") { Name = "Gem", Place = Place.Left(40, 40), With = o => icons[1] = o },
                new Label(style ?? s_missionReward) { Name = "Amount", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(46, 0, 0, 0), Bind = t => reward.m_txtRewardAmount = t },
            },
        };
    }

    /// <summary>
    /// Gives an art sprite equal borders on its four sides, so that a sliced image keeps its
    /// corners when stretched. Missing art gives null, which the callers pass on as an image
    /// without a sprite.
    /// </summary>
    internal static Sprite? Sliced(string art, float inset)
    {
        var sprite = Theme.Art(art);
        // The border is written on the sprite that Theme.Art returned, not on a copy, so keep to
        // one inset per art name.
        if (sprite is not null) sprite.border = new Vector4(inset, inset, inset, inset);
        return sprite;
    }

    /// <summary>The completion notice: the toast strip with the mission mark, which stays a moment and fades.</summary>
    internal static UIInstantNoti BuildInstantNoti(RectTransform canvas)
    {
        // The notice brings its own opening sound, which is why m_bPlayDefaultSound is turned off
        // below.
        var popup = new UIInstantNoti { m_szName = "InstantNoti", m_audioOpen = AudioClip.Load("mission_complete") };
        var holder = new SceneObject(popup.m_szName, canvas);
        // A bare SceneObject has no place yet; this stretches it over the canvas, so that the
        // places inside are measured from the full area.
        Place.Fill().Apply(holder.transform);
        var root = new Box { Name = "Root" }.Build(holder.transform);
        new ToastStrip
        {
            // Trigger names the animation that shows the strip. When it ends, OnEnd closes the
            // popup, so no button is needed, and the animator is handed over for the popup to
            // start.
            Name = "Strip",
            Trigger = "ShowNoti",
            OnEnd = popup.Close,
            BindAnimator = a => popup.m_aniNoti = a,
            Children =
            {
                new Icon("mission") { Name = "Icon", Place = Place.Left(72, 72, 20) },
                new Label(s_missionName with { Color = Theme.Colors.CardRed }) { Name = "Title", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(110, 24, 16, 60), Bind = t => popup.m_txtTitle = t },
                new Label(s_missionDesc) { Name = "Message", Fit = true, Align = TextAnchor.MiddleLeft, Place = Place.Fill(110, 24, 58, 16), Bind = t => popup.m_txtMessgae = t },
            },
        }.Build(root.transform);
        // The root is switched off after the strip is built, while the holder with the component
        // stays active; the notice can thus be opened from its own object.
        root.SetActive(false);
        popup.m_objRoot = root;
        popup.m_bPlayDefaultSound = false;
        holder.AddComponent(popup);
        return popup;
    }
}
