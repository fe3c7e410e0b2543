using System.Numerics;
using Orosi.Commands;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.Commands;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.Inventory;

/// <summary>
/// The shipped sample storeroom (a key and a lamp to pick up, a chest that wants the key, the door as exit)
/// with the shipped in-game menu, played by pointer; a profile may start with items in its bar.
/// </summary>
internal sealed class Storeroom
{
    public Storeroom(params string[] carried)
        : this(0, 1.5f, carried)
    {
    }

    /// <summary>The storeroom with the bar last left on a page.</summary>
    public Storeroom(int page, params string[] carried)
        : this(page, 1.5f, carried)
    {
    }

    /// <summary>The storeroom with the bar last left on a page, looked at <paramref name="settle"/> seconds after it loaded.</summary>
    public Storeroom(int page, float settle, params string[] carried)
    {
        Stage = new Stage.Stage(new StageOptions { Content = ShippedContent.Library, Audio = Sounds });
        Stage.Prefs.WriteText(Game.Shell.Progress.CurrentProfileKey, "Tester");
        for (var i = 0; i < carried.Length; i++)
        {
            Progress.Set(SubMenuManager.SlotKey(i), carried[i]);
        }

        Progress.Set(ArrowScrollBar.PageKey, page);
        Assert.True(Stage.LoadSceneNow("Sample Storeroom"));
        Wait(settle);
    }

    public Stage.Stage Stage { get; }

    public Progress Progress => new(Stage.Prefs);

    public SoundLog Sounds { get; } = new();

    public SubMenuManager Bar => orderingMenu.Instance(Stage)!.SubMenuMang!;

    public orderingMenu Menu => orderingMenu.Instance(Stage)!;

    /// <summary>The item ids the slots show, "" for an empty slot and "(out)" for one whose item is out.</summary>
    public string[] Shown => [.. Bar.SubMenues.Select(s => s.Get<Picture>() is { Enabled: true } p ? p.Sprite?.Name == "selected" ? "(out)" : p.Sprite?.Name ?? "?" : "")];

    /// <summary>The inventory slot keys, "" where empty.</summary>
    public string[] Keys => [.. Enumerable.Range(0, SubMenuManager.SlotCount).Select(i => Progress.Text(SubMenuManager.SlotKey(i)))];

    public static string[] Row(params string[] filled) => [.. filled, .. Enumerable.Repeat("", SubMenuManager.SlotCount - filled.Length)];

    public void Play(string walkthrough)
    {
        var result = new WalkthroughPlayer(Stage).Play(WalkthroughReader.Parse(walkthrough, "test"));
        Assert.True(result.Ok, result.Describe(Stage.SceneName));
    }

    public void Wait(float seconds)
    {
        Stage.Run(seconds);
        Assert.Empty(Stage.Faults);
    }

    public Vector2 PointOf(string name) => Stage.PointOf(name);

    /// <summary>Presses on a thing and keeps the pointer down.</summary>
    public void Hold(string name)
    {
        var p = PointOf(name);
        Stage.Step([InputEvent.Move(p), InputEvent.Down(p)]);
    }

    public void ReleaseAt(Vector2 p) => Stage.Step([InputEvent.Move(p), InputEvent.Up(p)]);

    /// <summary>Drags a slot's item over a thing and lets go there, then waits out the bar's delayed release.</summary>
    public void Drop(int slot, string onto) => Play($"drag Slot {slot} onto {onto}\nwait 0.2");

    public T Find<T>(string name)
        where T : Behaviour => Stage.Find(name)?.Get<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} on '{name}'");
}
