using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The play-speed factor of card motions (the slow motion of the player's last card).</summary>
public static class PlayTime
{
    public static void SetScale(float fScale) => Time.timeScale = fScale;
}
