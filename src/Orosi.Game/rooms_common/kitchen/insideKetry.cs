using Orosi.Game.Presentation;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The kettle as a target for several items: each ingredient it wants goes in once, is shown inside and
/// remembered under its own key; when the last is in, the potion is made.
/// </summary>
public class insideKetry : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler, IDropHandler
{
    /// <summary>The scene's hotspot facade: the in-game menu and its inventory bar.</summary>
    public clickableObject? clickableObj;

    /// <summary>Speaks the kettle's line when it is tapped with an empty hand.</summary>
    public sendToTextSpeechs? TextSender;

    /// <summary>The item ids the kettle takes, one per ingredient.</summary>
    public List<string> NeedsName = [];

    /// <summary>Per ingredient, in the same order, the key set once it is in.</summary>
    public List<string> insideContent = [];

    /// <summary>Per ingredient, in the same order, its picture inside the kettle.</summary>
    public List<SceneObject?> insideObjs = [];

    /// <summary>Said to an empty-hand tap once the recipe has been read.</summary>
    public string Text1 = "";

    /// <summary>Said to an empty-hand tap before the recipe has been read.</summary>
    public string Text2 = "";

    /// <summary>Whether the held item was taken in the current tap.</summary>
    public bool isitem;

    /// <summary>How many ingredients are in the kettle.</summary>
    public int NeedItemNumber;

    /// <summary>The kettle's close-up, closed once the potion is made.</summary>
    public movekadr? kadrmove;

    /// <summary>The kitchen's manager, told when the potion is made.</summary>
    public kitchenManager? kitchenmanager;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    private SubMenuManager? Bar => Menu is { } m && m.SubMenuMang.Exists() ? m.SubMenuMang : Stage.FindFirst<SubMenuManager>();

    public void OnEnter(PointerEvent e) => OnEnter();

    public void OnExit(PointerEvent e) => OnExit();

    // An empty hand taps; a held item is let go over the kettle.
    public void OnPress(PointerEvent e)
    {
        if (Bar?.Held is null)
        {
            OnClick();
        }
    }

    public void OnDrop(PointerEvent e)
    {
        if (Bar?.Held is not null)
        {
            OnClick();
        }
    }

    /// <summary>A held ingredient over the kettle makes its slot glow.</summary>
    public void OnEnter() => Glow(true);

    public void OnExit() => Glow(false);

    /// <summary>The tap on the kettle, or an item let go over it.</summary>
    public void OnClick()
    {
        var bar = Bar;
        if (bar?.Held is not { } held)
        {
            Speak();
            return;
        }

        isitem = false;
        var id = bar.HeldSpriteName;
        for (var i = 0; i < NeedsName.Count; i++)
        {
            if (NeedsName[i] != id)
            {
                continue;
            }

            if (i < insideContent.Count)
            {
                Progress.Mark(insideContent[i]);
            }

            NeedItemNumber++;
            Get<Sound>()?.Play();
            Inside(i)?.Show();
            isitem = true;
            bar.DestroyItemReplaceOthers(held.SubMenuItem);
            CheckEnd();
            return;
        }

        bar.RefusinItemTexts();
        held.BadPlaceClick();
        Menu?.ActiveMouse();
    }

    /// <summary>With every ingredient in, the potion is made.</summary>
    public void CheckEnd()
    {
        if (NeedItemNumber != NeedsName.Count)
        {
            return;
        }

        Progress.Mark(kitchenManager.PotionKey);
        var cards = Stage.FindTagged("MissionLoad")?.Get<missionMenuCreater>() ?? Menu?.missionCreater;
        cards?.LoadNextMission();
        Get<Sound>()?.Play();
        kitchenmanager?.endKetry();
        kadrmove?.ReturnKadr();
    }

    protected override void OnCreated()
    {
        if (!clickableObj.Exists())
        {
            clickableObj = Stage.FindFirst<clickableObject>();
        }
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < NeedsName.Count && i < insideContent.Count; i++)
        {
            if (Progress.Int(insideContent[i]) == 1)
            {
                Inside(i)?.Show();
                NeedItemNumber++;
            }
        }
    }

    private SceneObject? Inside(int i) => i < insideObjs.Count && insideObjs[i].Exists() ? insideObjs[i] : null;

    private void Speak()
    {
        if (!TextSender.Exists())
        {
            return;
        }

        switch (Progress.Int("dastourmajoon"))
        {
            case 1:
                TextSender.text = Text1;
                break;
            case 0:
                TextSender.text = Text2;
                break;
        }

        TextSender.SendText();
    }

    private void Glow(bool on)
    {
        var bar = Bar;
        if (bar?.Held is null || !bar.CurrentFreeSlot.Exists())
        {
            return;
        }

        var id = bar.HeldSpriteName;
        foreach (var name in NeedsName)
        {
            if (name != id)
            {
                continue;
            }

            if (on)
            {
                bar.CurrentFreeSlot.ResizeT();
            }
            else
            {
                bar.CurrentFreeSlot.BackResizeT();
            }
        }
    }
}
