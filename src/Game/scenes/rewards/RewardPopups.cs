/*
 * Builds the scene objects of the reward list and the single reward popup in code, and supplies
 * the frame that feature popups share. BuildRewards is the way in; its two builders create the
 * popup component first, because callbacks in the node tree write the built texts and lists into
 * that component's fields. FeaturePopup then builds the tree under a new holder, hides the root
 * and attaches the popup. RewardRow and RewardMessageRow are handed over as methods, so list rows
 * come into being when those are called.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public static class RewardPopups
{
    static readonly TextStyle s_rewardAmount = new(Theme.Sizes.Heading, FontWeight.ExtraBold, Theme.Colors.Orange, Theme.Colors.Outline);
    static readonly TextStyle s_rewardAmountLarge = new(48, FontWeight.ExtraBold, Theme.Colors.Orange, Theme.Colors.Outline);

    /// <summary>The reward list and the single reward popup, above the feature popups that open them.</summary>
    internal static void BuildRewards(RectTransform canvas)
    {
        BuildRewardList(canvas);
        BuildRewardPopup(canvas);
    }

    static UIRewardList BuildRewardList(RectTransform canvas)
    {
        var popup = new UIRewardList { m_szName = "RewardList", m_templateMessage = RewardMessageRow };
        // In a window 760 high, the margins of 112 and 150 leave 498 units for the list, room for
        // five full rows of 88. RowHeight has to match the height that RewardRow gives its panel.
        FeaturePopup(canvas, popup, 760,
            MessagePopups.TitleText(t => popup.m_txtTitle = t),
            new ListView
            {
                Name = "Rewards",
                RowHeight = 88,
                FitWindow = true,
                Place = Place.Fill(44, 44, 112, 150),
                Bind = scroll => popup.m_childRewards = ChildMaker.CreateChildMaker(scroll.content!.sceneObject, RewardRow),
            },
            GamePopupFrame.Button(ButtonKind.Green, "TXT_REWARD_LAND", popup.OnClickLand, GamePopupFrame.BottomButton(-140)),
            GamePopupFrame.Button(ButtonKind.Gold, "TXT_OK", popup.Close, GamePopupFrame.BottomButton(140)));
        return popup;
    }

    static UIRewardPopup BuildRewardPopup(RectTransform canvas)
    {
        var popup = new UIRewardPopup { m_szName = "RewardPopup" };
        var reward = new UIRewardData();
        // Slot 0 takes the money icon and slot 1 the gem, the same order as in RewardRow, since
        // both arrays go to the same field of UIRewardData. The icons share one spot, so showing
        // both would draw one over the other.
        var icons = new SceneObject?[2];
        FeaturePopup(canvas, popup, 560,
            MessagePopups.TitleText(t => popup.m_txtTitle = t),
            new Panel(PanelKind.Dark)
            {
                Name = "Reward",
                Place = Place.Fill(44, 44, 112, 150),
                With = so =>
                {
                    reward.m_objRewardTypes = icons;
                    popup.m_uiReward = so.AddComponent(reward);
                },
                Children =
                {
                    new Icon("money") { Name = "Money", Place = Place.TopCenter(96, 96, 30), With = so => icons[0] = so },
                    new Icon("gem") { Name = "Gem", Place = Place.TopCenter(96, 96, 30), With = so => icons[1] = so },
                    new Label(s_rewardAmountLarge) { Name = "Amount", Fit = true, Wrap = false, Place = Place.Top(64, 136, 24), Bind = t => reward.m_txtRewardAmount = t },
                    new Label(Theme.Texts.OnDark) { Name = "Message", Fit = true, Place = Place.Top(48, 206, 24), Bind = t => reward.m_txtRewardMessage = t },
                },
            },
            GamePopupFrame.Button(ButtonKind.Green, "TXT_REWARD_LAND", popup.OnClickLand, GamePopupFrame.BottomButton(-140)),
            GamePopupFrame.Button(ButtonKind.Gold, "TXT_OK", popup.Close, GamePopupFrame.BottomButton(140)));
        return popup;
    }

    /// <summary>
    /// A framework popup in the game's frame: an always-active holder with the popup, and under it
    /// the root, authored hidden, with the veil and the easing window. Escape closes it.
    /// </summary>
    internal static SceneObject FeaturePopup(RectTransform canvas, Kestrin.UIPopupBase popup, float height, params UiNode[] content) =>
        FeaturePopup(canvas, popup, Theme.Sizes.PopupWidth, height, content);

    /// <summary>
    /// Returns the holder, not the root, so that a caller can add siblings to the root, as
    /// BuildRoulette does with its lock panel. Set the popup's m_szName before the call, because
    /// the holder is named after it.
    /// </summary>
    internal static SceneObject FeaturePopup(RectTransform canvas, Kestrin.UIPopupBase popup, float width, float height, params UiNode[] content)
    {
        var holder = new SceneObject(popup.m_szName, canvas);
        Place.Fill().Apply(holder.transform);
        // With 60 units free below the centred window and a strip of 100, the window rises by 40;
        // with 120 free the difference is negative and the window stays centred.
        var root = PopupFrame.Of("Root", null, popup.Close, Place.Center(width, height, 0, RiseAboveBanner(height)), content).Build(holder.transform);
        root.SetActive(false);
        popup.m_objRoot = root;
        // A sound the caller has already set is kept; the default is loaded when the field is
        // null.
        popup.m_audioOpen ??= AudioClip.Load("popup_open");
        // Attached last, so that any start-up code in the popup finds its root and sound in place.
        holder.AddComponent(popup);
        return holder;
    }

    /// <summary>How far a centred window of that height must rise so that its foot clears the advert strip.</summary>
    static float RiseAboveBanner(float height) =>
        MathF.Max(0, Kestrin.Ads.AdvertViews.BannerHeight - (Theme.ReferenceSize.Y - height) / 2);

    /// <summary>One row of the reward list: the currency's icon and the amount.</summary>
    static SceneObject RewardRow(RectTransform? parent)
    {
        var row = new UIRewardData();
        var icons = new SceneObject?[2];
        var so = new Panel(PanelKind.Dark)
        {
            Name = "Reward",
            Place = Place.Top(88),
            Children =
            {
                new Icon("money") { Name = "Money", Place = Place.Left(56, 56, 28), With = o => icons[0] = o },
                new Icon("gem") { Name = "Gem", Place = Place.Left(56, 56, 28), With = o => icons[1] = o },
                new Label(s_rewardAmount) { Name = "Amount", Fit = true, Wrap = false, Place = Place.Fill(100, 28, 10, 10), Bind = t => row.m_txtRewardAmount = t },
            },
        }.Build(parent);
        // Build has run the icon callbacks by now, so both slots are filled before the component
        // is attached.
        row.m_objRewardTypes = icons;
        so.AddComponent(row);
        return so;
    }

    /// <summary>The message row above the rewards, in up to two lines.</summary>
    static UIRewardMessage RewardMessageRow(RectTransform? parent)
    {
        var message = new UIRewardMessage();
        var so = new Label(Theme.Texts.OnLacquer) { Name = "Message", Fit = true, Place = Place.Top(96), Bind = t => message.m_txtMessage = t }.Build(parent);
        return so.AddComponent(message);
    }
}
