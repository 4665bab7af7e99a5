/*
 * Tests the routines that move, scale, turn, resize and throw a RectTransform, the MoveBehaviour
 * built around such motions, and the physics and rectangle helpers. A RoutineRunner starts a
 * routine and takes its first step within StartCo; from then on each host step advances it by
 * scaled game time. The tests step by fixed amounts, check a midpoint, and then require the exact
 * end value.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class MotionTests
{
    static (HeadlessHost host, RoutineRunner runner, RectTransform card) Make()
    {
        var host = TestHost.Boot();
        var card = new SceneObject("card");
        return (host, card.AddComponent<RoutineRunner>(), card.transform);
    }

    [Fact]
    public void MovesAreLinearInGameTimeAndEndExactly()
    {
        var (host, runner, card) = Make();
        runner.StartCo(card.CoMoveFor(new Vector3(100, 0, 0), 1));
        Assert.Equal(Vector3.Zero, card.position); // the first step only records the start
        Time.timeScale = 0.5f;
        host.Step(1, 0.5f);
        // 0.5 s at half speed is 0.25 s of game time, so a quarter of the way. Pausing adds
        // nothing, and three more such steps make up the full second.
        Assert.Equal(25, card.position.X, 3);
        Time.timeScale = 0;
        host.Step(5, 0.5f);
        Assert.Equal(25, card.position.X, 3);
        Time.timeScale = 0.5f;
        host.Step(3, 0.5f);
        Assert.Equal(new Vector3(100, 0, 0), card.position);
        Assert.False(runner.isRunning);

        // A zero or negative duration finishes within StartCo, so no host step is needed to see
        // the end position.
        runner.StartCo(card.CoMoveFor(new Vector3(7, 7, 0), 0));
        Assert.Equal(new Vector3(7, 7, 0), card.position);
        runner.StartCo(card.CoMoveTo(new Vector3(1, 1, 0), -1));
        Assert.Equal(new Vector3(1, 1, 0), card.position);
    }

    [Fact]
    public void MovingToATransformFollowsItAndEndsOnItsPositionPlusOffset()
    {
        var (host, runner, card) = Make();
        var slot = new SceneObject("slot").transform;
        runner.StartCo(card.CoMoveFor(slot, 1, new Vector3(0, 10, 0)));
        for (int i = 0; i < 4; i++)
        {
            slot.position += new Vector3(20, 0, 0);
            host.Step(1, 0.25f);
        }
        // The slot moves 20 in each of four frames, and the card ends on its latest position, 80,
        // plus the offset of 10, not on where it stood at the start.
        Assert.Equal(new Vector3(80, 10, 0), card.position);
        Assert.Null(runner.StartCo(card.CoMoveFor((RectTransform?)null, 1)));
    }

    [Fact]
    public void ScaleTurnAndResize()
    {
        var (host, runner, card) = Make();
        // Each motion has its own runner so that all three can play on the same card at once.
        var turner = card.sceneObject.AddComponent<RoutineRunner>();
        var sizer = card.sceneObject.AddComponent<RoutineRunner>();
        card.localEulerAngles = new Vector3(0, 0, 350);
        runner.StartCo(card.CoScaleFor(2, 1));
        turner.StartCo(card.CoRotateFor(new Vector3(0, 0, 0), 1));
        sizer.StartCo(card.CoSizingFor(new Vector3(300, 50, 9), 1));
        host.Step(1, 0.5f);
        Assert.Equal(1.5f, card.localScale.X, 4);
        Assert.Equal(355, card.localEulerAngles.Z, 1); // -10 toward 0: halfway is -5
        // Halfway from 100 by 100 to 300 by 50 is 200 by 75; the third component of the size is
        // ignored.
        Assert.Equal(new Vector2(200, 75), card.rect.Size);
        host.Step(1, 0.5f);
        Assert.Equal(new Vector3(2), card.localScale);
        Assert.Equal(0, card.localEulerAngles.Z, 3);

        card.localEulerAngles = Vector3.Zero;
        // The target angle is taken as given, while the start angle is brought near zero: 350
        // started as -10 above, but a target of 350 is not turned into -10.
        turner.StartCo(card.CoRotateFor(new Vector3(0, 0, 350), 1));
        host.Step(1, 0.5f);
        Assert.Equal(175, card.localEulerAngles.Z, 1); // the long way round, as asked
    }

    [Fact]
    public void JumpsLandOnTheDestinationAndKeepTheirDepth()
    {
        var (host, runner, card) = Make();
        card.localZ = 3;
        // The destination's depth of 9 is ignored and the card keeps its own 3.
        runner.StartCo(card.CoJumpFor(new Vector3(2, 0, 9), new JumpData(5, 1)));
        float highest = 0;
        for (int i = 0; i < 10; i++)
        {
            host.Step(1, 0.1f);
            highest = MathF.Max(highest, card.position.Y);
        }
        Assert.InRange(highest, 1f, 2f);
        Assert.Equal(2, card.position.X, 3);
        Assert.Equal(0, card.position.Y, 3);
        Assert.Equal(3, card.position.Z);

        // With a first jump argument of 0 the path is flat: halfway from 2 to 4 the card is at 3
        // and still at height 0.
        runner.StartCo(card.CoJumpFor(new Vector3(4, 0, 0), new JumpData(0, 1)));
        host.Step(1, 0.5f);
        Assert.Equal(new Vector2(3, 0), new Vector2(card.position.X, card.position.Y));
    }

    [Fact]
    public void MoveBehaviourReplacesARunningMoveAfterItsCallback()
    {
        var host = TestHost.Boot();
        var mover = new SceneObject("mover").AddComponent<MoveBehaviour>();
        var log = new List<string>();
        mover.MoveFor(new Vector3(10, 0, 0), 1, () => log.Add("first"));
        Assert.True(mover.isMoving);
        // Starting a new move ends the running one and runs its callback before returning.
        // StopMove, by contrast, drops the callback, so "second" never appears.
        mover.MoveFor(new Vector3(0, 10, 0), 1, () => log.Add("second"));
        Assert.Equal(["first"], log);
        mover.StopMove();
        host.Step(100);
        Assert.Equal(["first"], log);
        Assert.False(mover.isMoving);
        mover.ScaleFor(3, 0, () => log.Add("scaled"));
        Assert.Equal(["first", "scaled"], log);
    }

    [Fact]
    public void FormulasAndValueHelpers()
    {
        // Division by zero in these formulas gives positive infinity, not an exception.
        Assert.Equal(float.PositiveInfinity, UtilPhysics.GetSpeed(0, 5));
        Assert.Equal(float.PositiveInfinity, UtilPhysics.GetTime(5, 0));
        Assert.Equal(2, UtilPhysics.GetAccel(0, 2, 4));
        // Velocity times time plus half the acceleration times time squared: x = 1 * 2 = 2, y = 2
        // * 2 - 2 * 4 / 2 = 0.
        Assert.Equal(new Vector2(2, 0), UtilPhysics.GetThrowPosition(2, new Vector2(0, -2), new Vector2(1, 2)));
        // Full turns are added or removed until the angle is within 180 of zero: 190 gives -170,
        // and 540 gives 180, which keeps its positive sign.
        Assert.Equal(new Vector3(-170, 170, 180), new Vector3(190, -190, 540).MakeMinAngle());
        Assert.Equal(new Vector3(1, 5, 3), new Vector3(1, 2, 3).NewSetY(5));
        Assert.Equal(new Vector3(1, 2, 4), new Vector3(1, 2, 3).NewAddZ(1));
        Assert.Equal(new Rect(-1, -1, 11, 11), new Rect(0, 0, 10, 10).Extends(1));
        Assert.Equal(new Rect(0, 0, 5, 5), RectExtensions.GetRect(new Vector2(5, 0), new Vector2(0, 5)));
        // The result encloses both rectangles: the second reaches x = 10 + 10 = 20, while the
        // first already covers its height.
        Assert.Equal(new Rect(0, 0, 20, 10), new Rect(0, 0, 5, 10).Extends(new Rect(10, 2, 10, 2)));
        Assert.Equal(default, ((RectTransform?)null).GetWorldRect());
    }
}
