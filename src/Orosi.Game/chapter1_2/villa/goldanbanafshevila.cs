using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The vase and radio room ("goldan banafsheh" is the violet vase): restores the vase's way into its list, the
/// radio-gram before and after the record goes in, and the opened panel with the air plate once the radio is tuned.
/// </summary>
public class goldanbanafshevila : GameBehaviour
{
    /// <summary>Shown once the vase list is solved while the violets are still not taken.</summary>
    public SceneObject? OtherObject;

    /// <summary>The vase's way into its list.</summary>
    public SceneObject? Intro;

    /// <summary>The record lying on the radio-gram once it is in.</summary>
    public SceneObject? Kadr;

    /// <summary>The radio-gram as it waits for the record.</summary>
    public SceneObject? RadioPuzzle;

    /// <summary>The radio-gram as the way into its puzzle.</summary>
    public SceneObject? RadioPuzzle2;

    /// <summary>Shown on the first return after the radio is solved.</summary>
    public SceneObject? EndRadioShow;

    /// <summary>The radio playing, untuned.</summary>
    public SceneObject? Text2;

    /// <summary>The vase with nothing to look for.</summary>
    public SceneObject? Text3;

    /// <summary>The air plate in the opened panel.</summary>
    public SceneObject? AIrplate;

    /// <summary>The opened panel's glow around the plate.</summary>
    public SceneObject? AIrplate2;

    /// <summary>The panel hanging open.</summary>
    public SceneObject? korehKadr;

    /// <summary>The glint on the radio-gram once the record matters.</summary>
    public SceneObject? setarehderakhsh1;

    /// <summary>The glint on the opened panel.</summary>
    public SceneObject? setarehderakhsh2;

    /// <summary>0: the radio opened but not tuned; 1: the radio waiting to be opened.</summary>
    public List<SceneObject> objs = [];

    /// <summary>The violets standing in the vase: gone from it once taken.</summary>
    public SceneObject? Violets;

    /// <summary>The violets' tremble while the radio plays: no longer drawn once they are taken, though the radio still hums.</summary>
    public Picture? VioletsShiver;

    /// <summary>The radio-gram.</summary>
    public Picture? BackGround;

    /// <summary>The radio-gram's cabinet ("kore"), closed.</summary>
    public Picture? KoreBackGround;

    /// <summary>The radio-gram tuned.</summary>
    public Sprite? Back2;

    /// <summary>The cabinet with its panel fallen open.</summary>
    public Sprite? KoreBack2;

    protected override void OnFirstFrame()
    {
        if (Progress.Int("golbanafshe") == 1)
        {
            Violets?.Hide();
            if (VioletsShiver.Exists())
            {
                VioletsShiver.Enabled = false;
            }
        }

        if (Progress.Int("miss1puzzlee2") == 1)
        {
            if (Progress.Int("golbanafshe") == 0)
            {
                OtherObject?.Show();
            }

            Intro?.Hide();
            Text3?.Show();
        }
        else if (Progress.Int("miss1puzzlee2") == 0)
        {
            Intro?.Show();
            Text3?.Hide();
        }

        if (Progress.Int("dastourmajoon") == 1 && Progress.Int("diskEntered") == 1)
        {
            Text2?.Show();
            RadioPuzzle?.Hide();
            RadioPuzzle2?.Show();
            Kadr?.Show();
        }
        else if (Progress.Int("dastourmajoon") == 0)
        {
            Text3?.Show();
            Intro?.Hide();
        }

        if (Progress.Int("Hint13") == 1)
        {
            Obj(1)?.Show();
            Obj(0)?.Hide();
        }

        if (Progress.Int("Hint16") == 0 && Progress.Int("Hint15") == 1)
        {
            Obj(1)?.Hide();
            Obj(0)?.Show();
            Text2?.Show();
        }

        if (Progress.Int("Hint16") == 1)
        {
            Obj(0)?.Hide();
            Obj(1)?.Hide();
            if (BackGround.Exists() && Back2 is not null)
            {
                BackGround.Sprite = Back2;
            }

            if (KoreBackGround.Exists() && KoreBack2 is not null)
            {
                KoreBackGround.Sprite = KoreBack2;
            }

            AIrplate?.Show();
            AIrplate2?.Show();
            korehKadr?.Show();
            Text2?.Hide();
            setarehderakhsh2?.Show();
            if (Progress.Int("ShowRadioEnd") == 0)
            {
                Progress.Mark("ShowRadioEnd");
                EndRadioShow?.Show();
            }
        }

        if (Progress.Int("Hint13") == 1)
        {
            setarehderakhsh1?.Show();
        }
    }

    private SceneObject? Obj(int index) => index < objs.Count ? objs[index] : null;
}
