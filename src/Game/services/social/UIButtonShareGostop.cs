using Kestrin;

namespace Dalmoria;

/// <summary>The title's share button: the game's invitation text and its store page.</summary>
public sealed class UIButtonShareGostop : UIButtonShare
{
    protected override void Start()
    {
        base.Start();
        Initialize(Defines.Text.SHARE_GAME_MESSAGE, Defines.Text.SHARE_GAME_SUBJECT, Defines.Text.SHARE_GAME_TITLE, Defines.Store.MARKET_URL);
    }
}
