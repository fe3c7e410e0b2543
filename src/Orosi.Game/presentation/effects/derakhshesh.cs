using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A sparkle marker ("derakhshesh", a glint) pinned to a spot of the screen that glints now and then.</summary>
public class derakhshesh : GameBehaviour
{
    /// <summary>The glint itself; showing it again replays its glint.</summary>
    public SceneObject? DerakhsheshObj;

    /// <summary>The marker's place as a viewport point of <see cref="cam"/>, 0 to 1 across the screen.</summary>
    public float x;

    public float y;

    /// <summary>Distance in front of the camera.</summary>
    public float z;

    /// <summary>The camera of "Main Camera BG" when unset.</summary>
    public Camera? cam;

    /// <summary>The running glint routine, if any.</summary>
    public Routine? co;

    // Pauses 1 to 9 are drawn; pause 0 is never used.
    private static readonly Wait[] Pauses = [.. new[] { 1f, 1f, 2f, 2f, 3f, 3.5f, 4f, 4f, 4f, 4f }.Select(Wait.Seconds)];

    protected override void OnShown() => StartRoutine(Begin());

    protected override void OnFirstFrame()
    {
        if (co is null || co.IsDone)
        {
            StartRoutine(Begin());
        }
    }

    protected override void OnFrame() => Place();

    protected override void OnHidden()
    {
        StopRoutine(co);
        DerakhsheshObj?.Hide();
        co = null;
    }

    private IEnumerator Begin()
    {
        cam = cam.Exists() ? cam : Stage.Find("Main Camera BG")?.Get<Camera>();
        if (co is null || co.IsDone)
        {
            co = StartRoutine(Glint());
        }

        yield return Pauses[0];
        Place();
    }

    private IEnumerator Glint()
    {
        while (true)
        {
            yield return Pauses[Stage.Random.Range(1, 10)];
            DerakhsheshObj?.Hide();
            DerakhsheshObj?.Show();
        }
    }

    private void Place()
    {
        if (cam.Exists())
        {
            Owner.Position = cam.ViewportToWorld(new Vector2(x, y), z);
        }
    }
}
