using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter1_2;

/// <summary>The rows of the order tables that lead into chapter 1's rooms and puzzles.</summary>
internal sealed class Chapter1Orders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        // The opening and the gate.

        // The entrance, the hall, the cup and the bed.

        // Fereydoon's room and the call.

        // The kitchen and the kettle.

        // The vase and radio room, and the radio.

        // The courtyards, the bathroom and the passer-by.

        // The hidden-object lists.
    }
}
