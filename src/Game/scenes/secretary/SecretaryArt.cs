using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The pictures and idle motions of the secretaries, by table id: the first secretary of the
/// table wears the first portrait set, and so on. Each moves at her own pace.
/// </summary>
public static class SecretaryArt
{
    /// <summary>The ids that have pictures, in order of their portrait sets (sec_1 .. sec_5).</summary>
    public static readonly int[] Ids = [1000, 1001, 1002, 1003, 1004];

    // Breath period, lift, sway period, sway degrees, shortest and longest wait between blinks.
    static readonly (float breath, float lift, float sway, float degrees, float blinkMin, float blinkMax)[] s_pace =
    [
        (3.8f, 3.5f, 8.0f, 0.8f, 2.6f, 5.8f),
        (3.2f, 3.0f, 6.5f, 1.0f, 1.8f, 4.2f),
        (2.8f, 4.5f, 5.5f, 1.6f, 2.4f, 5.0f),
        (3.5f, 4.0f, 7.0f, 1.4f, 2.0f, 4.6f),
        (4.4f, 2.5f, 9.0f, 0.6f, 3.0f, 6.5f),
    ];

    /// <summary>The picture record of every secretary that has art.</summary>
    public static SecretaryModel[] Models() => Ids.Select(Model).ToArray();

    static SecretaryModel Model(int id, int index)
    {
        string name = "art/secretaries/sec_" + (index + 1);
        var pace = s_pace[index];
        var portrait = AssetStore.Sprite(name + ".svg");
        return new SecretaryModel
        {
            m_iSecretaryID = id,
            m_spriteIcon = AssetStore.Sprite(name + "_icon.svg"),
            m_spriteImage = portrait,
            m_AnimMaterial = portrait,
            m_AnimImage = new SecretaryMotion
            {
                m_spriteBlink = AssetStore.Sprite(name + "_blink.svg"),
                m_fBreathPeriod = pace.breath,
                m_fBreathLift = pace.lift,
                m_fSwayPeriod = pace.sway,
                m_fSwayDegrees = pace.degrees,
                m_fBlinkMin = pace.blinkMin,
                m_fBlinkMax = pace.blinkMax,
            },
        };
    }
}
