// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The hint button: its recharge, the hint chain and frame, the hint stars and the skip meter.</summary>
public class hintmanager : GameBehaviour
{
    /// <summary>The button picture.</summary>
    public Picture? MyImage;

    /// <summary>Recharge pictures; the last is the ready picture.</summary>
    public List<Sprite> HintSprites = [];

    /// <summary>The hint glow, shown while the button is ready.</summary>
    public hinthollow? hintHallow;

    /// <summary>The button's tap image.</summary>
    public Picture? HintEmpty;

    /// <summary>Recharge seconds in the easy mode.</summary>
    public int EasyModeTimes = 180;

    /// <summary>Recharge seconds in the normal mode.</summary>
    public int NormalyModeTimes = 300;

    public AudioClip? HintClicked;
    public AudioClip? HintCD;
    public AudioClip? HintFull;

    /// <summary>The text of the hint frame.</summary>
    public Label? HintText;

    /// <summary>The board of the hint frame.</summary>
    public Picture? HintbackBoard;

    /// <summary>The hint frame.</summary>
    public SceneObject? HintObject;

    /// <summary>The hint stars.</summary>
    public List<rotateStarAroundItem> StarsFinders = [];

    public orderingMenu? menoorder;

    /// <summary>Seconds left in the recharge; below 0 when done.</summary>
    public int HintCounterCD;

    /// <summary>Recharge total in force.</summary>
    public int finalDist;

    public bool Hinting;

    public bool PreHinting;

    public float HintTimeTemp;

    public float HintTimePreTemp;

    /// <summary>Seconds between two recharge steps.</summary>
    public float HintTimeSec = 1f;

    /// <summary>Seconds between two pictures of the drain sweep.</summary>
    public float HintTimePre = 0.02f;

    public int HintPreCounter = 41;

    /// <summary>Set by hidden-object puzzles.</summary>
    public bool puzzleHint;

    public bool IsListPuzzle;

    public bool IsSamePuzzle;

    /// <summary>The hint text last loaded.</summary>
    public string mydata = "";

    /// <summary>The running star search, if any.</summary>
    public Routine? fi;

    /// <summary>The skip meter; its fill amount is the meter value.</summary>
    public Picture? FullCheshmP;

    public Group? FullCheshmPcanvas;

    /// <summary>The skip button.</summary>
    public Picture? CheshpClick;

    /// <summary>The skip glow.</summary>
    public hinthollow? hintHallowCheshmPoshi;

    public int TimeCd;

    public Routine? co;

    /// <summary>The hint mode read when the meter started.</summary>
    public int t;

    public bool cheshPoshiActivated;

    public void Clickk() => throw new NotImplementedException();

    public void ShowHintKadrForSpeach() => throw new NotImplementedException();

    public void CloseHintText() => throw new NotImplementedException();

    public void ResetHint() => throw new NotImplementedException();

    public void FindItem(SceneObject? target) => throw new NotImplementedException();

    public void ResetStarsFinders() => throw new NotImplementedException();

    /// <summary>The recharge picture index for a counter value.</summary>
    public int ConvertRange(int value) => throw new NotImplementedException();

    public void changeHardness(int i) => throw new NotImplementedException();

    /// <summary>Enters the skip meter for a puzzle.</summary>
    public void cheshmPoshiHint(float fill, string prefName, SceneObject? skipObject) => throw new NotImplementedException();

    public void BackToHintUsuall() => throw new NotImplementedException();

    public void CheshPoshiFinalObjectRealse() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
