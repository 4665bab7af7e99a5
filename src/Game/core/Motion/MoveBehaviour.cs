/*
 * Runs tweens on the component's own object through three independent slots, so a move, a scale
 * and a turn can overlap while two of one kind cannot. Each request builds a lazy routine from the
 * transform extensions and hands it to Restart, which ends the slot's current routine before
 * starting the new one. The Stop methods end a slot's routine without its finished callback.
 */
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Keeps one running motion per kind (move, scale, turn) on its own object; a new request of a
/// kind fires the running one's finished callback and replaces it.
/// </summary>
public class MoveBehaviour : CachedBehaviour
{
    RoutineRunner? m_coMove;
    RoutineRunner? m_coScale;
    RoutineRunner? m_coRotate;

    public bool isMoving => m_coMove.IsRunning();

    public void MoveFor(Vector3 posDest, float fDuration, EventEx.On? onFinished = null) =>
        Restart(ref m_coMove, transform.CoMoveFor(posDest, fDuration), onFinished);

    /// <summary>
    /// The destination's position is read again each frame, so a moving target is followed; the
    /// motion ends early if the target is destroyed.
    /// </summary>
    public void MoveFor(RectTransform tranDest, float fDuration, EventEx.On? onFinished = null) =>
        Restart(ref m_coMove, transform.CoMoveFor(tranDest, fDuration), onFinished);

    public void MoveFor(RectTransform tranDest, Vector3 offset, float fDuration, EventEx.On? onFinished = null) =>
        Restart(ref m_coMove, transform.CoMoveFor(tranDest, fDuration, offset), onFinished);

    public void ScaleFor(float fScale, float fDuration, EventEx.On? onFinished = null) =>
        Restart(ref m_coScale, transform.CoScaleFor(fScale, fDuration), onFinished);

    public void RotateFor(Vector3 vRotate, float fDuration, EventEx.On? onFinished = null) =>
        Restart(ref m_coRotate, transform.CoRotateFor(vRotate, fDuration), onFinished);

    public void RotateFor(Quaternion argRotate, float fDuration, EventEx.On? onFinished = null) =>
        Restart(ref m_coRotate, transform.CoRotateFor(argRotate, fDuration), onFinished);

    public void StopMove() => this.SafeStopCo(ref m_coMove, false);
    public void StopScale() => this.SafeStopCo(ref m_coScale, false);
    public void StopRotate() => this.SafeStopCo(ref m_coRotate, false);

    void Restart(ref RoutineRunner? slot, System.Collections.IEnumerator routine, EventEx.On? onFinished)
    {
        // Stopping comes first because the new routine reads its start value only on its first
        // step, so it begins from wherever the old one left the object.
        this.SafeStopCo(ref slot, true);
        this.SafeStartCo(ref slot, routine, onFinished);
    }
}
