using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>The land screen, its list, its popups and its refusals as the gallery shows them, each reached the way a player reaches it.</summary>
public static class LandGallery
{
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("land-new-player", host => Show(host, () => { })),
        new("land-skyline", host => Show(host, () => Grow(host, theme: 1))),
        new("land-skyline-busan", host => Show(host, () => Grow(host, theme: 2), frames: 80)),
        new("land-construction", host => Show(host, () =>
        {
            Player(level: 3, money: 2_000_000);
            LandManager.ReqBuyBuilding(1);
        })),
        new("land-complete-now", host => Show(host, () =>
        {
            Player(level: 3, money: 2_000_000);
            LandManager.ReqBuyBuilding(1);
            host.ManualClock.Advance(TimeSpan.FromMinutes(LandData(1).buyTime - 1));
        })),
        new("land-not-enough-money", host => Show(host, () =>
        {
            Player(level: 1, money: 100);
            LandManager.ReqBuyBuilding(1);
        })),
        new("land-withdraw", host => Show(host, () =>
        {
            Grow(host, theme: 1);
            host.ManualClock.Advance(TimeSpan.FromMinutes(30));
            host.Step(2);
            EngineObject.FindFirstObjectByType<UILand>(true)!.OnClickWithdraw();
        })),
        new("land-ferris-wheel", host => Show(host, () =>
        {
            Grow(host, theme: 1);
            PlayManager.AddPlayerGem(Defines.Roulette.OPEN_ROULETTE_PRICE, "gallery");
            LottoManager.ReqOpenRoulette();
        }, frames: 90)),
        new("land-holdings", host => Show(host, () =>
        {
            Grow(host, theme: 1);
            UIRealEstateDetail.ShowDetail();
        })),
        new("land-upgrade", host => Show(host, () =>
        {
            Grow(host, theme: 1);
            UIBuildingUpgrade.OpenBuilding(2);
        })),
        new("land-side-menu", host => Show(host, () => EngineObject.FindFirstObjectByType<UISideMenu>(true)!.SlideOpen(), land: false)),
    ];

    static BuildingData LandData(int id) => BuildingData.GetData(id)!;

    /// <summary>A player of that level with that money.</summary>
    public static void Player(int level, long money)
    {
        PlayManager.userLevel.Value = level;
        PlayManager.playerMoney.Value = money;
    }

    /// <summary>Buys and finishes two of every type of a theme, fills their tenants, raises each manager once, lets the missions' notice go, and starts one more construction.</summary>
    public static void Grow(HeadlessHost host, int theme)
    {
        var rows = BuildingData.GetBuildingList(theme) ?? [];
        Player(level: rows.Max(r => r.openLevel), money: 900_000_000_000);
        UILand.SetSelectedTheme(theme);
        foreach (var row in rows)
        {
            for (int n = 0; n < Math.Min(2, row.buyMaxAmount); n++)
            {
                LandManager.ReqBuyBuilding(row.ID);
                LandManager.GetBuildingSave(row.ID, false)?.CompleteBuild();
            }
            var save = LandManager.GetBuildingSave(row.ID, false)!;
            LandManager.ReqUpgradePeople(row.ID, row.GetPeopleUpMaxLevel(save.amount) - save.peopleLevel);
            LandManager.ReqUpgradeManager(row.ID);
            host.Step(1);
        }
        // The daily missions' notice of all these upgrades drops in and leaves before the picture.
        host.Step(400);
        LandManager.ReqBuyBuilding(rows[^1].ID);
    }

    /// <summary>Builds the whole main scene on in-memory services, waits for the data, opens the land mode and then one thing.</summary>
    static void Show(HeadlessHost host, Action open, int frames = 60, bool land = true)
    {
        MainGallery.Load(host);
        host.Step(10);
        if (land) UIInGame.RequestMode(UIInGame.MODE.LAND);
        host.Step(2);
        open();
        host.Step(frames);
    }
}
