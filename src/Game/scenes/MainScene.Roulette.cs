using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public static partial class MainScene
{
    /// <summary>The roulette's manager: it reads the level table at creation and runs its day clock once the data is loaded.</summary>
    static LottoManager BuildLottoManager() => new SceneObject(nameof(LottoManager)).AddComponent(new LottoManager());
}
