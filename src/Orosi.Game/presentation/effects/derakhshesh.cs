using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A sparkle marker ("derakhshesh", a glint) over a takeable thing or clue: it keeps its spot on the screen and glints now and then while shown.</summary>
public class derakhshesh : GameBehaviour
{
    /// <summary>The glint itself, shown anew to restart it.</summary>
    public SceneObject? DerakhsheshObj;

    /// <summary>The marker's viewport point, 0..1 across the screen.</summary>
    public float x;

    public float y;

    /// <summary>Distance in front of the camera.</summary>
    public float z;

    /// <summary>The camera whose view the marker keeps to; that of "Main Camera BG" when unset.</summary>
    public Camera? cam;

    /// <summary>The running glint routine, or none.</summary>
    public Routine? co;

    private static readonly float[] PauseSeconds = [1f, 1f, 2f, 2f, 3f, 3.5f, 4f, 4f, 4f, 4f];

    private readonly Wait[] pauses = PauseSeconds.Select(Wait.Seconds).ToArray();

    protected override void OnShown() => StartRoutine(Arrive());

    protected override void OnFirstFrame() => StartRoutine(Arrive());

    protected override void OnFrame() => Place();

    protected override void OnHidden()
    {
        StopRoutine(co);
        DerakhsheshObj?.Hide();
        co = null;
    }

    private IEnumerator Arrive()
    {
        cam ??= ScreenPlacement.SceneCamera(Stage);
        if (co is null || co.IsDone)
        {
            co = StartRoutine(Glint());
        }

        yield return Wait.Seconds(1f);
        Place();
    }

    private IEnumerator Glint()
    {
        while (true)
        {
            yield return pauses[Stage.Random.Range(1, 10)];
            DerakhsheshObj?.Hide();
            DerakhsheshObj?.Show();
        }
    }

    private void Place()
    {
        if (cam.Exists())
        {
            ScreenPlacement.PlaceAtViewport(Owner, cam, x, y, z);
        }
    }
}
