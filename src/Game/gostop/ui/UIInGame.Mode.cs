using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The main screen's mode: the card table, the land map or the lottery. The table's head strip
/// shows itself only on the table; feature popups close when another mode is requested.
/// </summary>
public sealed partial class UIInGame : MonoBehaviour
{
    /// <summary>What the main screen shows.</summary>
    public enum MODE
    {
        BOARD = 0,
        LAND = 1,
        LOTTERY = 2,
    }

    public static EventEx.Value<MODE> currentMode;
    public static EventEx.Type<MODE> onRequestMode;

    static UIInGame() => Runtime.Booting += () =>
    {
        currentMode = new EventEx.Value<MODE>(MODE.BOARD);
        onRequestMode = default;
    };

    /// <summary>Sets the mode (observers run when it changed), then raises the request event, changed or not.</summary>
    public static void RequestMode(MODE argMode)
    {
        currentMode.value = argMode;
        onRequestMode.Call(argMode);
    }
}
