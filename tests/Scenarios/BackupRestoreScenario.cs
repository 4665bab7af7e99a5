using System.Numerics;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// From the options, by pointer and wheel only: a backup, a change of money, a restore that
/// reloads the scene with the backed-up money and nothing built twice.
/// </summary>
[Collection("engine")]
public sealed class BackupRestoreScenario
{
    static void OpenOptionsAtTheirEnd(ScreenRig rig)
    {
        rig.Click("MenuButton");
        rig.Host.Step(20);
        rig.Click("TXT_MENU_OPTIONS");
        rig.Host.Step(30);
        var list = ScreenRig.Visible("Features/List")!.transform;
        var corners = new Vector3[4];
        list.GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2;
        var at = new Vector2(centre.X, rig.Host.WindowSize.Y - centre.Y);
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, at));
        for (int i = 0; i < 20; i++)
        {
            rig.Host.Input.Push(new InputEvent(InputEventKind.Wheel, at, Wheel: -1));
            rig.Host.Step();
        }
        rig.Host.Step(30);
    }

    /// <summary>
    /// Steps until the backup's answer is shown; each frame first waits for the file work queued
    /// so far, so that the answer comes at the same frame however slow the worker is.
    /// </summary>
    static bool StepUntilTheBackupAnswers(ScreenRig rig) => StepUntilShownAfterTheBackupsWork(rig, "TXT_OK");

    /// <summary>
    /// Steps until <paramref name="name"/> is shown; each frame first waits for the backup's file
    /// work queued so far (a backup's question waits for the backup to be read).
    /// </summary>
    static bool StepUntilShownAfterTheBackupsWork(ScreenRig rig, string name)
    {
        var backup = Assert.IsType<Kestrin.Platform.LocalBackupService>(rig.Services.CloudSave);
        return rig.Host.StepUntil(() =>
        {
            backup.WaitIdle();
            return ScreenRig.Shown(name);
        }, 600);
    }

    [Fact]
    public void ARestoreFromTheOptionsBringsBackTheBackedUpMoneyInAReloadedScene()
    {
        using var rig = new ScreenRig(onDisk: true);
        PlayManager.AddPlayerMoney(123_000 - PlayManager.playerMoney.Value, "test");
        OpenOptionsAtTheirEnd(rig);
        rig.Click("Backup");
        Assert.True(StepUntilShownAfterTheBackupsWork(rig, "TXT_YES"));
        rig.Click("TXT_YES");
        Assert.True(StepUntilTheBackupAnswers(rig));
        rig.Click("TXT_OK");

        PlayManager.AddPlayerMoney(-23_000, "test");
        var scene = EngineObject.FindFirstObjectByType<UIInGame>();
        rig.Host.Step(10);
        Assert.True(ScreenRig.Shown("Options"));
        rig.Click("Restore");
        Assert.True(StepUntilShownAfterTheBackupsWork(rig, "TXT_YES"));
        rig.Click("TXT_YES");
        Assert.True(StepUntilTheBackupAnswers(rig));
        rig.Click("TXT_OK");
        Assert.True(rig.Host.StepUntil(() => !EngineObject.Alive(scene) && ScreenRig.Shown("TouchToStart"), 600));

        Assert.Equal(123_000, PlayManager.playerMoney.Value);
        Assert.Single(EngineObject.FindObjectsByType<UIInGame>());
        Assert.Single(EngineObject.FindObjectsByType<PlayBoard>());
    }
}
