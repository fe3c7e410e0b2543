namespace Orosi.Game.Shell;

/// <summary>Wires the villa's first halo to the first story step: shows it, and its tutorial, once "Hint0" is set.</summary>
public class createHallehAtVilla : GameBehaviour
{
    private const string FirstStep = "Hint0";

    public void Do()
    {
        if (Progress.Int(FirstStep) != 1)
        {
            return;
        }

        Stage.Find("Pass With Pref")?.Get<passwithpref>()?.CheckHalleh();
        Stage.FindFirst<twoObjOnePref>()?.Tut2?.Show();
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int(FirstStep) == 1)
        {
            Stage.Destroy(Owner);
        }
    }
}
