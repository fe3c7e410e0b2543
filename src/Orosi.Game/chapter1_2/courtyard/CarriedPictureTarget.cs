using System.Collections;
using System.Numerics;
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

    /// <summary>The flight home: its start, its control point, its end, the point it is at and its time.</summary>
    public float StartPointX;

    public float StartPointY;

    public float ControlPointX;

    public float ControlPointY;

    public float EndPointX;

    public float EndPointY;

    public float CurveX;

    public float CurveY;

    public float BezierTime;

    /// <summary>The wait between steps of the flight home.</summary>
    public Wait w1 = Wait.Seconds(0.01f);

    /// <summary>The picture the player carries here.</summary>
    protected abstract SceneObject? Carried { get; }

    /// <summary>The held item id that this target takes.</summary>
    protected abstract string NeededName { get; }

    /// <summary>The profile key set to 1 on success.</summary>
    protected abstract string SuccessKey { get; }

    protected orderingMenu? Menu => orderingMenu.Of(Stage, clickableobj);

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
        if (!Carried.Exists() || Carried.Get<Picture>() is not { } image || image.TakesPointer)
        {
            return;
        }

        Menu?.ReleaseObjectFromFollowingMouse();
        Carried.LocalScale = Vector3.One;
        var at = Carried.Position;
        StartPointX = at.X;
        StartPointY = at.Y;
        EndPointX = firsttarget.X;
        EndPointY = firsttarget.Y;
        ControlPointX = (at.X + firsttarget.X) / 2f;
        ControlPointY = at.Y + 0.5f;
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
        // The curve ends once its time reaches 1, where it stands on home, so a long frame cannot carry it past.
        while (Distance(picture) > 1f && BezierTime < 1f)
        {
            BezierTime = MathF.Min(BezierTime + (2f * Time.Delta), 1f);
            var t = BezierTime;
            CurveX = ((1 - t) * (1 - t) * StartPointX) + (t * (1 - t) * ControlPointX) + (t * t * EndPointX);
            CurveY = ((1 - t) * (1 - t) * StartPointY) + (t * (1 - t) * ControlPointY) + (t * t * EndPointY);
            picture.Position = new Vector3(CurveX, CurveY, picture.Position.Z);
            yield return w1;
        }

        while (Distance(picture) > 0.01f)
        {
            var at = new Vector2(picture.Position.X, picture.Position.Y);
            var home = new Vector2(firsttarget.X, firsttarget.Y);
            var gap = home - at;
            var step = 10f * Time.Delta;
            var next = gap.Length() <= step ? home : at + (Vector2.Normalize(gap) * step);
            picture.Position = new Vector3(next, picture.Position.Z);
            yield return w1;
        }

        image.TakesPointer = true;
    }

    private float Distance(SceneObject picture) =>
        Vector2.Distance(new Vector2(picture.Position.X, picture.Position.Y), new Vector2(firsttarget.X, firsttarget.Y));
}
