using System.Globalization;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Workbench;

/// <summary>
/// Loads a data folder's saved game as a launch does (on a copy, so the folder stays as it was)
/// and checks that it holds together: every value loads without a complaint, money, gems and
/// purses are not negative, the level is one of the table's and no higher than the wins allow,
/// and every building save agrees with the building table and the purchase count. Prints one
/// line of figures, then each fault; exit 0 when there is none.
/// </summary>
static class SaveCheck
{
    public static int Run(string folder)
    {
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"savecheck: no folder {folder}");
            return 2;
        }
        string copy = Path.Combine(Path.GetTempPath(), "dalmoria-savecheck-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(copy);
            foreach (var file in Directory.GetFiles(folder))
            {
                // The lock of a folder in use is the running game's, not part of the save.
                if (Path.GetFileName(file).EndsWith(".lock", StringComparison.Ordinal)) continue;
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            }
            var faults = new List<string>();
            string figures = Check(copy, faults);
            Console.WriteLine(figures);
            foreach (var fault in faults) Console.WriteLine("fault: " + fault);
            return faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(copy, recursive: true); } catch (IOException) { }
        }
    }

    static string Check(string folder, List<string> faults)
    {
        var host = new HeadlessHost(folder);
        var runtime = host.Boot();
        using var services = PlatformServices.OpenDesktop(host, runtime);
        GameScenes.Start();
        host.Step();
        host.StepUntil(() => PlayManager.isConfigLoaded, 600);

        lock (host.LogLines)
            faults.AddRange(host.LogLines.Where(l => l.level != LogLevel.Info).Select(l => "logged on load: " + l.text));
        faults.AddRange(CloudValue.all.Where(v => !v.isLoaded).Select(v => "not loaded: " + v.key));

        long money = PlayManager.playerMoney.Value;
        long gems = PlayManager.playerGem.Value;
        long enemy = PlayManager.enemyMoney.Value;
        long account = LandManager.buildingAccount.Value;
        int level = PlayManager.userLevel.Value;
        var record = PlayManager.playRecord;
        if (money < 0) faults.Add($"money {money} is negative");
        if (gems < 0) faults.Add($"gems {gems} are negative");
        if (enemy < 0) faults.Add($"the opponent's purse {enemy} is negative");
        if (account < 0) faults.Add($"the rent account {account} is negative");
        if (Level.GetLevelNoLimit(level) is null || level < 1) faults.Add($"level {level} is not in the level table");
        // A level is gained only by winning: each one past the first took at least one win.
        if (level > record.totalWin + 1) faults.Add($"level {level} with only {record.totalWin} wins recorded");
        if (record.totalWin < 0 || record.totalLose < 0) faults.Add($"record {record.totalWin} wins, {record.totalLose} losses");

        int count = LandManager.buildingCount;
        int finished = 0, building = 0;
        var sequences = new HashSet<int>();
        foreach (var (id, save) in LandManager.buildingSaves)
        {
            if (save is null) continue;
            var data = BuildingData.GetData(id);
            if (data is null)
            {
                faults.Add($"building {id} is not in the building table");
                continue;
            }
            if (save.buildingID != id) faults.Add($"building save {save.buildingID} filed under {id}");
            if (save.amount < 0 || save.amount > data.buyMaxAmount) faults.Add($"{data.name}: {save.amount} owned of at most {data.buyMaxAmount}");
            int placed = save.buildings.Count(b => b is not null);
            int expected = save.amount + (save.isConstructing ? 1 : 0);
            if (placed != expected) faults.Add($"{data.name}: {placed} on the map for {save.amount} owned{(save.isConstructing ? " and one being built" : "")}");
            if (save.peopleLevel < 0 || save.peopleLevel > data.GetPeopleUpMaxLevel(save.amount)) faults.Add($"{data.name}: {save.peopleLevel} tenants for {save.amount} owned");
            if (save.interiorGrade < 0 || save.interiorGrade > data.interiorMaxGrade) faults.Add($"{data.name}: interior grade {save.interiorGrade}");
            if (save.managerGrade < 0 || save.managerGrade > data.managerMaxGrade) faults.Add($"{data.name}: manager grade {save.managerGrade}");
            if (data.openLevel > level) faults.Add($"{data.name}: bought at level {level}, opens at {data.openLevel}");
            foreach (var b in save.buildings)
            {
                if (b is null) continue;
                if (b.sequence < 1 || b.sequence > count) faults.Add($"{data.name}: purchase {b.sequence} past the {count} counted");
                if (!sequences.Add(b.sequence)) faults.Add($"purchase {b.sequence} placed twice");
            }
            finished += save.amount;
            if (save.isConstructing) building++;
        }

        runtime.RunQuit();
        return string.Create(CultureInfo.InvariantCulture,
            $"level {level} money {money} gems {gems} purse {enemy} wins {record.totalWin} losses {record.totalLose} buildings {finished} building {building} purchases {count}");
    }
}
