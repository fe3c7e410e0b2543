// surface
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The notebook's pages and its travel map.</summary>
public class NoteBookPageMaster : GameBehaviour
{
    public int CurrentPageNumber;

    public SceneObject? pageParent;

    public TextBringer? Textbring;

    public cursorManager? CursManag;

    public pageNoteBookMAIN? CurrentPage;

    public orderingMenu? MenuOrder;

    public SceneObject? t;

    public Picture? RightArrow;
    public Picture? LeftArrow;

    public Sprite? RightArrowAC;
    public Sprite? RightArrowDC;
    public Sprite? LeftArrowAC;
    public Sprite? LeftArrowDC;

    public Label? PageNumber;

    public AudioClip? pageTurn;

    public SceneObject? EffectRight;
    public SceneObject? EffectLeft;

    public Group? BotMidStoff;

    public Picture? BgImage;

    public SceneObject? MapParent;

    public SceneObject? NoteBookShower;

    public SceneObject? MapShowersRight;

    public SceneObject? LeftSideCloseM5;

    public SceneObject? CloseFullMapObject;

    public SceneObject? BlockMapObject;

    public SceneObject? MapBack2;

    public SceneObject? Parent_P0;
    public SceneObject? Parent_P1;
    public SceneObject? Parent_P2;

    public SceneObject? MapSign;

    public SceneObject[] All_Poses = [];

    public string[] AllMohitsToLoad = [];

    public string[] AllMohitsNames = [];

    public SceneObject[] AllLocks = [];

    public SceneObject[] AllClickmaploaders = [];

    public Behaviour? Fader; // Clips

    public notebookopener? NotOpener;

    public void GoLeft() => throw new NotImplementedException();

    public void GoRight() => throw new NotImplementedException();

    public void Createit() => throw new NotImplementedException();

    public void OpenMapPage() => throw new NotImplementedException();

    public void CloseMapPage() => throw new NotImplementedException();

    public void LoadLevelWithMap(int MohitNumber) => throw new NotImplementedException();

    public void ShowTip(int mohitNumber) => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();
}
