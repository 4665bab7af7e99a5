using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The pictures of one secretary: her round icon, her portrait, and the idle motion with the picture it moves.</summary>
public sealed class SecretaryModel
{
    public int m_iSecretaryID;
    public Sprite? m_spriteIcon;
    public Sprite? m_spriteImage;
    public SecretaryMotion? m_AnimImage;
    public Sprite? m_AnimMaterial;

    public int secretaryID => m_iSecretaryID;
    public Sprite? icon => m_spriteIcon;
    public Sprite? image => m_spriteImage;
    public SecretaryMotion? animImage => m_AnimImage;
    public Sprite? animMaterial => m_AnimMaterial;
}
