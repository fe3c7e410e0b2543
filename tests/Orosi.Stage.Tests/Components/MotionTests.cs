/*
 * Tests movement helpers at three levels: single steps with `MoveToward`, easing curves, and
 * tweens run by the stage. The first two are plain calculations; the tween test needs a woken
 * object and 1/60 s steps.
 */
using System.Numerics;
using Orosi.Stage.Tests.Core;

namespace Orosi.Stage.Tests.Components;

public class MotionTests
{
    [Theory]
    [InlineData(0f, 1f, 0.3f)]
    [InlineData(5f, -2.7f, 0.25f)]
    [InlineData(0.1f, 0.7f, 0.2f)]
    public void Move_toward_lands_exactly_so_loops_that_wait_for_equality_end(float from, float to, float step)
    {
        var f = from;
        var v2 = new Vector2(from, -from);
        var v3 = new Vector3(from, 1f, from);
        // The cap of 200 turns a value that never arrives into a failed assertion, not an endless
        // loop. Values that arrive early are moved again and must stay put.
        for (var i = 0; i < 200 && (f != to || v2 != new Vector2(to, -to) || v3 != new Vector3(to, to, 0f)); i++)
        {
            f = Motion.MoveToward(f, to, step);
            v2 = Motion.MoveToward(v2, new Vector2(to, -to), step);
            v3 = Motion.MoveToward(v3, new Vector3(to, to, 0f), step);
        }

        // Equality is exact: from 0 to 1 by 0.3 the steps give 0.3, 0.6, 0.9 and then 1, with the
        // last one shortened.
        Assert.Equal(to, f);
        Assert.Equal(new Vector2(to, -to), v2);
        Assert.Equal(new Vector3(to, to, 0f), v3);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.In)]
    [InlineData(Ease.Out)]
    [InlineData(Ease.InOut)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InOutSine)]
    public void Every_ease_runs_from_0_to_1_and_rises(Ease ease)
    {
        Assert.Equal(0f, Motion.Apply(ease, 0f), 5);
        Assert.Equal(1f, Motion.Apply(ease, 1f), 5);
        Assert.True(Motion.Apply(ease, 0.4f) < Motion.Apply(ease, 0.6f));
    }

    [Fact]
    public void A_tween_lands_on_its_target_calls_back_once_and_a_new_one_replaces_it()
    {
        var stage = new Stage();
        var o = stage.Make("camera");
        var done = new Done();
        o.AttachRaw(done);
        stage.Awaken(o);

        var first = Tween.Move(o, new Vector3(10, 0, 0), 1f).Then(done, nameof(Done.Arrived));
        stage.Run(30);
        // 30 of 60 steps is halfway to 10.
        Assert.InRange(o.LocalPosition.X, 4.9f, 5.1f);

        Tween.Move(o, new Vector3(-2, 3, 0), 0.5f, Ease.InOutQuint).Then(done, nameof(Done.Arrived));
        stage.Run(30);
        // A replaced tween counts as done but does not call back, so the total below stays at 1
        // even after the time when the first would have ended.
        Assert.True(first.IsDone);
        Assert.Equal(new Vector3(-2, 3, 0), o.LocalPosition);
        stage.Run(60);
        Assert.Equal(1, done.Count);
    }

    private sealed class Done : Behaviour
    {
        public int Count { get; private set; }

        public void Arrived() => Count++;
    }
}
