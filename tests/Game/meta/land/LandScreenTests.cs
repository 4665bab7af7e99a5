/*
 * Plays the land screen as a user would, in the game scene that ScreenRig sets up, and compares
 * what is shown with the saves and the balance. A test typically sets level and money with Player,
 * enters the map through OpenLand, then clicks controls found by name with Under inside a row from
 * Row. Views gives the building views standing on the map's layers. Frames are stepped between an
 * action and its check wherever the screen needs time to follow. Several tests finish a
 * construction by calling CompleteBuild on the save, which spares them the building time.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class LandScreenTests
{
    static void Player(int level, long money)
    {
        PlayManager.SetNewEnemy(Level.GetLevel(level), 1000);
        // Adds the difference to the wanted balance, which is negative when the money is to go
        // down.
        PlayManager.AddPlayerMoney(money - PlayManager.playerMoney.Value, "test");
    }

    /// <summary>The shown child of that name under <paramref name="root"/>, searched depth first.</summary>
    static SceneObject Under(SceneObject root, string name)
    {
        // A hidden child is skipped with everything below it, and a child's own name is tried
        // before its descendants. The root's name and state are not looked at.
        foreach (var t in root.transform.Children)
        {
            if (!t.sceneObject.activeSelf) continue;
            if (t.sceneObject.name == name) return t.sceneObject;
            if (Find(t.sceneObject, name) is { } found) return found;
        }
        throw new InvalidOperationException($"no shown {name} under {root.name}");
    }

    static SceneObject? Find(SceneObject root, string name)
    {
        // Under throws when a branch has no match. Turning that into null lets the caller's loop
        // go on to the next sibling.
        try
        {
            return Under(root, name);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Single makes a missing or doubled row fail here instead of in a later assertion.
    /// </summary>
    static UIBuildingListItem Row(int id) =>
        EngineObject.FindObjectsByType<UIBuildingListItem>(false).Single(r => r.buildingID == id);

    /// <summary>
    /// Only views directly under a layer count, which leaves out a BuildingModel kept elsewhere. A
    /// view without a parent gives null, and the comparison with true drops it.
    /// </summary>
    static List<BuildingModel> Views(int id) =>
        EngineObject.FindObjectsByType<BuildingModel>(true).Where(v => v.buildingID == id && v.sceneObject.transform.parent?.name.StartsWith("Layer") == true).ToList();

    static void OpenLand(ScreenRig rig)
    {
        rig.Click("LandButton");
        rig.Host.Step(5);
        // Confirms the switch to the map, so that a later failure is not mistaken for one of
        // navigation.
        Assert.Equal(UIInGame.MODE.LAND, UIInGame.currentMode.value);
        Assert.True(ScreenRig.Shown("LandView"));
    }

    [Fact]
    public void ByClicksAPlayerBuysFinishesForFreeAndAddsATenantAndAManagerAndARefusalTakesNothing()
    {
        using var rig = new ScreenRig();
        Player(1, 1_000_000);
        OpenLand(rig);
        // The kiosk: open from the start, built in five minutes, two tenants a building.
        var data = BuildingData.GetData(2)!;
        // The steps below rely on these table values: no level needed, free finishing available
        // from the start, and room for a second tenant.
        Assert.True(data.openLevel <= 1 && data.buyTime <= BuildingSave.COMPLETE_NOW_MINUTES && data.peopleMaxAmount >= 2);
        var row = Row(2).sceneObject;

        // Buy, People and Manager each hold a child called Button, so the search is narrowed to
        // the section first.
        rig.Click(Under(Under(row, "Buy"), "Button"));
        rig.Host.Step(2);
        Assert.Equal(1_000_000 - data.GetBuyPrice(0), PlayManager.playerMoney.Value);
        Assert.True(LandManager.GetBuildingSave(2, false)!.isConstructing);
        var view = Assert.Single(Views(2));
        Assert.Equal(BUILDING_STATE.BUILDING, view.state);
        Assert.True(view.m_objConstructing!.activeSelf);

        // A five-minute construction is inside its last five minutes at once: the free button shows,
        // and the finished building reaches the disk at once, so a kill cannot take it back.
        string stored = EncryptPrefs.GetString("CLOUD_BUILDING_SAVES", "");
        rig.Click(Under(row, "Free"));
        // Compared before another frame runs, which proves that the click itself stored the
        // building.
        Assert.NotEqual(stored, EncryptPrefs.GetString("CLOUD_BUILDING_SAVES", ""));
        rig.Host.Step(40);
        var save = LandManager.GetBuildingSave(2, false)!;
        Assert.Equal((1, 1, false), (save.amount, save.peopleLevel, save.isConstructing));
        // The view found during construction is checked again, so the same object must have
        // changed its state.
        Assert.Equal(BUILDING_STATE.COMPLETE, view.state);
        Assert.False(view.m_objConstructing!.activeSelf);

        long before = PlayManager.playerMoney.Value;
        rig.Click(Under(Under(row, "People"), "Button"));
        Assert.Equal(2, save.peopleLevel);
        // The price is asked for the one tenant already there, before the hire raised the level to
        // 2.
        Assert.Equal(before - data.GetPeopleUpPrice(1), PlayManager.playerMoney.Value);
        rig.Click(Under(Under(row, "Manager"), "Button"));
        Assert.Equal(1, save.managerGrade);

        // Ten is too little for the second building, so the click must bring up the popup and
        // leave both balance and save alone.
        Player(1, 10);
        rig.Click(Under(Under(row, "Buy"), "Button"));
        rig.Host.Step(20);
        Assert.Equal(10, PlayManager.playerMoney.Value);
        Assert.False(save.isConstructing);
        Assert.Equal(Defines.Text.NOT_ENOUGH_USER_MONEY, ScreenRig.TextOf("PopupNotEnoughMoney", "Title"));
    }

    [Fact]
    public void ARowBuiltWhileTheMapWasHiddenShowsWhatChangedBeforeTheMapOpened()
    {
        using var rig = new ScreenRig();
        Player(1, 1_000_000);
        // The lists are built at load behind the table; a construction then ends before the land is first opened.
        LandManager.ReqBuyBuilding(2);
        // The save is completed directly, two frames before the land opens, and the row must still
        // show one building, no construction and the upgrades.
        LandManager.GetBuildingSave(2, false)!.CompleteBuild();
        rig.Host.Step(2);
        OpenLand(rig);
        var row = Row(2);
        Assert.Equal("1", row.m_txtAmount!.text);
        Assert.False(row.m_objBuilding!.activeSelf);
        Assert.True(row.m_objUpgradable!.activeSelf);
    }

    [Fact]
    public void AWatchedVideoTakesThirtyMinutesOffAndTheNextOneWaitsFiveMinutes()
    {
        using var rig = new ScreenRig();
        // More than 35 minutes, so that after a cut of 30 over five remain and the free finish
        // does not take the place of the video. A 36-minute type would have 6 left.
        var data = BuildingData.GetBuildingList(2)!.First(r => r.buyTime > 35);
        Player(data.openLevel, 100_000_000);
        // The theme is chosen before the map opens, so that the row of this type can be found. The
        // level set above is what opens the theme.
        UILand.SetSelectedTheme(2);
        OpenLand(rig);
        LandManager.ReqBuyBuilding(data.ID);
        rig.Host.Step(2);
        var end = LandManager.GetBuildingSave(data.ID, false)!.buildComplete;
        var item = Row(data.ID);
        // The video button may take some frames to appear, so the test waits for it, up to 600
        // frames.
        Assert.True(rig.Host.StepUntil(() => item.m_objAdMode!.activeSelf, 600));

        item.m_objAdMode!.GetComponent<Kestrin.Ads.UIButtonRV>()!.OnClickOpenVideo();
        // The reward arrives some frames after the video is opened, so the test waits until the
        // end time moves and only then checks by how much.
        Assert.True(rig.Host.StepUntil(() => LandManager.GetBuildingSave(data.ID, false)!.buildComplete < end, 1200));
        Assert.Equal(end.AddMinutes(-30), LandManager.GetBuildingSave(data.ID, false)!.buildComplete);
        rig.Host.Step(20);
        Assert.Equal(Defines.Text.BUILDING_TIME_REDUCED_TITLE, ScreenRig.TextOf("GamePopupOk", "Title"));
        Assert.Equal(300, LandManager.buildAccelRemainSeconds.Value);
        Assert.False(item.m_objAdMode.activeSelf);
        Assert.Contains("광고대기", item.m_txtAccelRemainSec!.text);
    }

    [Fact]
    public void CitiesOpenByLevelAndTheMapSlidesToTheChosenOne()
    {
        using var rig = new ScreenRig();
        Player(1, 1000);
        OpenLand(rig);
        // At level 1 the second city is still locked, so the click changes nothing.
        rig.Click("Next");
        Assert.Equal(1, UILand.selectedTheme.Value);
        Assert.False(ScreenRig.Shown("Prev"));

        Player(BuildingData.GetThemeLevelLimit(2), 1000);
        rig.Click("Next");
        // The selection changes with the click, but the map needs these frames to slide over.
        rig.Host.Step(30);
        Assert.Equal(2, UILand.selectedTheme.Value);
        Assert.True(ScreenRig.Shown("Page2"));
        Assert.False(ScreenRig.Shown("Page1"));
        // The pages lie side by side, so showing page 2 moves the root one page width to the left.
        Assert.Equal(-LandScreen.PageWidth, ScreenRig.Visible("MapRoot")!.transform.anchoredPosition.X, 0.01f);
        Assert.True(ScreenRig.Shown("Prev"));

        // A theme that does not exist leaves the selection as it was.
        UILand.SetSelectedTheme(99);
        Assert.Equal(2, UILand.selectedTheme.Value);
        rig.Click("Prev");
        Assert.Equal(1, UILand.selectedTheme.Value);
    }

    [Fact]
    public void TheSkylineThinsOutBeyondALayerLimitAndASecondLoadBuildsNoViewTwice()
    {
        using var rig = new ScreenRig();
        Player(BuildingData.GetData(6)!.openLevel, 100_000_000_000);
        OpenLand(rig);
        // Types 5 and 6 share the back layer; five buildings fill it and the sixth sends the oldest away.
        foreach (int id in new[] { 5, 5, 5, 6, 6, 6 })
        {
            LandManager.ReqBuyBuilding(id);
            // Finishing each building at once matters, because a type under construction refuses
            // its next purchase.
            LandManager.GetBuildingSave(id, false)!.CompleteBuild();
            rig.Host.Step(2);
        }
        // Type 5 was bought first, so its lowest sequence number is the oldest on the whole layer.
        // Its view stays alive while it is demolished and is gone 60 frames later.
        var oldest = Views(5).OrderBy(v => v.m_iSequence).First();
        Assert.Equal(BUILDING_STATE.DEMOLISHING, oldest.state);
        rig.Host.Step(60);
        Assert.False(EngineObject.Alive(oldest));
        Assert.Equal(5, Views(5).Count + Views(6).Count);
        // Demolition takes a building off the map but not out of the owned amount.
        Assert.Equal(3, LandManager.GetBuildingSave(5, false)!.amount);

        PlayManager.onLoadComplete.Call();
        rig.Host.Step(2);
        Assert.Equal(5, Views(5).Count + Views(6).Count);
    }

    [Fact]
    public void OnFullSkylinesOfTwoCitiesEveryBuildingStandsWhollyOnItsPage()
    {
        using var rig = new ScreenRig();
        Player(BuildingData.GetData(12)!.openLevel, 100_000_000_000);
        OpenLand(rig);
        // Going through the types in each round mixes them on the layers and gives 36 purchase
        // requests in all.
        for (int round = 0; round < 3; round++)
            for (int id = 1; id <= 12; id++)
            {
                LandManager.ReqBuyBuilding(id);
                LandManager.GetBuildingSave(id, false)!.CompleteBuild();
                rig.Host.Step(2);
            }
        // Lets views under demolition disappear, so that those measured are the ones that stay.
        rig.Host.Step(60);
        var corners = new System.Numerics.Vector3[4];
        var views = EngineObject.FindObjectsByType<BuildingModel>(true).Where(v => v.sceneObject.transform.parent?.name.StartsWith("Layer") == true).ToList();
        // Without a lower bound the loop below would also pass on an empty map.
        Assert.True(views.Count >= 20, $"{views.Count} views");
        foreach (var view in views)
        {
            // Climbs from the layer to the page that holds it. A view outside a page would end in
            // a null reference and fail the test.
            var page = view.sceneObject.transform.parent!;
            while (!page.sceneObject.name.StartsWith("Page", StringComparison.Ordinal)) page = page.parent!;
            page.GetWorldCorners(corners);
            // The edges are copied out because the same array is filled again with the view's
            // corners.
            float left = corners[0].X, right = corners[2].X;
            view.sceneObject.transform.GetWorldCorners(corners);
            Assert.True(corners[0].X >= left - 0.5f && corners[2].X <= right + 0.5f,
                $"building {view.buildingID} spans {corners[0].X}..{corners[2].X} on a page {left}..{right}");
        }
    }

    [Fact]
    public void TheFerrisWheelGoesUpWhenTheRouletteOpensAndStandsOnceAfterAnotherLoad()
    {
        using var rig = new ScreenRig();
        Player(5, 1000);
        // Opening the roulette costs gems, so the player is given exactly its price.
        PlayManager.AddPlayerGem(Defines.Roulette.OPEN_ROULETTE_PRICE, "test");
        OpenLand(rig);
        Assert.Empty(EngineObject.FindObjectsByType<BuildingModelSpecial>(false));
        Assert.True(LottoManager.ReqOpenRoulette());
        // The wheel has to be through its construction by now, since its animation state is
        // checked for COMPLETE.
        rig.Host.Step(60);
        var wheel = Assert.Single(EngineObject.FindObjectsByType<BuildingModelSpecial>(false));
        Assert.Equal("Special", wheel.transform.parent!.name);
        Assert.Equal((int)BUILDING_STATE.COMPLETE, wheel.m_animation!.GetInteger("STATE"));

        // Calls the manager's load handler directly, as a repeated load would, and a second wheel
        // must not appear.
        EngineObject.FindFirstObjectByType<LandManager>()!.OnLoadComplete();
        rig.Host.Step(2);
        Assert.Single(EngineObject.FindObjectsByType<BuildingModelSpecial>(false));
    }

    [Fact]
    public void HoldingsListTheOwnedTypesInAscendingIdUnderTotalsTakenWhenTheyOpen()
    {
        using var rig = new ScreenRig();
        Player(BuildingData.GetData(3)!.openLevel, 100_000_000);
        // Bought in descending order, so that the ascending list cannot come from the order of
        // purchase.
        foreach (int id in new[] { 3, 1 })
        {
            LandManager.ReqBuyBuilding(id);
            LandManager.GetBuildingSave(id, false)!.CompleteBuild();
        }
        // Creates a save for type 2 without a building, and the list must leave that type out.
        LandManager.GetBuildingSave(2, true);
        OpenLand(rig);
        rig.Click("Holdings");
        rig.Host.Step(10);
        // The sibling index gives the order in which the rows are laid out, which the search
        // itself need not return.
        var rows = EngineObject.FindObjectsByType<UIRealEstateDetailItem>(false).OrderBy(r => r.transform.GetSiblingIndex()).ToList();
        Assert.Equal([1, 3], rows.Select(r => r.m_iBuildingID));
        Assert.StartsWith(BuildingData.GetData(1)!.name + " (1채, 1명)", rows[0].m_txtName!.text);
        var popup = EngineObject.FindFirstObjectByType<UIRealEstateDetail>(true)!;
        Assert.Equal("2채", Under(Under(popup.m_objRoot!, "TXT_LAND_TOTAL_BUILDINGS"), "Value").GetComponent<Text>()!.text);
        Assert.True(TimeManager.isGamePaused);

        // Closing by escape must also lift the pause that the popup set.
        rig.Escape();
        rig.Host.Step(2);
        Assert.False(popup.m_objRoot!.activeSelf);
        Assert.False(TimeManager.isGamePaused);
    }
}
