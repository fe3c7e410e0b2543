/*
 * Tests a scroll bar driven by pointer input and a grid that arranges its children. The scroll bar
 * test sends screen points through `Step` and follows the value, the handle and both ways of
 * hearing a change. The grid tests compare local positions after waking, and again after children
 * are hidden or created.
 */
using System.Numerics;
using Orosi.Stage.Tests.Core;

namespace Orosi.Stage.Tests.Components;

public class LayoutTests
{
    [Fact]
    public void A_press_on_the_track_jumps_and_dragging_the_handle_keeps_where_it_was_taken()
    {
        var stage = new Stage();
        var bar = stage.Make("volume");
        bar.AttachRaw(new Picture { Size = new Vector2(4, 0.5f) });
        var handle = stage.Make("knob", bar);
        handle.AttachRaw(new Picture { Size = new Vector2(0.5f, 0.5f) });
        var heard = new Heard();
        bar.AttachRaw(heard);
        var scroll = new ScrollBar { Handle = handle, Length = 4f, OnValueChanged = [new Binding { Target = heard, Method = nameof(Heard.Set) }] };
        var told = new List<float>();
        scroll.ValueChanged += told.Add;
        bar.AttachRaw(scroll);
        stage.Awaken(bar);
        // The track is centred on the bar, so a length of 4 runs from −2 to 2 and value 0 puts the
        // handle at −2.
        Assert.Equal(new Vector3(-2, 0, 0), handle.LocalPosition);

        // The screen's middle is at (640, 360) and 72 px make one unit, so this is x = −1, or (−1
        // + 2) / 4 = 0.25 along the track.
        var quarter = new Vector2(640 - 72, 360);
        stage.Step([InputEvent.Down(quarter), InputEvent.Up(quarter)]);
        Assert.Equal(0.25f, scroll.Value, 4);
        Assert.Equal(-1f, handle.LocalPosition.X, 4);

        // 9 px is 0.125 units, inside the handle's half width of 0.25. The press must not move the
        // value, and the drag by 72 px must give 0.5; without the kept offset it would give about
        // 0.53. The move to 1200 overshoots and is clamped to 1.
        var offCentre = new Vector2(640 - 72 + 9, 360); // a little right of the handle's middle
        stage.Step([InputEvent.Down(offCentre), InputEvent.Move(offCentre + new Vector2(72, 0)), InputEvent.Move(new Vector2(1200, 360)), InputEvent.Up(new Vector2(1200, 360))]);
        Assert.Equal(1f, scroll.Value);
        Assert.Equal([0.25f, 0.5f, 1f], told.Select(v => MathF.Round(v, 4)));
        // The binding, which finds `Set` by name, must hear the same values as the event.
        Assert.Equal(told, heard.Values);
    }

    /// <summary>
    /// Expected numbers are x, y pairs. Cells of 1 with gaps of 0.1 and 0.2 lie 1.1 apart across
    /// and 1.2 down: three columns give x = −1.1, 0, 1.1, and the second row sits at −0.5 − 1.2 =
    /// −1.7. A short row starts at the edge, it is not centred.
    /// </summary>
    [Theory]
    [InlineData(3, false, new[] { -1.1f, -0.5f, 0f, -0.5f, 1.1f, -0.5f, -1.1f, -1.7f })]
    [InlineData(3, true, new[] { 1.1f, -0.5f, 0f, -0.5f, -1.1f, -0.5f, 1.1f, -1.7f })]
    [InlineData(4, false, new[] { -1.65f, -0.5f, -0.55f, -0.5f, 0.55f, -0.5f, 1.65f, -0.5f })]
    public void A_grid_places_its_shown_children_in_rows_from_the_top(int columns, bool rightToLeft, float[] expected)
    {
        var stage = new Stage();
        var shelf = stage.Make("shelf");
        var grid = new Grid { CellSize = new Vector2(1, 1), Spacing = new Vector2(0.1f, 0.2f), Columns = columns, RightToLeft = rightToLeft };
        shelf.AttachRaw(grid);
        for (var i = 0; i < 5; i++)
        {
            // The hidden `item2` must take no cell, which leaves four to place.
            stage.Make("item" + i, shelf, active: i != 2);
        }

        stage.Awaken(shelf);
        var shown = shelf.Children.Where(c => c.ShownSelf).ToList();
        for (var i = 0; i < expected.Length / 2; i++)
        {
            Assert.Equal(expected[i * 2], shown[i].LocalPosition.X, 4);
            Assert.Equal(expected[(i * 2) + 1], shown[i].LocalPosition.Y, 4);
        }
    }

    [Fact]
    public void A_grid_lays_out_again_when_a_child_comes_or_goes()
    {
        var stage = new Stage();
        var shelf = stage.Make("shelf");
        shelf.AttachRaw(new Grid { Columns = 2 });
        var a = stage.Make("a", shelf);
        var b = stage.Make("b", shelf);
        stage.Awaken(shelf);
        stage.Step();

        a.Hide();
        stage.Step();
        // With `a` hidden, `b` moves up into the first cell; `c` then takes the second.
        Assert.Equal(new Vector3(-0.5f, -0.5f, 0), b.LocalPosition);

        var c = stage.Create("c", shelf);
        stage.Step();
        Assert.Equal(new Vector3(0.5f, -0.5f, 0), c.LocalPosition);
    }

    private sealed class Heard : Behaviour
    {
        public List<float> Values { get; } = [];

        public void Set(float v) => Values.Add(v);
    }
}
