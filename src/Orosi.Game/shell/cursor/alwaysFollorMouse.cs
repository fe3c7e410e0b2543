// surface
using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Makes the cursor object follow the pointer and slides the HUD bars.</summary>
public class alwaysFollorMouse : GameBehaviour
{
    public static alwaysFollorMouse? Intance;

    public SceneObject? myt;

    public bool canfollow = true;

    public float t;

    public cursorManager? CursMang;

    public float UpVectorY;

    public float DownVectorY;

    public float MoveSpeed;

    public float DelayTimeToGoDown;

    public SceneObject? NoteBookEffect;

    public bool EffectIsActive;

    public float DelayTimeToGoDownTemp;

    public float targetY = -3.4f;

    public SceneObject? MasterMenu;

    public Vector3 FirstMasterMenu;

    public SceneObject? HeaderMenu;

    public SceneObject? BelowHeader;

    public SceneObject? MissionMenu;

    public Vector3 FirstHeaderMenu;
    public Vector3 FirstMissionMenu;

    public bool mouseIsInside;

    public bool holdTop;

    public bool holdDown;

    public bool PuzzleMode;

    public void StartPuzzleMode() => throw new NotImplementedException();

    public void EndPuzzleMode() => throw new NotImplementedException();

    public void StartFullMenuDown() => throw new NotImplementedException();

    public void StartFullMenuUp() => throw new NotImplementedException();

    public void Stopfollowing() => throw new NotImplementedException();

    public void Startfollowing() => throw new NotImplementedException();

    public void activeeffectWithDelay() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();

    protected override void OnDestroyed() => throw new NotImplementedException();
}
