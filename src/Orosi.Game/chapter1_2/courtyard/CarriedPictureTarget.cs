using System.Collections;
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// A drop target for a picture carried with the pointer: the right picture sets its key and runs the target's
/// success; anything else says the target's line; a picture let go elsewhere flies back home along a curve.
/// </summary>
public abstract class CarriedPictureTarget : GameBehaviour
{
    /// <summary>The scene's hotspot facade; only its menu is used.</summary>
    public clickableObject? clickableobj;

    /// <summary>Where the carried picture lies when the scene starts: its home.</summary>
    public Vector3 firsttarget;

    /// <summary>Where the carried picture is along its flight home, 0 to 1.</summary>
    public float BezierTime;

    /// <summary>The wait between steps of the flight home.</summary>
    public Wait w1 = Wait.Seconds(0.01f);

    /// <summary>The picture the player carries here.</summary>
    protected abstract SceneObject? Carried { get; }

    /// <summary>The held item id that this target takes.</summary>
    protected abstract string NeededName { get; }

    /// <summary>The profile key set to 1 on success.</summary>
    protected abstract string SuccessKey { get; }

    protected orderingMenu? Menu => orderingMenu.Instance(Stage, clickableobj);

    /// <summary>The carried picture was dropped here.</summary>
    public void check()
    {
        if ((Menu?.ItemNameCurr ?? "") == NeededName)
        {
            Progress.Mark(SuccessKey);
            Succeed();
            return;
        }

        if (Get<sendToTextSpeechs>() is { } speech)
        {
            speech.text = Get<Label>()?.Text ?? Get<TextHolder>()?.Text ?? "";
            speech.SendText();
        }
    }

    /// <summary>The carried picture was let go somewhere else: it flies home.</summary>
    public void Removeit()
    {
        if (!Carried.Exists() || Carried.Get<Picture>() is not { } image || image.TakesTaps)
        {
            return;
        }

        Menu?.ReleaseObjectFromFollowingMouse();
        Carried.LocalScale = Vector3.One;
        BezierTime = 0f;
        StartRoutine(FlyHome(Carried, image));
    }

    protected abstract void Succeed();

    /// <summary>Applies the finished state; called at the scene start only when the success key is 1.</summary>
    protected abstract void ShowFinished();

    protected override void OnFirstFrame()
    {
        if (Carried.Exists())
        {
            firsttarget = Carried.Position;
        }

        if (Progress.Int(SuccessKey) == 1)
        {
            ShowFinished();
        }
    }

    private IEnumerator FlyHome(SceneObject picture, Picture image)
    {
        var start = CurvedFlight.Flat(picture.Position);
        var home = CurvedFlight.Flat(firsttarget);
        var control = CurvedFlight.Control(start, home);

        // The curve ends once its time reaches 1, where it stands on home, so a long frame cannot carry it past.
        while (Distance(picture) > 1f && BezierTime < 1f)
        {
            BezierTime = MathF.Min(BezierTime + (2f * Time.Delta), 1f);
            picture.Position = new Vector3(CurvedFlight.At(start, control, home, BezierTime), picture.Position.Z);
            yield return w1;
        }

        while (Distance(picture) > 0.01f)
        {
            picture.Position = new Vector3(Motion.MoveToward(CurvedFlight.Flat(picture.Position), home, 10f * Time.Delta), picture.Position.Z);
            yield return w1;
        }

        image.TakesTaps = true;
    }

    private float Distance(SceneObject picture) => Vector2.Distance(CurvedFlight.Flat(picture.Position), CurvedFlight.Flat(firsttarget));
}
