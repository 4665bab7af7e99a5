namespace Dalmoria;

/// <summary>The pause after a long absence, shown only while a game is being played.</summary>
public sealed class UIPopupPauseGostop : Kestrin.UIPopupPause
{
    public override void OnTimeOut()
    {
        if (PlayBoard.isPlaying) base.OnTimeOut();
    }
}
