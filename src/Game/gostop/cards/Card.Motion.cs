/*
 * Runs a card's timed moves, scalings and turns, each kind on a runner of its own that is created
 * on first use. Because the runners are separate, a card can fly, shrink and turn at once, and a
 * new motion replaces only one of its own kind. Throwing combines a move with a scaling, and its
 * coroutine form lets a caller wait for the flight.
 */
using System.Collections;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public partial class Card
{
    RoutineRunner? m_coMove, m_coScale, m_coRotate;

    public RoutineRunner coMove => m_coMove ??= sceneObject.AddComponent(new RoutineRunner());
    public RoutineRunner coScale => m_coScale ??= sceneObject.AddComponent(new RoutineRunner());
    public RoutineRunner coRotate => m_coRotate ??= sceneObject.AddComponent(new RoutineRunner());

    /// <summary>
    /// Reads the field, not the property, so that asking about a card that has never moved does not
    /// create a runner.
    /// </summary>
    public bool isMoving => m_coMove is not null && m_coMove.isRunning;

    /// <summary>Cards here have no open animation of their own; the view turns the face at once.</summary>
    public bool isAnimating => false;

    /// <summary>The take-card sound.</summary>
    public void PlayMoveSound() => TableSound.onTakeCard.Call();

    public void MoveFor(RectTransform tranDest, float fDuration, EventEx.On? onFinished) =>
        MoveFor(tranDest, Vector3.Zero, fDuration, onFinished);

    public void MoveFor(RectTransform tranDest, Vector3 offset, float fDuration, EventEx.On? onFinished)
    {
        coMove.StopCo(true);
        coMove.StartCo(transform.CoMoveFor(tranDest, fDuration, offset), onFinished);
    }

    public void ScaleFor(float fScale, float fDuration)
    {
        coScale.StopCo(true);
        coScale.StartCo(transform.CoScaleFor(fScale, fDuration));
    }

    /// <summary>
    /// The factor is the class width over the card's own width: a card 90 wide going to XSMALL gets
    /// 72 / 90 = 0.8.
    /// </summary>
    public void ScaleFor(Defines.Card.Size.TYPE eType, float fDuration) =>
        ScaleFor(Defines.Card.Size.GetScale(eType, transform.rect.width), fDuration);

    public void RotateFor(Vector3 vRotate, float fDuration)
    {
        coRotate.StopCo(true);
        coRotate.StartCo(transform.CoRotateFor(vRotate, fDuration));
    }

    public void ThrowFor(RectTransform tranDest, Vector3 offset, Defines.Card.Size.TYPE eType, float fDuration, EventEx.On? onFinished)
    {
        MoveFor(tranDest, offset, fDuration, onFinished);
        ScaleFor(eType, fDuration);
    }

    public IEnumerator CoThrowFor(RectTransform tranDest, Defines.Card.Size.TYPE eType, float fDuration, EventEx.On? onFinished) =>
        CoThrowFor(tranDest, Vector3.Zero, eType, fDuration, onFinished);

    public IEnumerator CoThrowFor(RectTransform tranDest, Vector3 offset, Defines.Card.Size.TYPE eType, float fDuration, EventEx.On? onFinished)
    {
        // Nothing starts until the coroutine is first advanced. The wait then watches the move
        // runner only, so a scaling may outlast it, and another move started meanwhile prolongs
        // it.
        ThrowFor(tranDest, offset, eType, fDuration, onFinished);
        while (isMoving) yield return null;
    }
}
