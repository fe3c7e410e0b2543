using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The steps the queens' table and the triangle wall share with the house's other puzzles: the skip meter in, the menu back out, and the way back to the room.</summary>
internal static class PuzzleSteps
{
    /// <summary>The menu a puzzle talks to: its facade's, else the game's one in-game menu.</summary>
    public static orderingMenu? MenuOf(GameBehaviour puzzle, clickableObject? facade) =>
        facade.Exists() && facade.MenuOrder.Exists() ? facade.MenuOrder : orderingMenu.Of(puzzle.Stage);

    /// <summary>The skip meter takes the hint button's place, filled as far as it was left.</summary>
    public static void StartSkipMeter(GameBehaviour puzzle, string meterKey, SceneObject? skipObject) =>
        Hint(puzzle)?.cheshmPoshiHint(new Progress(puzzle.Stage.Prefs).Float(meterKey), meterKey, skipObject);

    /// <summary>The puzzle mode ends: the hint button and the menu come back.</summary>
    public static void BringMenu(GameBehaviour puzzle, clickableObject? facade)
    {
        var menu = MenuOf(puzzle, facade);
        (menu is { } m && m.MyHint.Exists() ? m.MyHint : Hint(puzzle))?.BackToHintUsuall();
        menu?.MenuesTop();
    }

    /// <summary>Back to the room the scene change names.</summary>
    public static void Leave(BringAllCanvas? canvasBringer)
    {
        if (canvasBringer.Exists())
        {
            canvasBringer.ChangeScene();
        }
    }

    private static hintmanager? Hint(GameBehaviour puzzle) =>
        puzzle.Stage.FindFirst<hintmanager>() ?? puzzle.Stage.Find("hint")?.Get<hintmanager>();
}
