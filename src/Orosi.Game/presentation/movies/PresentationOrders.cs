/*
 * Registers the actions that run when a cut-scene or movie ends, or when a conversation answer is
 * first processed. DemoPlayer, OnEndMovie and movieKadrManager give Orders.Run a kind, a number
 * and themselves; the row finds that component in the call's Caller and other objects through its
 * Stage. Lookups are null-checked, so a row skips whatever is absent.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The rows of the cut-scene, movie-end and conversation tables that act without a chapter's class.</summary>
internal sealed class PresentationOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Empty(OrderKind.CutScene, 2, 7);
        rows.Add(OrderKind.CutScene, 3, call => call.Stage.Quit());
        rows.Add(OrderKind.CutScene, 4, RadioBack);
        rows.Add(OrderKind.CutScene, 5, call =>
        {
            var menu = orderingMenu.Instance(call.Stage);
            menu?.DissActiveBlocker2();
            menu?.UnlockInput();
            menu?.DissActiveMiddleBlocker();
        });
        rows.Add(OrderKind.CutScene, 8, NextObjective);
        rows.Add(OrderKind.CutScene, 10, call => orderingMenu.Instance(call.Stage)?.EnableMap());
        rows.Add(OrderKind.CutScene, 11, NextObjective);
        rows.Add(OrderKind.CutScene, 13, call =>
        {
            if (call.Stage.Find("Main Camera Canvas") is { } camera)
            {
                var bloom = camera.Add<Bloom>();
                bloom.Amount = 0f;
                bloom.Glow = 0.5f;
                call.Stage.Destroy(bloom, 5f);
            }

            NextObjective(call);
        });
        // DemoPlayer.End tests wasPuased after this row has run. If the music is still paused,
        // HoldMusic sets that flag here, so End does not resume the music while LoadNext changes
        // scene.
        rows.Add(OrderKind.CutScene, 18, call =>
        {
            call.Find<manager168>()?.LoadNext();
            (call.Caller as DemoPlayer)?.HoldMusic();
        });
        rows.Add(OrderKind.CutScene, 999, call => call.Caller.Owner.Get<Sound>()?.Stop());

        rows.Add(OrderKind.MovieEnd, 10, call =>
        {
            // Child(2) is the third child, so a parent with only two children is left alone.
            if (call.Caller.Owner.Parent is { ChildCount: > 2 } parent)
            {
                parent.Child(2).Show();
            }
        });
        rows.Add(OrderKind.MovieEnd, 99, call => call.Caller.Owner.Hide());

        // Number 1 would load a scene it never names.
        rows.Empty(OrderKind.MovieStarter, 1);

        rows.Add(OrderKind.Conversation, 1, call =>
            call.Stage.Find("OneObjectTwoPref")?.Get<twoObjOnePref>()?.Tut?.Show());
        rows.Add(OrderKind.Conversation, 5, NextObjective);
    }

    private static void NextObjective(OrderCall call) => orderingMenu.Instance(call.Stage)?.GoNextMision();

    private static void RadioBack(OrderCall call)
    {
        var menu = orderingMenu.Instance(call.Stage);
        menu?.DissActiveBlocker2();
        if (call.Stage.FindTagged("RadioM2")?.Get<Sound>() is { } radio)
        {
            // End gives the muted sounds their saved volumes before running this row, so a radio
            // among them finishes at 1, whatever was saved.
            radio.Volume = 1f;
        }

        menu?.UnlockInput();
        call.Find<happinesse>()?.HappinesseFound();
    }
}
