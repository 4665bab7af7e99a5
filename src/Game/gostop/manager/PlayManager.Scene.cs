using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public abstract partial class PlayManager
{
    /// <summary>Reloads the game scene after a restore: the data counts as not loaded until the new scene's load report.</summary>
    public static void ReloadScene()
    {
        isDataLoaded = false;
        currentStatus.value = STATUS.WAITING;
        PlayBoard.ClearPlayBoard();
        SceneManager.ReloadActiveScene();
        TimeManager.ResumeGame();
    }
}
