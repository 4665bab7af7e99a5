using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The secretaries' part of the game scene: their manager with the shipped table and their pictures.</summary>
public static partial class SecretaryScene
{
    public static SecretaryManager BuildManager() =>
        new SceneObject(nameof(SecretaryManager)).AddComponent(new SecretaryManager
        {
            m_tableSecretary = GameTables.Read(SecretaryManager.TABLE),
            m_secretaryModels = SecretaryArt.Models(),
        });
}
