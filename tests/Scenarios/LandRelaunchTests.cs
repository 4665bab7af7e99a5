/*
 * Runs the game several times over one data folder to check what the land keeps between runs. Each
 * GameRun is ended by Quit, which runs the quit steps, or by Kill, which skips them, and the next
 * launch starts at a time computed from the previous run's manual clock. The tests cover rent
 * earned while closed, building positions after a relaunch, and a purchase cut off by a kill.
 * Dispose removes the folders they collected.
 */
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>The land across quits and kills: rent earned while the game is closed, and purchases that reach the disk whole or not at all.</summary>
[Collection("engine")]
public sealed class LandRelaunchTests : IDisposable
{
    static readonly DateTimeOffset Start = new(2026, 5, 4, 9, 0, 0, TimeSpan.Zero);
    readonly List<string> m_folders = new();

    string NewFolder()
    {
        string folder = Path.Combine(Path.GetTempPath(), "dalmoria-land-" + Guid.NewGuid().ToString("N"));
        m_folders.Add(folder);
        return folder;
    }

    public void Dispose()
    {
        foreach (var folder in m_folders)
        {
            // One folder that can't be deleted must neither fail the test nor keep the rest from
            // being removed.
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>
    /// The manual clock stays readable after Quit or Kill, since ending a run disposes only its
    /// services.
    /// </summary>
    static DateTimeOffset Clock(GameRun run) => run.Host.ManualClock.GetUtcNow();

    [Fact]
    public void RentAccruesWhileTheGameIsClosedUpToTwoHoursOfIncome()
    {
        string folder = NewFolder();
        var first = GameRun.Launch(folder, Start);
        Assert.True(first.Host.StepUntil(() => PlayManager.isDataLoaded, 600));
        PlayManager.AddPlayerMoney(100_000, "test");
        LandManager.ReqBuyBuilding(1);
        // The building earns nothing until it is finished, so the clock jumps one minute past its
        // build time and a few frames run to let the game notice.
        first.Host.ManualClock.Advance(TimeSpan.FromMinutes(BuildingData.GetData(1)!.buyTime + 1));
        first.Wait(0.1f);
        LandManager.ReqUpgradePeople(1, 1);
        long income = LandManager.totalIncomePerSec.Value;
        Assert.True(income > 0);
        first.Wait(1.1f);
        long atQuit = LandManager.buildingAccount.Value;
        var quitAt = Clock(first);
        first.Quit();

        var second = GameRun.Launch(folder, quitAt + TimeSpan.FromMinutes(30));
        second.Wait(0.1f);
        Assert.Equal(income, LandManager.totalIncomePerSec.Value);
        // Thirty minutes are 1800 seconds of income on top of the balance at quit, with one second
        // of slack either way. With an income of 10 and 10 in the account, the range is 18000 to
        // 18020.
        Assert.InRange(LandManager.buildingAccount.Value, atQuit + income * 1799, atQuit + income * 1801);
        Assert.False(LandManager.isFullBalance.Value);
        var secondQuit = Clock(second);
        second.Quit();

        GameRun.Launch(folder, secondQuit + TimeSpan.FromHours(5)).Wait(0.1f);
        // Five hours would be 18000 seconds, but the account stops at 7200 seconds of income. The
        // earlier balance counts towards that cap and is not added to it, so the match is exact.
        Assert.Equal(income * 7200, LandManager.buildingAccount.Value);
        Assert.True(LandManager.isFullBalance.Value);
    }

    [Fact]
    public void AfterARelaunchTheSkylineStandsWhereItWasBought()
    {
        string folder = NewFolder();
        var first = GameRun.Launch(folder, Start);
        Assert.True(first.Host.StepUntil(() => PlayManager.isDataLoaded, 600));
        PlayManager.AddPlayerMoney(1_000_000, "test");
        // Buying building 2 twice gives one save holding two buildings, three in all.
        foreach (int id in new[] { 1, 2, 2 })
        {
            LandManager.ReqBuyBuilding(id);
            // This finishes the construction directly on the save, without moving the clock, and
            // the result is then saved explicitly below.
            LandManager.GetBuildingSave(id, false)!.CompleteBuild();
        }
        LandManager.SaveBuildingSaves();
        var quitAt = Clock(first);
        first.Quit();

        var second = GameRun.Launch(folder, quitAt + TimeSpan.FromMinutes(1));
        Assert.True(second.Host.StepUntil(() => PlayManager.isDataLoaded, 600));
        UIInGame.RequestMode(UIInGame.MODE.LAND);
        second.Wait(1);
        // Sequence numbers are the keys across both saves, so a number used twice would throw
        // here.
        var placed = new[] { 1, 2 }.SelectMany(id => LandManager.GetBuildingSave(id, false)!.buildings).ToDictionary(b => b.sequence, b => b.position);
        // Only models whose parent's name starts with "Layer" are counted; any others in the scene
        // are left out.
        var views = Kestrin.Engine.EngineObject.FindObjectsByType<BuildingModel>(false).Where(v => v.transform.parent?.name.StartsWith("Layer", StringComparison.Ordinal) == true).ToList();
        Assert.Equal(3, views.Count);
        // If all three stood at one spot, the position check below would pass without proving
        // anything.
        Assert.True(placed.Values.Distinct().Count() > 1);
        foreach (var view in views) Assert.Equal(placed[view.m_iSequence], view.transform.anchoredPosition.X, 0.01f);
        second.Quit();
    }

    [Fact]
    public void AKillAtAnyFrameAfterAPurchaseLeavesItWhollyMadeOrWhollyNot()
    {
        // Collects whether each purchase survived its kill. Both results must turn up by the end,
        // otherwise the chosen frames would all fall on one side of the save and half of the
        // checks would never run.
        var outcomes = new HashSet<bool>();
        foreach (int framesBeforeKill in new[] { 0, 1, 20, 45, 59, 60, 61, 62, 90, 130 })
        {
            string folder = NewFolder();
            var run = GameRun.Launch(folder, Start);
            Assert.True(run.Host.StepUntil(() => PlayManager.isDataLoaded, 600));
            PlayManager.AddPlayerMoney(50_000, "test");
            // The granted money has to be on disk before the purchase, because the relaunch is
            // judged against it; 1.1 seconds are 66 frames.
            run.Wait(1.1f);
            long money = PlayManager.playerMoney.Value;
            long price = BuildingData.GetData(1)!.GetBuyPrice(0);
            LandManager.ReqBuyBuilding(1);
            Assert.Equal(money - price, PlayManager.playerMoney.Value);
            run.Host.Step(framesBeforeKill);
            run.Kill();

            // Relaunching at the same clock time lets no build time pass, so a purchase that was
            // kept must still be under construction.
            var after = GameRun.Launch(folder, Clock(run));
            after.Wait(0.05f);
            var save = LandManager.GetBuildingSave(1, false);
            // The purse decides which case applies, and the building save and the building counter
            // must then agree with it.
            bool bought = PlayManager.playerMoney.Value != money;
            string at = $"killed {framesBeforeKill} frames after the purchase";
            if (bought)
            {
                Assert.Equal(money - price, PlayManager.playerMoney.Value);
                Assert.NotNull(save);
                Assert.Single(save.buildings);
                Assert.True(save.isConstructing, at);
                Assert.Equal(save.buildings[0].sequence, LandManager.buildingCount);
            }
            else
            {
                // A lost purchase may leave no save at all or one without buildings; both count as
                // not made.
                Assert.True(save is null || save.buildings.Count == 0, at);
                Assert.Equal(0, LandManager.buildingCount);
            }
            outcomes.Add(bought);
            after.Kill();
        }
        Assert.Equal(2, outcomes.Count);
    }
}
