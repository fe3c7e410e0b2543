/*
 * Checks how numbered orders are joined from tables, run for a caller, and checked against
 * content. Each test wraps a lambda in Table, the small IOrderTable at the end of the class, and
 * passes it to Orders.Join, which calls back to collect the rows. The run tests put an
 * itemMainCode on a bare stage as the caller. The last test skips the joining: it writes a
 * one-object scene to disk and lets GameContent.Rules look for numbers that select nothing.
 */
using Orosi.Commands;
using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Tests.Orders;

public sealed class OrdersTests
{
    [Fact]
    public void A_row_runs_with_its_caller_and_a_number_without_one_does_nothing()
    {
        var stage = new Stage.Stage();
        var caller = stage.Create("Lamp").Add<itemMainCode>();
        Behaviour? seen = null;
        // The row only stores its caller in seen, so a later null or same-object check tells
        // whether it ran and for whom.
        var rows = Orosi.Game.PlayerAids.Orders.Join([new Table(r => r.Add(OrderKind.ItemTaken, 4, call => seen = call.Caller))]);

        // Kind and number select a row together: 4 exists under ItemTaken, so asking for ItemUse 4
        // finds nothing, returns false and leaves seen null.
        Assert.False(rows.Run(OrderKind.ItemUse, 4, caller));
        Assert.Null(seen);
        Assert.True(rows.Run(OrderKind.ItemTaken, 4, caller));
        Assert.Same(caller, seen);
    }

    [Fact]
    public void A_row_whose_manager_the_scene_lacks_is_skipped_without_a_fault()
    {
        var stage = new Stage.Stage();
        var caller = stage.Create("Lamp").Add<itemMainCode>();
        var ran = false;
        var rows = Orosi.Game.PlayerAids.Orders.Join([new Table(r => r.Add(OrderKind.ItemUse, 9, call =>
        {
            // The stage holds only the Lamp, so Find gives null here and the row has to guard its
            // own work.
            if (call.Find<SubMenuManager>() is not null)
            {
                ran = true;
            }
        }))]);

        rows.Run(OrderKind.ItemUse, 9, caller);
        Assert.False(ran);
        // Faults is checked as well as ran, because a row that threw would leave ran false too.
        Assert.Empty(stage.Faults);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_number_given_twice_is_refused_when_the_tables_are_joined(bool firstIsRow, bool secondIsRow)
    {
        // Claims NoteTaken 3 either as a row with an action or as a number left empty on purpose.
        // Both count as giving the number, so a row in one table clashes with an empty entry in
        // the other.
        void Give(OrderRows r, bool row)
        {
            if (row)
            {
                r.Add(OrderKind.NoteTaken, 3, _ => { });
            }
            else
            {
                r.Empty(OrderKind.NoteTaken, 3);
            }
        }

        // Table merely keeps the delegate, so the second claim on number 3 is made inside Join,
        // within the lambda that Assert.Throws watches.
        Assert.Throws<InvalidOperationException>(() => Orosi.Game.PlayerAids.Orders.Join([new Table(r => Give(r, firstIsRow)), new Table(r => Give(r, secondIsRow))]));
    }

    [Theory]
    [InlineData("itemMainCode: {DoNextOrder: 5}", "itemMainCode.DoNextOrder 5 selects no ItemTaken order")]
    [InlineData("passwithObject: {MissionGO: 70}", "passwithObject.MissionGO 70 selects no ItemUse order")]
    [InlineData("itemMainCode: {DoNextOrder: 11}", null)]
    [InlineData("itemMainCode: {DoNextOrder: 2}", null)]
    [InlineData("passwithObject: {MissionGO: 47}", null)]
    [InlineData("passwithObject: {MissionGO: 0}", null)]
    public void The_check_names_an_order_number_that_is_neither_a_row_nor_left_empty(string component, string? problem)
    {
        var root = Directory.CreateTempSubdirectory("orosi-orders-").FullName;
        Directory.CreateDirectory(Path.Combine(root, "scenes", "room"));
        // The component lands on the fourth line of the YAML, after scene, objects and name. The
        // line number asserted below depends on this layout.
        File.WriteAllText(Path.Combine(root, "scenes", "room", "room.yaml"), $"scene: Room\nobjects:\n  - name: Thing\n    {component}\n");
        var library = new ContentLibrary(root, new ContentOptions { Assemblies = [typeof(itemMainCode).Assembly] });

        // The check may report other problems about so small a folder, so only messages with a
        // lower-case "order" are kept. The match is case-sensitive, and "DoNextOrder" alone does
        // not satisfy it.
        var found = library.Check(GameContent.Rules()).Where(p => p.Message.Contains("order", StringComparison.Ordinal)).ToList();

        if (problem is null)
        {
            Assert.Empty(found);
        }
        else
        {
            var p = Assert.Single(found);
            Assert.Contains(problem, p.Message, StringComparison.Ordinal);
            Assert.Equal(4, p.Line);
        }
    }

    private sealed class Table(Action<OrderRows> add) : IOrderTable
    {
        public void AddRows(OrderRows rows) => add(rows);
    }
}
